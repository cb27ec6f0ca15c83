namespace Harvengard.Game.Map;

/// <summary>The name tablet of a city or an army, the same size at every zoom. Its origin is the middle of its top edge.</summary>
internal static class NamePlaque
{
    private const float CityTextSize = 19;
    private const float ArmyTextSize = 16;

    private static readonly SpriteSet<(string Text, SKColor Color, float Size)> plaques = new(key => Make(key.Text, key.Color, key.Size));

    public static Sprite ForCity(TShiLi owner, TCity city) => plaques[(Caption(owner, city.name), owner.color.ToSKColor(), CityTextSize)];

    public static Sprite ForArmy(TShiLi faction, TJiangLing? leader) =>
        plaques[(Caption(faction, leader?.name), faction.color.ToSKColor(), ArmySize)];

    public static Sprite ForArmies(string caption, TShiLi faction) => plaques[(caption, faction.color.ToSKColor(), ArmySize)];

    /// <summary>
    /// The one name of several armies on one spot, with their number; where there is no room, without the faction's mark,
    /// which its colour still tells.
    /// </summary>
    public static string ArmiesCaption(TShiLi faction, TJiangLing? leader, int count, bool isFolded)
    {
        string caption = isFolded && leader is not null ? leader.name : Caption(faction, leader?.name);
        return count > 1 ? $"{caption}×{count}" : caption;
    }

    /// <summary>An army's name is smaller than a city's, but never too small to read.</summary>
    private static float ArmySize => MathF.Max(ArmyTextSize, MathF.Ceiling(Text.Floor));

    /// <summary>A name behind the first character of its faction's.</summary>
    public static string Caption(TShiLi faction, string? name) => $"[{faction.name[0]}]{name}";

    private static Sprite Make(string text, SKColor color, float size)
    {
        var style = new TextStyle(size, color.Readable()) { Bold = true };
        float width = Text.Width(text, style) + size;
        var box = SKRect.Create(-width / 2, 0, width, size * 1.5f);
        return new Sprite(box.Inset(-2), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Colors.Rgb(0x1F1613).Faded(0.94f) };
            canvas.DrawRoundRect(box, 5, 5, paint);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 1.2f, Colors.Rgb(0xC9A45C));
            canvas.DrawRoundRect(box, 5, 5, paint);
            canvas.DrawLabel(text, 0, box.MidY, style);
        });
    }
}
