/*
 * Turns the kind of a mark into the flipbook that shows it, by a stateless lookup.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>Which animation shows each mark.</summary>
internal static class MarkLooks
{
    /// <summary>
    /// A kind with no arm of its own gets Charge, so a new MarkKind needs an arm here to look
    /// different.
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
