namespace Harvengard.Game.Art;

/// <summary>Clothes, in the head's coordinates: what covers the torso, and what is worn over it and the neck.</summary>
internal sealed record Garment(
    Action<InkBrush, Likeness> Torso, Action<InkBrush, Likeness> Over, bool IsArmour = false, bool IsBare = false)
{
    public static readonly Contour Shoulders = "=0,46 24,50 44,63 72,74 88,100 98,152! 0,152!";

    /// <summary>The area that a pattern on the torso must cover.</summary>
    public static readonly SKRect Cloth = new(-100, 54, 100, 140);
}
