namespace Harvengard.Model.Battle;

/// <summary>What a figure is hit by.</summary>
public enum DamageKind
{
    Melee = 0,

    /// <summary>A skill, an express missile or the cavalry's charge.</summary>
    Skill = 1,

    Arrow = 3,
    FireArrow = 4,
    FireBomb = 5,
    Hammer = 6,
    Stone = 7,
    Heal = 100,
}
