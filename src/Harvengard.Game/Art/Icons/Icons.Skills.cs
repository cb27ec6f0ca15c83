/*
 * Draws skill icons by looking up each skill's ground and emblem in SkillLooks and setting them in
 * a gold-rimmed disc, which city orders and skill books use too.
 */
using Harvengard.Game.Battle;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

// Skills, and the orders that look like them, as roundels.
public static partial class Icons
{
    private static readonly SpriteSet<int> skills = new(id => Of(Rimmed(SkillLooks.Of(id).Roundel)));

    public static Sprite Skill(int id) => skills[id];

    private static Motif Rimmed(RoundelArt roundel) => Roundel(roundel.Ground, roundel.Emblem);

    /// <summary>
    /// The radii 30.5 and 27.5 leave a rim of 3.
    /// </summary>
    private static Motif Roundel(SKColor ground, Motif motif) =>
        Disc(30.5f, Gold) + Mounted(Contour.Oval(0, 0, 27.5f, 27.5f), ground, motif.Scaled(0.88f));
}
