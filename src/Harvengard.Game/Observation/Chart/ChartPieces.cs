using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>Draws observed cities and units. Neither shrinks below a size at which it can be read.</summary>
internal static class ChartPieces
{
    private const float LeastCityScale = 0.3f;
    private const float TokenRadius = 11;
    private const float FigureScale = 0.32f;

    /// <summary>From so many screen units to the map unit there is room for banners and marching figures.</summary>
    private const float CloseUnit = 22;

    /// <summary>Below so many, cities stand too close for their troops to be shown.</summary>
    private const float CrowdedUnit = 7.5f;

    private static readonly SKPoint[] NameShifts = LabelRoom.Shifts(new SKSize(8, 6), across: 5, up: 6, down: 5);

    private static readonly SpriteSet<(string Name, SKColor Color, float Size, float TroopsWidth)> plaques =
        new(key => Plaque(key.Name, key.Color, key.Size, key.TroopsWidth));

    private static readonly SpriteSet<SKColor> tokens = new(color => new Sprite(Geometry.Around(default, 28, 28), canvas =>
    {
        canvas.FillCircle(default, TokenRadius + 2, Theme.Lacquer);
        canvas.FillCircle(default, TokenRadius + 1, Theme.Highlight);
        canvas.FillCircle(default, TokenRadius - 0.5f, color);
    }));

    public static void DrawCity(SKCanvas canvas, in MapView view, TCity city, TShiLi owner)
    {
        var at = view.ToScreen(city.Position);
        float scale = CityScale(view);
        if (owner.id != GameConfig.Nobody && view.Unit >= CloseUnit)
            MapArt.Banner(owner.color.ToSKColor(), owner.name[..1]).Draw(canvas, at + MapArt.BannerFoot(city.level).Times(scale), scale);
        MapArt.City(city.level).Draw(canvas, at, scale);
    }

    /// <summary>
    /// The city's name on its owner's colour, and its troops, under its walls or, where another name is there, as near as
    /// there is room. Returns the room that it takes.
    /// </summary>
    public static SKRect DrawName(SKCanvas canvas, in MapView view, TCity city, TShiLi owner, LabelRoom room)
    {
        float size = MathF.Max(view.Unit >= CloseUnit ? 17 : 14, MathF.Ceiling(Text.Floor));
        float troopsWidth = view.Unit < CrowdedUnit ? 0 : size * 2.1f;
        var plaque = plaques[(city.name, owner.color.ToSKColor(), size, troopsWidth)];
        var at = view.ToScreen(city.Position) + new SKPoint(0, MapArt.CityFoot(city.level) * CityScale(view) + plaque.Bounds.Bottom - 2);
        at = room.Place(plaque.Bounds, at, NameShifts) ?? at;
        plaque.Draw(canvas, at);
        float troopsX = at.X + plaque.Bounds.Right - 1 - troopsWidth / 2;
        if (troopsWidth > 0)
            canvas.DrawLabel($"{city.bingli}", troopsX, at.Y, new TextStyle(size, Theme.Highlight));
        var bounds = plaque.Bounds;
        bounds.Offset(at);
        return bounds;
    }

    /// <summary>The unit's marching figure, if the view is near enough, and the point above it where its badge belongs.</summary>
    public static SKPoint DrawUnit(SKCanvas canvas, in MapView view, GCBuDuiManager unit, TShiLi faction, float blend, float seconds)
    {
        const float Headroom = 64;
        var at = view.ToScreen(unit.PositionAt(blend));
        if (view.Unit < CloseUnit)
            return at;
        var figure = Figures.Army(faction.color.ToSKColor());
        figure.Shadow.Draw(canvas, at, FigureScale);
        figure.Loop(FigureClip.Walk, seconds).Draw(canvas, at, FigureScale, mirror: !unit.FacesRight);
        return at - new SKPoint(0, Headroom);
    }

    /// <summary>The room that a unit's badge takes about its middle.</summary>
    public static SKRect BadgeBounds => Geometry.Around(default, 2 * TokenRadius + 4, 2 * TokenRadius + 4);

    /// <summary>A unit's troops on a token of its faction's colour.</summary>
    public static void DrawBadge(SKCanvas canvas, SKPoint at, GCBuDuiManager unit, TShiLi faction)
    {
        var color = faction.color.ToSKColor();
        string troops = $"{unit.buduimodel.bingli}";
        tokens[color].Draw(canvas, at);
        canvas.DrawLabel(troops, at.X, at.Y, Text.Legible(new TextStyle(troops.Length > 2 ? 11 : 14, InkOn(color)) { Bold = true }));
    }

    private static float CityScale(in MapView view) => MathF.Max(LeastCityScale, view.Unit / MapArt.PerMapUnit);

    private static SKColor InkOn(SKColor ground) => ground.Luma() > 140 ? Theme.Lacquer : SKColors.White;

    private static Sprite Plaque(string name, SKColor color, float size, float troopsWidth)
    {
        var style = new TextStyle(size, InkOn(color)) { Bold = true };
        float nameWidth = Text.Width(name, style) + size / 2;
        var box = Geometry.Around(default, nameWidth + troopsWidth, size * 1.4f);
        var label = box.Inset(1) with { Right = box.Left + nameWidth - 1 };
        return new Sprite(box.Inset(-1), canvas =>
        {
            canvas.FillRounded(box, 4, Theme.LacquerLight);
            canvas.FillRounded(label, 3, color);
            canvas.DrawLabel(name, label.MidX, 0, style);
        });
    }
}
