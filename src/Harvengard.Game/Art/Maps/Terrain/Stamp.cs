namespace Harvengard.Game.Art;

/// <summary>A motif at its place on the sheet.</summary>
internal readonly record struct Stamp(Sprite Motif, SKPoint At)
{
    /// <summary>Stamps are printed from the least depth to the greatest.</summary>
    public float Depth { get; init; } = At.Y;

    public SKRect Bounds => Motif.Bounds.Moved(At.X, At.Y);
}
