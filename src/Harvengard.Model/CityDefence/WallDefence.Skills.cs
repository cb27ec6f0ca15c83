namespace Harvengard.Model.CityDefence;

// The player's three skills, and the boost that shortens their cooldowns.
public sealed partial class WallDefence
{
    private const float BoostedCooldown = 0.6f;

    public IReadOnlyList<DefenceSkill> Skills { get; } = [.. DefenceSkillDefinition.All.Select(row => new DefenceSkill(row))];

    /// <summary>The skill that waits for its target point, if any.</summary>
    public DefenceSkill? Aiming { get; private set; }

    /// <summary>The trap that stands now. It is gone long before another can be laid.</summary>
    public CFSkill001Manager? Trap
    {
        get => field is { IsOver: false } ? field : null;
        private set;
    }

    /// <summary>The factor on every cooldown.</summary>
    public float skilljiasu { get; private set; } = 1;

    public bool IsBoosted => skilljiasu < 1;

    /// <summary>Buys the boost for the rest of a running wave. Returns a refusal, or empty.</summary>
    public string BuySkillJiaSu()
    {
        if (IsBoosted || !IsUnderWay)
            return "";
        string refusal = Run.AdRewards.SpendAdPoints(1, "很抱歉，您的广告点数不足，可以前往首页->礼包广告页面获得！");
        if (refusal.Length == 0)
            skilljiasu = BoostedCooldown;
        return refusal;
    }

    /// <summary>Casts a skill that needs no target point at once; the others go on to wait for theirs.</summary>
    public void ShiFangSkill(DefenceSkill skill)
    {
        if (!skill.isCanShiFang || isPause)
            return;
        if (skill.Definition.AimsAtPoint)
        {
            Aiming = skill;
            return;
        }
        skill.Spend();
        skill.Definition.CastAt(this, Vector2.Zero);
    }

    /// <summary>Casts the waiting skill at a point.</summary>
    public void GetClickPositionForSkill(Vector2 point)
    {
        if (Aiming is not { } skill || isPause)
            return;
        Aiming = null;
        skill.Spend();
        skill.Definition.CastAt(this, point);
    }

    internal void LayTrap(Vector2 point) => Add(Trap = new CFSkill001Manager(), point);

    /// <summary>Drops the waiting skill, which stays ready.</summary>
    public void QuXiaoClickPosition() => Aiming = null;
}
