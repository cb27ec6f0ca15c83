namespace Harvengard.Model.Battle;

/// <summary>What a <see cref="Mark"/> shows.</summary>
public enum MarkKind
{
    WeaponHit,
    SkillHit,
    FieryHit,
    Block,
    Critical,

    /// <summary>Rattan armour takes double from a fire bomb.</summary>
    Doubled,

    Explosion,
    MeteorBlast,
    MissileLaunch,
    MissileBlast,
    Teleport,
    Revival,
    Defection,
    ChargeRightwards,
    ChargeLeftwards,
}
