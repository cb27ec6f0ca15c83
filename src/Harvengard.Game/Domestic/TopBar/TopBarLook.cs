namespace Harvengard.Game.Domestic;

/// <summary>The lacquer work of the bars at the top of the screen.</summary>
internal static class TopBarLook
{
    private const float EmblemRadius = 20;

    private static readonly Skin strip = new((canvas, box) =>
    {
        using var plank = Lacquerware.CutBox(box.Inset(-4, 0) with { Top = -4 }, cut: 0);
        Lacquerware.CastShadow(canvas, plank, drop: 3, blur: 4, opacity: 0.45f);
        Lacquerware.Coat(canvas, plank, Theme.LacquerLight, Theme.Lacquer);
        Lacquerware.Gild(canvas, plank, 1.5f);
    }, overhang: 14);

    private static readonly SpriteSet<(string Glyph, SKColor Color)> emblems = new(key =>
        new Sprite(Geometry.Around(SKPoint.Empty, 44, 44), canvas =>
        {
            canvas.FillCircle(SKPoint.Empty, EmblemRadius, key.Color.Darker(0.35f));
            canvas.FillCircle(new SKPoint(0, -2), EmblemRadius - 3, key.Color.Darker(0.1f));
            canvas.StrokeCircle(SKPoint.Empty, EmblemRadius, Theme.Gold, 1.5f);
            canvas.DrawLabel(key.Glyph, 0, 0, new TextStyle(23, SKColors.White) { Bold = true, Outline = key.Color.Darker(0.55f) });
        }));

    /// <summary>The plate that hangs from the middle of the bar.</summary>
    public static Skin DatePlate { get; } = new((canvas, box) =>
    {
        var (right, bottom) = (box.Right, box.Bottom);
        using var plate = Shapes.Polyline(
            [new(0, -2), new(right, -2), new(right - 16, bottom - 9), new(right - 26, bottom), new(26, bottom), new(16, bottom - 9)],
            close: true);
        Lacquerware.CastShadow(canvas, plate, drop: 3, blur: 3, opacity: 0.4f);
        Lacquerware.Coat(canvas, plate, Theme.Vermilion.Darker(0.62f), Theme.Lacquer);
        Lacquerware.Gild(canvas, plate, 1.4f);
    }, overhang: 12);

    /// <summary>A row on a plank across the top of the screen.</summary>
    public static Panel Strip(params IEnumerable<Widget?> children) =>
        new Panel(strip, new Insets(Theme.ScreenMargin, 0), new Row(children).Grows())
            .Tall(Theme.TopBarHeight).Anchored(Align.Fill, Align.Start);

    /// <summary>A roundel with the first character of a faction's name.</summary>
    public static Sprite Emblem(string name, SKColor color) => emblems[(string.Concat(name.Take(1)), color)];
}
