/*
 * Draws the effects of blows, blasts and stuns, and holds the constants and helpers that they
 * share. Spark and Blast turn a few numbers into a whole Flipbook, deriving its bounds from the
 * same reach or radius that sizes the drawing; Blast sets its flames through Tongue. Painters work
 * from the time in seconds alone, so that any frame can be painted by itself.
 */
using static Harvengard.Game.Art.EffectBrushes;
using static Harvengard.Game.Art.EffectColors;
using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The animations of hits, blasts and spells, for the battle and the city defence.</summary>
public static partial class Effects
{
    /// <summary>The moment at which a skill strikes.</summary>
    private const float Impact = Model.Battle.BattleTuning.SkillHit;

    /// <summary>The height of a soldier's head.</summary>
    private const float Crown = 52;

    public static Flipbook WeaponHit { get; } = Spark(15, Amber);

    public static Flipbook SkillHit { get; } = Spark(22, Ice);

    public static Flipbook FieryHit { get; } = Spark(24, Wrath);

    public static Flipbook Critical { get; } = new(0.5f, new(44, 80), (ink, time) =>
    {
        // Beginning the window a little before 0 makes the sparks visible in the very first frame.
        ink.Sparks(Chest, time.During(-0.03f, 0.35f), 9, 34, Radiance);
        ink.Stamp(Burst(Ember) + Character("暴", 27, Ink), new(0, -Crown - 8 * time), 0.52f * time.Bursting(-0.03f, 0.15f));
    });

    public static Flipbook Block { get; } = new(0.35f, new(30, 60), (ink, time) =>
        ink.Stamp(Aura(SKColors.White) + TowerShield(Steel, Gold, Mask(Gold)).Scaled(0.8f), Chest,
            0.42f + 0.14f * time.Swelling(0, 0.25f)));

    /// <summary>A bomb's or a stone's burst, about one field unit in radius.</summary>
    public static Flipbook Explosion { get; } = Blast(0.55f, 36);

    /// <summary>The burst of a meteor, which leaves the ground burning.</summary>
    public static Flipbook MeteorBlast { get; } = Blast(0.95f, 54, flames: 7);

    /// <summary>
    /// Radius 84 gives a reach of about 134 to the sides and 185 upwards.
    /// </summary>
    public static Flipbook MissileBlast { get; } = Blast(0.75f, 84);

    public static Flipbook MissileLaunch { get; } = new(0.7f, new(70, 80), (ink, time) =>
    {
        ink.Billow(time.During(0, 0.7f), 8, 34, 10, White);
        ink.Sparks(default, time.During(-0.03f, 0.3f), 9, 44, Amber);
    });

    /// <summary>A rider's charge, towards the right.</summary>
    public static Flipbook Charge { get; } = new(0.4f, new(70, 70), (ink, time) =>
    {
        using var _ = ink.At(-22 + 34 * time.Bursting(0, 0.3f), -30);
        // The narrowing would end at 0.42 seconds, after the effect's 0.4, so the streaks are thin
        // but not gone in the last frame.
        float width = 1 - time.During(0.1f, 0.42f);
        ink.Gleam("-40,0 0,0 34,0", 11 * width, Amber, 0.8f);
        ink.Gleam("-2,-22 22,-10 30,0 22,10 -2,22", 9 * width, Radiance);
    });

    /// <summary>Stars that circle the head of someone stunned.</summary>
    public static Flipbook Stun { get; } = new(0.5f, new(24, 76), (ink, time) =>
    {
        // Three stars stand 120 degrees apart and turn 120 degrees in a cycle, so each ends where
        // the next began and the loop shows no jump.
        foreach (var (_, point) in Round(3, 12, time / 0.5f * 120))
            ink.Stamp(Star(Radiance), new(point.X, point.Y / 2 - Crown - 3), 0.42f + point.Y / 90);
    });

    /// <summary>The crystals that hold someone frozen.</summary>
    public static Sprite Icebound { get; } = Picture(new(-30, -34, 30, 12), ink => ink.Veiled(0.85f, () =>
        (IceSpike.At(12, -7, 0.4f, 24).Paired() + IceSpike.At(2, -6, 0.48f, 4)).Paint(ink)));

    private static SKPoint Chest => new(0, -24);

    /// <summary>
    /// The sparks fly from the chest, 24 units up, so the height needs reach + 24, and 4 units of
    /// margin go on both measures. A reach of 22 gives 26 by 50.
    /// </summary>
    private static Flipbook Spark(float reach, SKColor color) =>
        new(0.25f, new(reach + 4, reach + 28), (ink, time) => ink.Sparks(Chest, time.During(-0.04f, 0.26f), 7, reach, color));

    private static Flipbook Blast(float seconds, float radius, int flames = 0) => new(seconds, new(radius * 1.6f, radius * 2.2f),
        air: (ink, time) =>
        {
            // Progress runs over the whole blast, and the windows below are shares of it, so a
            // longer blast stretches all its layers alike. Smoke comes first, to lie behind, and
            // lasts to the end; fire stops at 0.62 and the bright core at 0.45.
            float progress = time.During(-0.03f, seconds);
            ink.Veiled(0.75f, () => ink.Billow(progress.During(0.12f, 1), 7, radius * 0.8f, radius, Smoke.Lighter(0.3f)));
            ink.Billow(progress.During(0, 0.62f), 8, radius * 0.8f, radius * 0.7f, Ember);
            ink.Billow(progress.During(0, 0.45f), 5, radius * 0.56f, radius * 0.7f, Radiance);
            ink.Sparks(new(0, -radius / 4), progress.During(0, 0.4f), 10, radius * 1.25f, Amber);
            foreach (var (index, foot) in Strewn(flames, radius * 0.9f))
                ink.Tongue(foot, 0.6f * progress.Swelling(0.15f, 1), time, index);
        },
        ground: (ink, time) =>
        {
            ink.Pool(radius * 1.1f, Ink.Faded(0.45f));
            ink.Shockwave(time.During(0, seconds * 0.7f), radius * 1.25f, Flame);
        });

    /// <summary>A flickering flame that stands on a point.</summary>
    private static void Tongue(this InkBrush ink, SKPoint foot, float size, float time, int index)
    {
        // The step of 2.4 in phase from one index to the next keeps neighbouring flames from
        // flickering in unison.
        float flicker = MathF.Sin(time * 26 + index * 2.4f);
        size *= 1 + 0.12f * flicker;
        // The lift uses the size after flickering, so the foot of the flame stays on its point
        // while the flame grows and shrinks by 12 percent.
        ink.Stamp(Fire, foot - new SKPoint(0, 23 * size), size, 7 * flicker);
    }
}
