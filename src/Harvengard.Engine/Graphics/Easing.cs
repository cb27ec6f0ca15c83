namespace Harvengard.Engine.Graphics;

/// <summary>Gentle starts and stops.</summary>
public static class Easing
{
    /// <summary>Rises from 0 to 1 as the progress does, level at both ends and beyond them.</summary>
    public static float Smooth(float progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);
}
