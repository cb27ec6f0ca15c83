namespace Harvengard.Game.Art;

// Where the brush puts its points. Each change lasts until its scope is disposed: using (ink.At(...)) { ... }
public sealed partial class InkBrush
{
    private Stance stance = new(Side: 1, Scale: 1, Turn: 0, TurnRadius: 0);

    /// <summary>-1 while <see cref="BothSides"/> paints the mirror image, else 1.</summary>
    public int Side => stance.Side;

    /// <summary>Outlines keep their weight inside a scaled part.</summary>
    private float LineWidth => lineWidth / stance.Scale;

    /// <summary>Moves the origin to a point, turned clockwise by degrees and scaled.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1)
    {
        var scope = new Scope(this);
        canvas.Translate(Placed(new SKPoint(x, y)));
        canvas.RotateDegrees(degrees * Side);
        canvas.Scale(scale);
        stance = stance with { Scale = stance.Scale * scale, Turn = 0 };
        return scope;
    }

    public Scope At(SKPoint point, float degrees = 0, float scale = 1) => At(point.X, point.Y, degrees, scale);

    public Scope Stretched(float x, float y = 1)
    {
        var scope = new Scope(this);
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Shows a round, symmetric thing in three-quarter view: its middle moves right, its edges at the radius stay.</summary>
    public Scope Turned(float turn, float radius)
    {
        var scope = new Scope(this);
        stance = stance with { Turn = turn, TurnRadius = radius };
        return scope;
    }

    public Scope Within(Contour contour)
    {
        var scope = new Scope(this);
        using var path = PathOf(contour.Points, closed: true);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Mirrors the points about x = 0. The light stays where it is.</summary>
    public Scope Mirrored()
    {
        var scope = new Scope(this);
        stance = stance with { Side = -Side };
        return scope;
    }

    /// <summary>Paints the right half of something, then its mirror image.</summary>
    public void BothSides(Action half)
    {
        half();
        using (Mirrored())
            half();
    }

    private SKPoint Placed(SKPoint point)
    {
        float x = point.X * Side;
        if (stance.Turn != 0 && MathF.Abs(x) < stance.TurnRadius)
            x += stance.Turn * (1 - x * x / (stance.TurnRadius * stance.TurnRadius));
        return new SKPoint(x, point.Y);
    }

    /// <summary>Puts the brush and its canvas back as they were.</summary>
    public readonly struct Scope(InkBrush brush) : IDisposable
    {
        private readonly Stance stance = brush.stance;
        private readonly int saved = brush.Canvas.Save();

        public void Dispose()
        {
            brush.stance = stance;
            brush.Canvas.RestoreToCount(saved);
        }
    }

    private readonly record struct Stance(int Side, float Scale, float Turn, float TurnRadius);
}
