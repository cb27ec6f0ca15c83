namespace Harvengard.Game.Map;

/// <summary>Draws the strategic map from its records, and moves what is only there for show.</summary>
/// <param name="decor">The decoration's dice, which launch the boats and send the clouds.</param>
public sealed class MapPainter(StrategicMap map, Random decor)
{
    /// <summary>No piece reaches further from its point, in map units, with its name at the widest view.</summary>
    private const float PieceReach = 4;

    /// <summary>How far beyond the screen, in shares of its height, the pieces that a pan is about to show are baked ahead.</summary>
    private const float AheadShare = 0.3f;

    private readonly MapTerrain terrain = MapTerrain.Of(map.cundang.mapName);
    private readonly List<CityPiece> cities = map.cunDangData.cityList.ConvertAll(city => new CityPiece(map, city));
    private readonly List<BoatManager> boats = BoatManager.Launch(map.cundang.mapName, decor);
    private readonly MapWeather weather = new(map.jubenMap, decor);
    private readonly MapLabels labels = new(map);

    /// <summary>The zoom of the frame before, to tell a zoom under way, whose passing scales are not worth baking ahead.</summary>
    private float lastUnit;

    /// <summary>The city with a ring round it.</summary>
    public TCity? Highlighted { get; set; }

    /// <summary>The city under the pointer, which a click would pick.</summary>
    public TCity? Hovered { get; set; }

    /// <summary>The march being planned, whose route is drawn and whose goal is ringed.</summary>
    public MarchOrder? Plan { get; set; }

    /// <summary>Boats and clouds follow the game's speed but not its pause.</summary>
    public void Step()
    {
        boats.ForEach(boat => boat.Step());
        weather.Step();
    }

    /// <summary>Starts baking what this view needs. Returns whether the land is ready.</summary>
    public bool Prefetch(SKCanvas canvas, MapView view)
    {
        // The armies' strides come after the land, which the first view waits for: those on the screen are drawn at once anyway.
        // The nearest first, as the first pan reaches them first, and every faction's first stride before any faction's others:
        // it stands in for the rest, so that an army the pan reaches early is not painted on the frame's thread. A garrison
        // stands idle, and nothing stands in for an idle pose: its faction's are asked for as the strides are.
        if (!terrain.Prefetch(canvas, view.Screen, view.Centre, view.Unit))
            return false;
        var byDistance = map.cunDangData.buDuiList.OrderBy(army => Vector2.DistanceSquared(army.Position, view.Centre));
        var shown = byDistance.Select(army => (Faction: army.shiliId, Clip: army.isZhuFang ? FigureClip.Idle : FigureClip.Walk))
            .Append((Faction: map.cundang.shiliid, Clip: FigureClip.Walk))
            .Distinct()
            .Select(pair => (Faction: map.Faction(pair.Faction), pair.Clip))
            .ToList();
        foreach (var (faction, clip) in shown)
            ArmyPainter.PrefetchLead(canvas, view, faction, clip);
        foreach (var (faction, clip) in shown)
            ArmyPainter.Prefetch(canvas, view, faction, clip);
        return true;
    }

    /// <summary>The map point meant by a click. One on a city or an army as drawn, outside the square that picks it, means that.</summary>
    public Vector2 PointMeant(SKPoint click, MapView view)
    {
        var point = view.ToMap(click);
        if (new Picking(map.Campaign).CitiesAt(point).Count > 0)
            return point;
        if (cities.Find(piece => piece.Covers(click, view)) is { } city)
            return city.City.Position;
        if (new Picking(map.Campaign).ArmiesAt(point).Count > 0)
            return point;
        var army = map.buduiObjectList.FirstOrDefault(army => ArmyPainter.Covers(click, view, army, map.Faction(army.budui.shiliId)));
        return army?.budui.Position ?? point;
    }

    /// <summary>The city that a click at a point of the screen would pick, if any.</summary>
    public TCity? CityAt(SKPoint point, MapView view) =>
        new Picking(map.Campaign).Choice(PointMeant(point, view)) is ([var city], _) ? city : null;

    /// <param name="blend">How far the frame lies between the last two steps.</param>
    /// <param name="seconds">Real time, for what moves even while the game stands still.</param>
    public void Draw(SKCanvas canvas, MapView view, float blend, double seconds)
    {
        view = view.OnWholePixels(canvas);
        var citiesInView = cities.FindAll(piece => view.Shows(piece.City.Position, PieceReach));
        var armiesInView = map.buduiObjectList
            .Where(army => view.Shows(army.budui.Position, PieceReach))
            .OrderByDescending(army => army.budui.currentPositionY)
            .ToList();

        terrain.Draw(canvas, view.Screen, view.Centre, view.Unit);
        foreach (var boat in boats.Where(boat => view.Shows(boat.PositionAt(blend), PieceReach)))
            MapArt.BoatHeading(boat.Heading).Draw(canvas, view.ToScreen(boat.PositionAt(blend)), view.Unit / MapArt.PerMapUnit, mirror: boat.Heading > 0);
        if (Plan is not null)
            RoutePainter.DrawPathLine(canvas, view, Plan.Path, GameConfig.Cchengse.ToSKColor(), seconds);
        var ringed = Plan?.toCity ?? Highlighted;
        if (Hovered != ringed)
            citiesInView.Find(piece => piece.City == Hovered)?.DrawHoverRing(canvas, view);
        citiesInView.Find(piece => piece.City == ringed)?.DrawHighlight(canvas, view);
        foreach (var piece in citiesInView)
            piece.Draw(canvas, view);
        foreach (var army in armiesInView)
            ArmyPainter.Draw(canvas, view, army, map.Faction(army.budui.shiliId), blend, seconds);

        // Names stay legible through the clouds.
        weather.Draw(canvas, view, blend);
        labels.Draw(canvas, view, citiesInView, armiesInView, blend, seconds);
    }

    /// <summary>
    /// Asks the painters for the walls, banners and names just off the screen, and for the boats' turns, so that a pan does not
    /// paint them on the frame's thread as they come into view: a city's walls took 10-24 ms of a frame at 2560x1440. Call it
    /// once a frame, after <see cref="Draw"/>, once the curtain is up: behind it they would go before the first view's land.
    /// </summary>
    public void PrefetchAhead(SKCanvas canvas, MapView view)
    {
        bool isZooming = view.Unit != lastUnit;
        lastUnit = view.Unit;
        if (isZooming)
            return;
        float reach = PieceReach + AheadShare * view.Screen.Height / view.Unit;
        float pixelScale = canvas.PixelScale();
        foreach (var piece in cities)
        {
            if (view.Shows(piece.City.Position, reach))
                piece.Prefetch(view, pixelScale);
        }
        foreach (var army in map.buduiObjectList)
        {
            if (view.Shows(army.budui.Position, reach))
                ArmyPainter.PrefetchName(army, map.Faction(army.budui.shiliId), pixelScale);
        }
        if (boats.Count > 0)
            MapArt.PrefetchBoats(view.Unit / MapArt.PerMapUnit * pixelScale);
    }
}
