namespace Harvengard.Game.Frontend;

/// <summary>A small chart of a map, fitted to any box: its land, roads, cities in their owners' colours, capitals and armies.</summary>
public sealed class ShiYiMapManager
{
    private const float Padding = 34;
    private const float HaloRadius = 24;
    private const float LeastSpan = 12;
    private const float GreatCityScale = 1.2f;

    // Below this many units to a map unit, cities crowd: markers shrink and only capitals are named.
    private const float RoomyScale = 5;

    private static readonly SKPaint Veil = new() { Color = SceneryColors.Silk.Faded(0.42f) };
    private static readonly SKPaint RoadPen = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 2, Color = Colors.Rgb(0x6B4A24) };
    private static readonly TextStyle NameStyle = new(15, Colors.Rgb(0x1C2A2E)) { Bold = true, Outline = SceneryColors.Silk };

    /// <summary>The room that a city's marker takes, which no name covers.</summary>
    private const float MarkerRoom = 24;

    private readonly LabelRoom room = new();
    private readonly IReadOnlyList<TCity> cities;
    private readonly Dictionary<int, SKColor> colors;
    private readonly List<RoadPathModel> roads;
    private readonly MapTerrain land;
    private readonly Vector2? focus;
    private readonly Vector2 middle;
    private readonly Vector2 span;

    /// <summary>Charts these cities and the roads between them. Given a centre, it is a local chart around it, without capitals.</summary>
    public ShiYiMapManager(string mapName, IReadOnlyList<TCity> cities, Vector2? centre = null)
    {
        this.cities = cities;
        var ids = cities.Select(city => city.id).ToHashSet();
        colors = GameConfig.GetShiLiListByMapName(mapName).ToDictionary(faction => faction.id, faction => faction.color.ToSKColor());
        roads = GameConfig.GetRoadPathByMapName(mapName).FindAll(road => ids.Contains(road.startcityid) && ids.Contains(road.endcityid));
        land = MapTerrain.Of(mapName);

        var points = cities.Select(city => city.Position).Concat(roads.SelectMany(road => road.pathList)).DefaultIfEmpty(centre ?? default);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        focus = centre;
        middle = centre ?? (min + max) / 2;
        span = Vector2.Max(Vector2.Max(max - middle, middle - min) * 2, new Vector2(LeastSpan));
    }

    /// <summary>Which cities are ringed and named.</summary>
    public Predicate<TCity> Highlighted { get; set; } = _ => false;

    /// <summary>Which cities are named however crowded the chart is.</summary>
    public Predicate<TCity> Named { get; init; } = _ => false;

    public IReadOnlyList<TBuDui> Armies { get; init; } = [];

    /// <summary>Starts painting the whole chart's land for a box of this size, and returns whether it is ready.</summary>
    public bool Prefetch(SKSize box, float pixelScale, bool urgent) =>
        land.Overview.Prefetch(Scale(SKRect.Create(box)) * pixelScale, urgent);

    public void Draw(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        canvas.DrawColor(SceneryColors.Silk);
        float scale = Scale(box);
        // A local chart is so close up that the whole land would be a vast picture: it takes the map's tiles.
        if (focus is null)
            land.Overview.Draw(canvas, Project(box, Vector2.Zero), scale);
        else
            land.Draw(canvas, box, middle, scale);
        canvas.DrawRect(box, Veil);
        foreach (var city in cities.Where(city => Highlighted(city)))
            canvas.FillCircle(Project(box, city.Position), HaloRadius, Theme.Vermilion.Faded(0.35f));
        foreach (var road in roads)
            canvas.DrawPoints(SKPointMode.Polygon, [.. road.pathList.Select(point => Project(box, point))], RoadPen);
        foreach (var city in cities)
            DrawCity(canvas, city, Project(box, city.Position), Math.Clamp(scale / RoomyScale, 0.65f, 1));
        foreach (var army in Armies)
            MapArt.ArmyMarker(ColorOf(army.shiliId)).Draw(canvas, Project(box, army.Position));
        bool HasRoom(TCity city) => scale >= RoomyScale || city.isducheng == 1;
        room.Clear();
        foreach (var city in cities)
            room.Take(Geometry.Around(Project(box, city.Position), MarkerRoom, MarkerRoom));
        foreach (var city in cities.Where(city => focus is not null || Named(city) || (Highlighted(city) && HasRoom(city))))
            DrawName(canvas, city, Project(box, city.Position));
        canvas.Restore();
        canvas.StrokeRounded(box, 0, Theme.Gold, 1.5f);
    }

    /// <summary>Under its marker, or where another name or marker is there, beside it.</summary>
    private void DrawName(SKCanvas canvas, TCity city, SKPoint at)
    {
        const float Below = 22;
        var style = Text.Legible(NameStyle);
        float width = Text.Width(city.name, style) + 2;
        float aside = width / 2 + MarkerRoom / 2 + 2;
        var bounds = Geometry.Around(default, width, style.Size * 1.2f);
        ReadOnlySpan<SKPoint> spots =
        [
            new(0, Below), new(0, -Below), new(aside, 0), new(-aside, 0), new(aside, Below / 2), new(-aside, Below / 2),
            new(aside, -Below / 2), new(-aside, -Below / 2), new(0, 2 * Below), new(0, -2 * Below),
        ];
        var spot = room.Place(bounds, at, spots) ?? at + spots[0];
        canvas.DrawLabel(city.name, spot.X, spot.Y, style);
        bounds.Offset(spot);
        Placards.Note(canvas, bounds, city.name);
    }

    private void DrawCity(SKCanvas canvas, TCity city, SKPoint at, float size)
    {
        if (city.level == 4)
            size *= GreatCityScale;
        if (Highlighted(city))
            MapArt.MarkerHighlight.Draw(canvas, at, size);
        MapArt.Marker(ColorOf(city.shili)).Draw(canvas, at, size);
        if (city.isducheng == 1 && focus is null)
            MapArt.CapitalMarker.Draw(canvas, at + new SKPoint(-10, -10), 0.8f);
    }

    private SKColor ColorOf(int faction) => colors.GetValueOrDefault(faction, SKColors.White);

    private float Scale(SKRect box) => MathF.Min((box.Width - 2 * Padding) / span.X, (box.Height - 2 * Padding) / span.Y);

    private SKPoint Project(SKRect box, Vector2 point)
    {
        var offset = (point - middle) * Scale(box);
        return new SKPoint(box.MidX + offset.X, box.MidY - offset.Y);
    }
}
