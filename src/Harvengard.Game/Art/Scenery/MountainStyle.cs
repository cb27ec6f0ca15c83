namespace Harvengard.Game.Art;

/// <summary>How a mountain is painted.</summary>
/// <param name="Tone">How far up its colours the summit reaches, 0 to 1.</param>
/// <param name="Haze">0 close by, up to 0.5 far away.</param>
/// <param name="Grain">The size of strokes and moss; above 1 also adds fine hatching.</param>
/// <param name="Rows">How many rows of lower folds stand before the summit.</param>
public sealed record MountainStyle(float Tone = 1, float Haze = 0, float Grain = 1, int Rows = 3)
{
    public RockColors Rock { get; init; } = RockColors.BlueGreen;

    internal SKColor ColorAt(float height) => Rock.At(height).Hazed(Haze);
}
