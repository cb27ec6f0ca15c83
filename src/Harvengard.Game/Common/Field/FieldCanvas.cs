namespace Harvengard.Game.Common;

/// <summary>
/// A canvas seen as a field: it takes points in field units with y up, and sprites of <see cref="Backdrops.Unit"/> to the unit.
/// </summary>
/// <param name="Origin">Where the field's origin lies on the canvas.</param>
/// <param name="Unit">Canvas units to a field unit.</param>
/// <param name="Blend">How far the frame lies between the world's last step and its next.</param>
public readonly record struct FieldCanvas(SKCanvas Canvas, SKPoint Origin, float Unit, float Blend)
{
    private const int TrailPieces = 3;

    private static readonly SKPaint trailPen = new() { IsAntialias = true, IsStroke = true };

    /// <summary>The scale at which a field's sprites are drawn.</summary>
    public float Scale => Unit / Backdrops.Unit;

    /// <summary>How much larger to draw a sign whose text has this size in sprite units, so that it reads on this screen.</summary>
    public float Legible(float textSize) => MathF.Max(1, Text.Floor / (textSize * Scale));

    public SKPoint ToCanvas(Vector2 point) => new(Origin.X + point.X * Unit, Origin.Y - point.Y * Unit);

    public SKRect ToCanvas(Box box) => new(Origin.X + box.Min.X * Unit, Origin.Y - box.Max.Y * Unit, Origin.X + box.Max.X * Unit, Origin.Y - box.Min.Y * Unit);

    public void Draw(Sprite? sprite, Vector2 at, float size = 1, bool mirror = false, float alpha = 1, SKColor? tint = null) =>
        sprite?.Draw(Canvas, ToCanvas(at), Scale * size, mirror, alpha, tint);

    /// <summary>
    /// Draws only the part of a sprite that lies inside a rectangle of its own units, or only what lies outside it. The two
    /// share out its pixels exactly, so that a picture may be drawn in two passes.
    /// </summary>
    public void DrawPart(Sprite sprite, Vector2 at, float size, SKRect part, bool inside)
    {
        Canvas.Save();
        Canvas.ClipRect(ToCanvas(Footprint(part, at, size)), inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
        Draw(sprite, at, size);
        Canvas.Restore();
    }

    /// <summary>Where a picture with these bounds, in sprite units, lies on the field when drawn at <paramref name="at"/>.</summary>
    public static Box Footprint(SKRect bounds, Vector2 at, float size = 1)
    {
        float scale = size / Backdrops.Unit;
        return new Box(at.X + bounds.Left * scale, at.Y - bounds.Bottom * scale, at.X + bounds.Right * scale, at.Y - bounds.Top * scale);
    }

    /// <summary>Tells a check what was drawn where; see <see cref="Placards"/>.</summary>
    public void Note(Box box, string name, PlacardKind kind, object? owner = null)
    {
        if (Placards.IsNoting)
            Placards.Note(Canvas, ToCanvas(box), name, kind, owner);
    }

    /// <summary>A missile on its flight, with a streak along the way that it has come.</summary>
    /// <param name="lift">How far above the ground it starts and ends.</param>
    /// <param name="loft">Curves a level flight, for the eye only: the height added for each unit of its length.</param>
    public void Draw(Missile missile, in Flight flight, float lift = 0.6f, float loft = 0)
    {
        const float TrailLength = 0.55f;
        float length = MathF.Max(Vector2.Distance(flight.From, flight.To), 1);
        float piece = MathF.Min((TrailLength + 3 * missile.TrailWidth) / (length + flight.Height), 0.08f);
        Span<Vector2> way = stackalloc Vector2[TrailPieces + 1];
        for (int i = 0; i < way.Length; i++)
        {
            float progress = MathF.Max(flight.ProgressAt(Blend), 0.001f) - i * piece;
            progress = MathF.Max(progress, 0);
            way[i] = flight.PointAt(progress) + new Vector2(0, lift + 4 * loft * length * progress * (1 - progress));
        }
        Draw(missile, way, flight.Age);
    }

    /// <summary>A missile that flies straight along <paramref name="heading"/>, with a streak of some length behind it.</summary>
    public void Draw(Missile missile, Vector2 at, Vector2 heading, float trail)
    {
        var back = heading == Vector2.Zero ? heading : Vector2.Normalize(heading) * (trail / TrailPieces);
        Draw(missile, [at, at - back, at - 2 * back, at - 3 * back], 0);
    }

    private void Draw(Missile missile, ReadOnlySpan<Vector2> way, float seconds)
    {
        for (int i = 0; i < TrailPieces; i++)
        {
            float left = 1 - (float)i / TrailPieces;
            (trailPen.StrokeWidth, trailPen.Color) = (missile.TrailWidth * Unit * left, missile.Trail.Faded(left));
            Canvas.DrawLine(ToCanvas(way[i]), ToCanvas(way[i + 1]), trailPen);
        }
        Draw(missile.Facing(way[0] - way[1], seconds), way[0]);
    }
}
