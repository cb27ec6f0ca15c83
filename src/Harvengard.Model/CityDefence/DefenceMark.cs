namespace Harvengard.Model.CityDefence;

/// <summary>A passing sight that changes nothing in the fight.</summary>
public enum DefenceMark
{
    WeaponHit,
    SkillHit,
    FieryHit,
    Explosion,
    MeteorBlast,
    IceSpike,
    GroundCrack,
    Thunder,
}
