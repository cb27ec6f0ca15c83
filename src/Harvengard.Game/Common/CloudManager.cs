namespace Harvengard.Game.Common;

/// <summary>A cloud that drifts once from one point of a world to another, fading in and out at the ends.</summary>
/// <param name="kind">Which of the three shapes it has.</param>
public sealed class CloudManager(int kind, Vector2 start, Vector2 toPosition, float moveSpeed = 1)
{
    public const int Kinds = 3;

    private const float FadeDistance = 3;
    private const float SpriteUnitsPerUnit = 50;

    private readonly Vector2 origin = start;
    private Vector2 previousPosition = start;

    public Vector2 Position { get; private set; } = start;

    public bool HasArrived => Position == toPosition;

    /// <summary>
    /// Bakes every shape in the background, for a world unit of so many pixels: one that came unbaked was painted in the frame
    /// it came in, 6-8 ms at 2560x1440.
    /// </summary>
    public static void Prefetch(float pixelUnit, bool urgent)
    {
        for (int kind = 1; kind <= Kinds; kind++)
            MapArt.Cloud(kind).Prefetch(pixelUnit / SpriteUnitsPerUnit, urgent);
    }

    /// <summary>One step of its way.</summary>
    public void MoveTo() => (previousPosition, Position) = (Position, Motion.Towards(Position, toPosition, moveSpeed));

    /// <summary>Puts it a share of the way along, as if it had been drifting for a while.</summary>
    public void SkipAhead(float share) => previousPosition = Position = Vector2.Lerp(origin, toPosition, share);

    /// <param name="worldOrigin">Where the world's origin lies on the canvas.</param>
    /// <param name="unit">Canvas units per world unit.</param>
    public void Draw(SKCanvas canvas, SKPoint worldOrigin, float unit, float blend, float alpha = 1)
    {
        var at = Vector2.Lerp(previousPosition, Position, blend);
        var point = new SKPoint(worldOrigin.X + at.X * unit, worldOrigin.Y - at.Y * unit);
        var cloud = MapArt.Cloud(kind);
        float scale = unit / SpriteUnitsPerUnit;
        float fade = MathF.Min(Vector2.Distance(at, origin), Vector2.Distance(at, toPosition)) / FadeDistance;
        if (!canvas.QuickReject(Geometry.Around(point, cloud.Bounds.Width * scale, cloud.Bounds.Height * scale)))
            cloud.Draw(canvas, point, scale, alpha: alpha * MathF.Min(1, fade));
    }
}
