namespace Harvengard.Engine.Texts;

/// <summary>A pass of drawing whose sprites are effects over the world, which a check weighs against the banners under them.</summary>
public readonly struct EffectsPass : IDisposable
{
    private readonly bool isNoting;

    internal EffectsPass(bool isNoting)
    {
        this.isNoting = isNoting;
        Covers.IsCovering |= isNoting;
    }

    public void Dispose()
    {
        if (isNoting)
            Covers.IsCovering = false;
    }
}
