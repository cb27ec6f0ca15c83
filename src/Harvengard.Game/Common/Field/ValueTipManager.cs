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

    /// <summary>How far apart the lanes are in which values rise side by side.</summary>
    public float LaneWidth => Width + 0.15f;

    private float Width => neirong.Sum(WidthOf);

    private float Height => size * 1.1f / Backdrops.Unit;

    /// <summary>Whether another tip, starting now at a point, would be written over this one as they rise.</summary>
    public bool IsInTheWayOf(Vector2 point, ValueTipManager other)
    {
        float apart = (Width + other.Width) / 2;
        return chixuCdTime < chixu - FadeOut
            && MathF.Abs(point.X - at.X) < apart
            && Lift - (point.Y - at.Y) < (Height + other.Height) / 2 + Rise / 2;
    }

    public void Advance(float seconds) => chixuCdTime += seconds;

    public void Draw(in FieldCanvas field)
    {
        float left = 1 - chixuCdTime / chixu;
        var pen = at + new Vector2(-Width / 2, Lift);
        foreach (char character in neirong)
        {
            float width = WidthOf(character);
            field.Draw(glyphs[(character, textcolor, size)], pen with { X = pen.X + width / 2 },
                alpha: MathF.Min(left * chixu / FadeOut, 1));
            pen.X += width;
        }
    }

    /// <summary>How far the value has risen so far.</summary>
    private float Lift
    {
        get
        {
            float left = 1 - chixuCdTime / chixu;
            return Rise * (1 - left * left * left);
        }
    }

    private float WidthOf(char character) => (char.IsAscii(character) ? 0.56f : 1) * size / Backdrops.Unit;
}
