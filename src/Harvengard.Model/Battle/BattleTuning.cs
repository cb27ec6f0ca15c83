namespace Harvengard.Model.Battle;

/// <summary>The sizes and animation times of a battle. The fight runs by them and the drawing reads them.</summary>
public static class BattleTuning
{
    /// <summary>Any larger, and militia could not reach past it.</summary>
    public const float BodyRadius = 0.2f;

    /// <summary>Seconds from raising the weapon to the blow.</summary>
    public const float WindUp = 0.3f;

    /// <summary>Seconds from the blow back to rest.</summary>
    public const float FollowThrough = 0.2f;

    /// <summary>Seconds for which the fallen stay in their side's list.</summary>
    public const float Death = 0.8f;

    /// <summary>Seconds from a skill's appearing to its hit or heal.</summary>
    public const float SkillHit = 0.4f;

    /// <summary>Seconds that persuasion and charm take to work.</summary>
    public const float Enchantment = 1;

    /// <summary>A retreating figure has left the field once it is beyond this x on its own side.</summary>
    public const float chetuipositionX = 21;

    /// <summary>Where a figure may stand.</summary>
    public static readonly Box Ground = new(-chetuipositionX, -8.4f, chetuipositionX, 6.2f);
}
