using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Draws an observed world as a chart: realms washed over the painted land, with cities, units and the flash of fights.</summary>
internal sealed class ChartPainter : IDisposable
{
    private const float RippleSeconds = 0.9f;
    private const float RippleRadius = 46;
    private const float ClashScale = 0.55f;
    private const float PieceReach = 10;

    /// <summary>Beside first, then above and below.</summary>
    private static readonly SKPoint[] BadgeShifts = LabelRoom.Shifts(new SKSize(13, 13), across: 5, up: 2, down: 2);

    private readonly ObservedWorld world;
    private readonly MapTerrain terrain;
    private readonly ChartUnderlay underlay;
    private readonly List<(Vector2 Place, float Since)> clashes = [];
    private readonly LabelRoom room = new();

    /// <summary>The rings that spread from cities just taken.</summary>
    private readonly List<(TCity City, float Since)> ripples = [];

    /// <summary>Real seconds for which the world has been running.</summary>
    private float seconds;

    public ChartPainter(ObservedWorld world)
    {
        this.world = world;
        terrain = MapTerrain.Of(world.selectMap.map);
        underlay = new ChartUnderlay(world);
        world.Clashed += place => clashes.Add((place, seconds));
        world.CityChangedHands += city => ripples.Add((city, seconds));
    }

    /// <summary>Effects keep their own pace whatever the game's speed, and play out after the end.</summary>
    public void Advance(float realSeconds)
    {
        if (world is { isPause: true, Winner: null })
            return;
        seconds += realSeconds;
        clashes.RemoveAll(clash => seconds - clash.Since >= Effects.Explosion.Seconds);
        ripples.RemoveAll(ripple => seconds - ripple.Since >= RippleSeconds);
    }

    public void Dispose() => underlay.Dispose();

    public void Draw(SKCanvas canvas, MapView view, float blend)
    {
        view = view.OnWholePixels(canvas);
        terrain.Draw(canvas, view.Screen, view.Centre, view.Unit);
        underlay.Draw(canvas, view);
        DrawRipples(canvas, view);

        var cities = world.allcitylist.FindAll(city => view.Shows(city.Position, PieceReach));
        foreach (var city in cities)
            ChartPieces.DrawCity(canvas, view, city, world.Faction(city.shili));
        room.Clear();
        foreach (var city in cities)
        {
            var name = ChartPieces.DrawName(canvas, view, city, world.Faction(city.shili), room);
            Placards.Note(canvas, name, city.name);
        }
        foreach (var unit in world.buduiObjects.Where(unit => view.Shows(unit.Position, PieceReach)))
        {
            var faction = world.Faction(unit.buduimodel.shiliid);
            var at = ChartPieces.DrawUnit(canvas, view, unit, faction, world.isPause ? 1 : blend, world.isPause ? 0 : seconds);
            DrawBadge(canvas, at, unit, faction);
        }
        foreach (var (place, since) in clashes)
            Effects.Explosion.Air(seconds - since)?.Draw(canvas, view.ToScreen(place), ClashScale);
    }

    /// <summary>A badge stays on its unit unless it would cover a name or another badge; then it moves beside them.</summary>
    private void DrawBadge(SKCanvas canvas, SKPoint at, GCBuDuiManager unit, TShiLi faction)
    {
        var bounds = ChartPieces.BadgeBounds;
        if (room.Place(bounds, at, BadgeShifts) is not { } spot)
            return;
        ChartPieces.DrawBadge(canvas, spot, unit, faction);
        bounds.Offset(spot);
        Placards.Note(canvas, bounds, $"{unit.buduimodel.bingli}");
    }

    private void DrawRipples(SKCanvas canvas, MapView view)
    {
        foreach (var (city, since) in ripples)
        {
            float progress = (seconds - since) / RippleSeconds;
            var color = world.Faction(city.shili).color.ToSKColor().Faded(1 - progress);
            canvas.StrokeCircle(view.ToScreen(city.Position), MathF.Sqrt(progress) * (RippleRadius + view.Unit), color, 5);
        }
    }
}
