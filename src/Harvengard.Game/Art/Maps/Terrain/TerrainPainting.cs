using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>One map, laid out and ready to be painted piece by piece on any thread.</summary>
internal sealed class TerrainPainting
{
    /// <summary>The painting fades to bare silk over this width at its edge.</summary>
    private const float Hem = 4 * Sheet.Unit;

    /// <summary>Room for a city's name below it.</summary>
    private const float PlaqueHeight = 36;
    private const float PlaqueHalfWidth = 56;

    private readonly SKRect extent;
    private readonly BiomeMap country;
    private readonly Highways highways;
    private readonly Stamp[] stamps;

    public TerrainPainting(string mapKey, SKRect extent)
    {
        this.extent = extent;
        var geography = Atlas.Of(mapKey);
        var map = GameConfig.MapByName(mapKey);
        var roads = map.GetDefaultRoadList();
        country = new BiomeMap(geography);
        Water = new Waterways(geography, extent);
        highways = new Highways(roads, Water);

        using var roadLines = Sheet.ToPath(roads.Select(road => road.pathList.Select(Sheet.At).ToArray()), closed: false);
        using var roadPen = new SKPaint { IsStroke = true, StrokeWidth = 44 };
        using var roadStrips = roadPen.GetFillPath(roadLines);
        Stamp[] fixtures =
        [
            .. geography.Landmarks.Select(landmark => new Stamp(landmark.Motif, Sheet.At(landmark.X, landmark.Y))),
            .. geography.Inscriptions.Select(name => new Stamp(MapMotifs.Inscription(name.Text), Sheet.At(name.X, name.Y))),
            .. GreatWall.Along(geography.GreatWall, post => Water.Inland(post) > 8 && !roadStrips.Contains(post.X, post.Y)),
        ];
        var builtUp = new DistanceField(extent, easel =>
        {
            easel.Stroke(roadLines, Ink, 12);
            foreach (var ferry in map.GetDefaultBoatPosition())
                easel.Stroke(easel.Polygon([.. ferry.Select(Sheet.At)], closed: false), Ink, 12);
            foreach (var city in map.GetDefaultCityList())
                easel.Fill(Grounds(city), Ink);
            foreach (var fixture in fixtures)
                easel.Fill(fixture.Bounds, Ink);
        });
        stamps = [.. new Landscaper(geography, extent, Water, country, builtUp).Arrange().Concat(fixtures).OrderBy(stamp => stamp.Depth)];
    }

    public Waterways Water { get; }

    /// <summary>Starts cutting the motifs that painting an area will print, at pixels per sheet unit.</summary>
    public void PrepareStamps(SKRect area, float scale)
    {
        area = area.Inset(-2 / scale);
        StampPress.Prepare(stamps.Where(stamp => stamp.Bounds.IntersectsWith(area)), scale);
    }

    /// <summary>Paints every pixel of an area of the sheet. Neighbouring areas join without a seam.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        using var easel = new Easel(canvas);
        float pixel = 1 / canvas.PixelScale();
        float sampleStep = MathF.Max(7, 3 * pixel);
        area = area.Inset(-2 * pixel);
        if (area.IntersectsWith(extent))
        {
            easel.Field(area, sampleStep, GroundAt);
            highways.PaintRoads(easel, area);
            Water.Paint(easel, area, sampleStep);
            highways.PaintBridges(easel, area);
            StampPress.Print(canvas, stamps.Where(stamp => stamp.Bounds.IntersectsWith(area)));
        }
        if (!extent.Inset(Hem).Contains(area))
            easel.Field(area, sampleStep, HemAt);

        // The threads keep their size on the screen: enlarged they would blur, and reduced they would shimmer.
        using var _ = easel.At(0, 0, pixel);
        easel.SilkThreads(SKMatrix.CreateScale(1 / pixel, 1 / pixel).MapRect(area));
    }

    private SKColor GroundAt(float x, float y)
    {
        var point = new SKPoint(x, y);
        return country.GroundAt(point).Mix(Sap, 0.4f - Water.Inland(point) / 70);
    }

    private SKColor HemAt(float x, float y)
    {
        float inside = MathF.Min(MathF.Min(x - extent.Left, extent.Right - x), MathF.Min(y - extent.Top, extent.Bottom - y));
        return Silk.Faded(1.6f - inside / Hem * (1.6f + 2 * Noise.Fractal(x / 200, y / 90)));
    }

    /// <summary>What a city covers with its walls, banner and name.</summary>
    private static SKRect Grounds(TCity city)
    {
        var walls = new WalledCity(city.level);
        var centre = Sheet.At(city.Position);
        float halfWidth = MathF.Max(PlaqueHalfWidth, walls.HalfWidth + 4);
        return new SKRect(-halfWidth, walls.Bounds.Top - 6, halfWidth, walls.Front + PlaqueHeight).Moved(centre.X, centre.Y);
    }
}
