/*
 * Combines three rigs into one figure, passing the same clip and phase to each. They are painted
 * spearman, commander, bearer, so a later one covers an earlier one where they overlap. The
 * bearer's standard is drawn here and is not part of his outfit.
 */
namespace Harvengard.Game.Art;

/// <summary>An army in little: a commander on horseback, followed by a standard-bearer and a spearman.</summary>
internal sealed class MarchingColumn(SKColor faction) : IRig
{
    private const float FollowerScale = 0.78f;

    private readonly Horseman commander = new(Outfits.Commander(faction), Coat.Grey);
    private readonly Footman spearman = new(Outfits.Troop(TroopType.Halberd, faction));
    /// <summary>
    /// Without a weapon his moves are Moves.Bound, and no sword is painted beside the pole.
    /// </summary>
    private readonly Footman bearer = new(Outfits.Troop(TroopType.Swordsman, faction) with { Weapon = null });

    public float Height => 150;
    public float Footprint => 84;

    public void Paint(InkBrush ink, FigureClip clip, float phase)
    {
        using (ink.At(-38, -6, 0, FollowerScale))
            spearman.Paint(ink, clip, phase);
        using (ink.At(34, 0))
            commander.Paint(ink, clip, phase);
        using (ink.At(-72, 3, 0, FollowerScale))
        {
            // Painted before the bearer, so the pole passes behind him, and inside his scope, so
            // it shrinks with him: its top at -190 comes to about -145, within Height.
            PaintColours(ink, phase);
            bearer.Paint(ink, clip, phase);
        }
    }

    private void PaintColours(InkBrush ink, float phase)
    {
        ink.Rod("25,-28 22,-190", 3, Pigment.Wood);
        using (ink.At(22, -186, 0, 1.15f))
            BackFlag.PaintCloth(ink, faction, phase);
    }
}
