namespace Harvengard.Game.Art;

/// <summary>A river that widens from its source to its mouth, in map units.</summary>
internal sealed record River(float SourceWidth, float MouthWidth, float[] Course)
{
    /// <summary>Yellow with loess.</summary>
    public bool Silty { get; init; }
}
