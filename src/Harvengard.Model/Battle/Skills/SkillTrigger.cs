namespace Harvengard.Model.Battle;

/// <summary>When a ready skill fires without the player's click.</summary>
public enum SkillTrigger
{
    /// <summary>At once for the computer; for the player only when his skills are automatic.</summary>
    WhenReady,

    /// <summary>On both sides, as soon as an enemy comes near the general.</summary>
    EnemyClose,

    /// <summary>On both sides, as soon as one of the general's soldiers has fallen.</summary>
    SoldiersFallen,

    /// <summary>At once for the computer; the player always fires it by hand, since he picks its spot.</summary>
    ByHand,
}
