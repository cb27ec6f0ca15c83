namespace Harvengard.Model.Battle;

/// <summary>
/// One skill: its name and tier, what it costs and where it is drawn from, when it fires, what its launch makes and what its
/// hits leave.
/// </summary>
/// <param name="Cooldown">Seconds between two launches, before the workshop and the general shorten it.</param>
/// <param name="Book">What its skill book costs at the court's shop.</param>
/// <param name="Fires">When it fires without the player's click.</param>
/// <param name="Launch">Aims the skill for its general and puts its effects on the field.</param>
public sealed record SkillDefinition(
    int Id, string Name, SkillTier Tier, float Cooldown, (int Money, int Gems) Book, SkillTrigger Fires, Action<SkillManager> Launch)
{
    public required string Description { get; init; }

    /// <summary>What the help adds to the description: the figure by which it grows.</summary>
    public string Note { get; init; } = "";

    /// <summary>The draws that may give it: the random generals' pools and the searches.</summary>
    public required SkillDraws Draws { get; init; }

    /// <summary>The damage that every hit deals before the caster's figures are added.</summary>
    public int Damage { get; init; }

    /// <summary>The combat power that it adds to its general.</summary>
    public int Power => Tier.Power;

    /// <summary>How far from where it strikes its hit reaches; 0 for a skill that hits only its target, or none.</summary>
    public float Radius { get; init; }

    /// <summary>What each of its hits shows.</summary>
    public MarkKind Mark { get; init; } = MarkKind.SkillHit;

    /// <summary>What each of its hits leaves on the figure.</summary>
    public HitState State { get; init; }

    /// <summary>It grows stronger every time it fires, so that an enemy gains nothing by waiting for it.</summary>
    public bool Stacks { get; init; }

    /// <summary>Worth guarding: a computer general who has it stands at the rear half of the time, out of harm's way.</summary>
    public bool Prized { get; init; }
}
