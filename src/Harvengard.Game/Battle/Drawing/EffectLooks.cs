/*
 * Looks up the flipbook for a skill or a mark from fixed tables; it holds no state, so calls may
 * come in any order. Two lookups take a skill id: one gives the main animation, the other a second
 * one for the launch, and the skills with a launch entry have a main entry too. Both return null
 * for an id they do not list, so callers must allow for a skill with nothing to show. The side
 * matters only for GoldenShield and Thunder, which have separate left and enemy pictures.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Which animation shows each skill and each mark.</summary>
internal static class EffectLooks
{
    /// <summary>The main animation of a skill; none for one that is a missile.</summary>
    public static Flipbook? Of(int skill, BattleSide side) => skill switch
    {
        SkillId.Temper => Effects.Temper,
        SkillId.Haste => Effects.Haste,
        SkillId.GoldenShield => side.IsLeft ? Effects.GoldenShield : Effects.EnemyGoldenShield,
        SkillId.FlameRing => Effects.FlameRing,
        SkillId.HalberdStrike => Effects.HalberdStrike,
        SkillId.Roar => Effects.Roar,
        SkillId.SwordDance => Effects.SwordDance,
        SkillId.Teleport => Effects.Teleport,
        SkillId.IceSpikes => Effects.IceSpikes,
        SkillId.Revive => Effects.Revival,
        SkillId.Prison => Effects.Prison,
        SkillId.Persuade => Effects.Persuasion,
        SkillId.Rally => Effects.Heal,
        SkillId.Ward => Effects.Ward,
        SkillId.TaiJi => Effects.TaiJiBurst,
        SkillId.Charm => Effects.PeonyBloom,
        SkillId.GreatRally => Effects.GreatHeal,
        SkillId.Flood => Effects.Flood,
        SkillId.Meteors => Effects.MeteorBlast,
        SkillId.Thunder => side.IsLeft ? Effects.Thunder : Effects.EnemyThunder,
        SkillId.SwordRain => Effects.SwordRain,
        SkillId.Ambush => Effects.Ambush,
        SkillId.Seal => Effects.Seal,
        _ => null,
    };

    /// <summary>What rises over the general who fires a skill whose own animation is small, or far from him.</summary>
    public static Flipbook? OfLaunch(int skill) => skill switch
    {
        SkillId.Temper => Effects.CallToArms,
        SkillId.Haste => Effects.CallOfWind,
        SkillId.Revive => Effects.CallOfSouls,
        SkillId.Rally => Effects.CallToRally,
        SkillId.Ward => Effects.CallOfWards,
        SkillId.Seal => Effects.CallOfGates,
        _ => null,
    };

    /// <summary>
    /// Unlike the skill lookups this one is never without an arm: a kind that is not listed falls
    /// to Charge, so a newly added kind shows that animation with no error. MeteorBlast, Teleport
    /// and Revival also serve as main animations of skills, so changing one of those flipbooks
    /// alters both uses.
    /// </summary>
    public static Flipbook Of(MarkKind kind) => kind switch
    {
        MarkKind.WeaponHit => Effects.WeaponHit,
        MarkKind.SkillHit => Effects.SkillHit,
        MarkKind.FieryHit => Effects.FieryHit,
        MarkKind.Block => Effects.Block,
        MarkKind.Critical => Effects.Critical,
        MarkKind.Explosion => Effects.Explosion,
        MarkKind.MeteorBlast => Effects.MeteorBlast,
        MarkKind.MissileLaunch => Effects.MissileLaunch,
        MarkKind.MissileBlast => Effects.MissileBlast,
        MarkKind.Teleport => Effects.Teleport,
        MarkKind.Revival => Effects.Revival,
        MarkKind.Defection => Effects.Defection,
        _ => Effects.Charge,
    };
}
