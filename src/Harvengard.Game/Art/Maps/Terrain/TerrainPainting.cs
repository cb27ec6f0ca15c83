using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>One map, laid out on its ground and ready to be painted piece by piece on any thread.</summary>
internal sealed class TerrainPainting
{
    /// <summary>The painting fades to bare silk over this width at its edge.</summary>
    private const float Hem = 4 * Sheet.Unit;

    /// <summary>Room for a city's name below it.</summary>
    private const float PlaqueHeight = 36;
    private const float PlaqueHalfWidth = 56;

    private readonly TerrainGround ground;
    private readonly Stamp[] stamps;

    public TerrainPainting(TerrainGround ground)
    {
        this.ground = ground;
        var (geography, map, extent) = (ground.Geography, ground.Map, ground.Extent);
        using var roadLines = Sheet.ToPath(ground.Roads.Select(road => road.pathList.Select(Sheet.At).ToArray()), closed: false);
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
        var scenery = new Landscaper(geography, extent, Water, ground.Country, builtUp).Arrange();
        stamps = [.. scenery.Concat(fixtures).OrderBy(stamp => stamp.Depth)];
    }

    public Waterways Water => ground.Water;

    /// <summary>Starts cutting the motifs that painting an area will print, at pixels per sheet unit.</summary>
    public void PrepareStamps(SKRect area, float scale)
    {
        area = area.Inset(-2 / scale);
        StampPress.Prepare(stamps.Where(stamp => stamp.Bounds.IntersectsWith(area)), scale);
    }

    /// <summary>Paints every pixel of an area of the sheet. Neighbouring areas join without a seam.</summary>
    public void Paint(SKCanvas canvas, SKRect area) => PaintScenery(ground.PaintGround(canvas, area), area);

    /// <summary>Finishes an area whose ground is painted, on the easel that painted it.</summary>
    public void PaintScenery(Easel groundEasel, SKRect area)
    {
        using var easel = groundEasel;
        var canvas = easel.Canvas;
        var extent = ground.Extent;
        var (wider, sampleStep) = TerrainGround.Span(canvas, area);
        if (wider.IntersectsWith(extent))
            StampPress.Print(canvas, stamps.Where(stamp => stamp.Bounds.IntersectsWith(wider)));
        if (!extent.Inset(Hem).Contains(wider))
            easel.Field(wider, sampleStep, HemAt);

        // The threads keep their size on the screen: enlarged they would blur, and reduced they would shimmer.
        float pixel = 1 / canvas.PixelScale();
        using var _ = easel.At(0, 0, pixel);
        easel.SilkThreads(SKMatrix.CreateScale(1 / pixel, 1 / pixel).MapRect(wider));
    }

    private SKColor HemAt(float x, float y)
    {
        var extent = ground.Extent;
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
