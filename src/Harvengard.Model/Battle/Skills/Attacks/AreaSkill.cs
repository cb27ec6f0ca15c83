namespace Harvengard.Model.Battle;

/// <summary>A skill that hits everyone around one spot, once.</summary>
public sealed class AreaSkill : BattleEffect
{
    private const float StateSeconds = 2;

    private readonly MarkKind mark;

    internal AreaSkill(Spell spell, Vector2 centre)
    {
        Spell = spell;
        Position = centre;
        (attackRange, mark) = spell.SkillId switch
        {
            SkillId.FlameRing or SkillId.HalberdStrike or SkillId.Roar => (1.7f, MarkKind.FieryHit),
            SkillId.IceSpikes => (1, MarkKind.SkillHit),
            SkillId.TaiJi => (1, MarkKind.WeaponHit),
            SkillId.Flood => (3, MarkKind.SkillHit),
            SkillId.SwordRain => (2, MarkKind.SkillHit),
            _ => throw new ArgumentException($"Skill {spell.SkillId} hits no area.", nameof(spell)),
        };
    }

    public Spell Spell { get; }

    public float attackRange { get; }

    protected override void Update()
    {
        if (Age < BattleTuning.SkillHit)
            return;
        foreach (var enemy in Spell.EnemiesAround(Position, attackRange))
        {
            Spell.Hit(Battle, enemy, mark);
            if (Spell.SkillId == SkillId.Roar)
                enemy.BeYunXuan(StateSeconds);
            else if (Spell.SkillId == SkillId.IceSpikes)
                enemy.BeBingDong(StateSeconds);
        }
        EndSkill();
    }
}
