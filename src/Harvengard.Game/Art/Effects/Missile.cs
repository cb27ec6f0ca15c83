namespace Harvengard.Game.Art;

/// <summary>Something that flies, baked in many headings because turning a picture as it is drawn is slow.</summary>
public sealed class Missile
{
    private const int Headings = 64;

    private readonly Sprite[] sprites;

    /// <param name="motif">Points up.</param>
    /// <param name="reach">How far it extends from its origin.</param>
    /// <param name="trail">The colour of the streak that it leaves.</param>
    /// <param name="trailWidth">The width of that streak, in field units.</param>
    internal Missile(Motif motif, float reach, SKColor trail, float trailWidth)
    {
        (Trail, TrailWidth) = (trail, trailWidth);
        var bounds = new SKRect(-reach, -reach, reach, reach);
        sprites = [.. Enumerable.Range(0, Headings).Select(turn =>
            EffectBrushes.Picture(bounds, motif.Tilted(turn * 360f / Headings).Paint))];
    }

    public SKColor Trail { get; }

    public float TrailWidth { get; }

    /// <summary>Turns a second that it tumbles through; 0 for one that points where it flies.</summary>
    public float Spin { get; init; }

    /// <summary>The picture for a heading on the field (y up), so many seconds into the flight.</summary>
    public Sprite Facing(Vector2 heading, float seconds = 0)
    {
        float turns = Spin > 0 ? MathF.CopySign(Spin * seconds, heading.X) : MathF.Atan2(heading.X, heading.Y) / MathF.Tau;
        return sprites[(int)MathF.Round(turns * Headings) & (Headings - 1)];
    }
}
