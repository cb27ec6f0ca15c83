namespace Harvengard.Game.Battle;

/// <summary>When an animation that plays once on a spot is mirrored.</summary>
public enum SkillFlip
{
    Never,

    /// <summary>When the computer casts it, so that it faces the player.</summary>
    OnEnemySide,

    /// <summary>When its general faces left.</summary>
    ByFacing,

    /// <summary>Half of the time, so that no two look alike.</summary>
    AtRandom,
}
