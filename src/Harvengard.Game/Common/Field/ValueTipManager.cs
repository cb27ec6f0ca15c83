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
    public float LaneWidth => width + 0.4f;

    /// <summary>Measured once: the values are looked at every frame.</summary>
    private readonly float width = neirong.Sum(character => WidthOf(character, size));

    private float Height => size * 1.1f / Backdrops.Unit;

    /// <summary>Whether another tip, starting now at a point, would be written over this one as they rise.</summary>
    public bool IsInTheWayOf(Vector2 point, ValueTipManager other)
    {
        const float Sampled = 0.05f;
        if (MathF.Abs(point.X - at.X) >= (width + other.width) / 2)
            return false;
        for (float later = 0; chixuCdTime + later < chixu; later += Sampled)
        {
            if (ClearZones.Overlap(Around(at + new Vector2(0, LiftAt(chixuCdTime + later))), other.Around(point + new Vector2(0, LiftAt(later)))))
                return true;
        }
        return false;
    }

    public void Advance(float seconds) => chixuCdTime += seconds;

    /// <summary>Where the value lies now.</summary>
    public Box Bounds => Around(at + new Vector2(0, LiftAt(chixuCdTime)));

    /// <summary>All that a value like this one would cross as it rose from <paramref name="from"/>.</summary>
    public Box Path(Vector2 from)
    {
        var (start, end) = (Around(from), Around(from + new Vector2(0, Rise)));
        return new Box(start.Min, end.Max);
    }

    public void Draw(in FieldCanvas field)
    {
        float left = 1 - chixuCdTime / chixu;
        var pen = at + new Vector2(-width / 2, LiftAt(chixuCdTime));
        foreach (char character in neirong)
        {
            float advance = WidthOf(character, size);
            field.Draw(glyphs[(character, textcolor, size)], pen with { X = pen.X + advance / 2 },
                alpha: MathF.Min(left * chixu / FadeOut, 1));
            pen.X += advance;
        }
        field.Note(Bounds, neirong, PlacardKind.Number);
    }

    private Box Around(Vector2 middle) => new(middle.X - width / 2, middle.Y - Height / 2, middle.X + width / 2, middle.Y + Height / 2);

    /// <summary>How far a value has risen after so many seconds.</summary>
    private static float LiftAt(float seconds)
    {
        float left = 1 - seconds / chixu;
        return Rise * (1 - left * left * left);
    }

    private static float WidthOf(char character, float size) => (char.IsAscii(character) ? 0.56f : 1) * size / Backdrops.Unit;
}
