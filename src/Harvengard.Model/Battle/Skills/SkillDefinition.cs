namespace Harvengard.Model.Battle;

/// <summary>What one skill does in battle: when it fires, what its launch makes, what its hits leave, and how it sounds.</summary>
/// <param name="Fires">When it fires without the player's click.</param>
/// <param name="Cue">The sound of its launch, or of each of its waves.</param>
/// <param name="Launch">Aims the skill for its general and puts its effects on the field.</param>
public sealed record SkillDefinition(int Id, SkillTrigger Fires, Cue Cue, Action<SkillManager> Launch)
{
    /// <summary>How far from where it strikes its hit reaches; 0 for a skill that hits only its target, or none.</summary>
    public float Radius { get; init; }

    /// <summary>What each of its hits shows.</summary>
    public MarkKind Mark { get; init; } = MarkKind.SkillHit;

    /// <summary>What each of its hits leaves on the figure.</summary>
    public HitState State { get; init; }

    /// <summary>It grows stronger every time it fires, so that an enemy gains nothing by waiting for it.</summary>
    public bool Stacks { get; init; }
}
