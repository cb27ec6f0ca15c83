namespace Harvengard.Game.Common;

/// <summary>A value, such as a wound or "x2", that floats up from a point of the field and fades.</summary>
public sealed class ValueTipManager(string neirong, SKColor textcolor, Vector2 at, float size)
{
    public const float UsualSize = 22;

    private const float chixu = 1.2f;
    private const float FadeOut = 0.3f;
    private const float Rise = 0.9f;

    /// <summary>Outlined text is slow to draw, so each character is baked once.</summary>
    private static readonly SpriteSet<(char Character, SKColor Color, float Size)> glyphs = new(glyph =>
        new Sprite(Geometry.Around(default, glyph.Size * 1.4f, glyph.Size * 1.4f), canvas =>
            canvas.DrawLabel($"{glyph.Character}", 0, 0, new TextStyle(glyph.Size, glyph.Color) { Bold = true, Outline = Pigment.Ink }))
        { Trimmed = true });

    private float chixuCdTime;

    public bool IsOver => chixuCdTime >= chixu;

    /// <summary>Whether a new tip of some size at a point would run into this one.</summary>
    public bool IsInTheWayAt(Vector2 point, float itsSize)
    {
        var room = new Vector2(3, 1.8f) * MathF.Max(size, itsSize) / Backdrops.Unit;
        return chixuCdTime < chixu - FadeOut && new Box(at - room, at + room).Contains(point);
    }

    public void Advance(float seconds) => chixuCdTime += seconds;

    public void Draw(in FieldCanvas field)
    {
        float left = 1 - chixuCdTime / chixu;
        var pen = at + new Vector2(0, Rise * (1 - left * left * left));
        foreach (char character in neirong)
            pen.X -= WidthOf(character) / 2;
        foreach (char character in neirong)
        {
            float width = WidthOf(character);
            field.Draw(glyphs[(character, textcolor, size)], pen with { X = pen.X + width / 2 },
                alpha: MathF.Min(left * chixu / FadeOut, 1));
            pen.X += width;
        }
    }

    private float WidthOf(char character) => (char.IsAscii(character) ? 0.56f : 1) * size / Backdrops.Unit;
}
