using static Harvengard.Model.Battle.SkillTrigger;

namespace Harvengard.Model.Battle;

/// <summary>Every general's skill in battle, one row each, in the order of their ids.</summary>
public static class SkillDefinitions
{
    public static IReadOnlyList<SkillDefinition> All { get; } =
    [
        new(SkillId.Temper, WhenReady, Cue.Temper, static s => s.OnEach(s.Side.soliderList, figure => new Skill001Manager(figure))) { Stacks = true },
        new(SkillId.IceArrows, WhenReady, Cue.IceArrows, static s => s.Skill002()) { State = HitState.Freeze(3.5f) },
        new(SkillId.Haste, WhenReady, Cue.Haste, static s => s.OnEach(s.LivingUnit, figure => new Skill003Manager(figure, s.Lasting(3.5f)))),
        new(SkillId.GoldenShield, WhenReady, Cue.GoldenShield, static s => s.Cast(new Skill004Manager(s.parentShiBing))),
        new(SkillId.FlameRing, EnemyClose, Cue.FlameRing, static s => s.Cast(new AreaSkill(s.ByStrength(1.35), s.Here))) { Radius = 1.7f, Mark = MarkKind.FieryHit },
        new(SkillId.HalberdStrike, EnemyClose, Cue.HalberdStrike, static s => s.Cast(new AreaSkill(s.ByStrength(1.7), s.Ahead(1.8f, 0.3f)))) { Radius = 1.7f, Mark = MarkKind.FieryHit },
        new(SkillId.Roar, EnemyClose, Cue.Roar, static s => s.Cast(new AreaSkill(s.ByStrength(1.2), s.Here))) { Radius = 1.7f, Mark = MarkKind.FieryHit, State = HitState.Stun(2) },
        new(SkillId.SwordDance, EnemyClose, Cue.SwordDance, static s => s.Cast(new Skill008Manager(s.ByStrength(0.8)))) { Radius = 1.5f },
        new(SkillId.Teleport, ByHand, Cue.Teleport, static s => s.Skill009()),
        new(SkillId.MoonArrow, WhenReady, Cue.MoonArrow, static s => s.Skill010()),
        new(SkillId.IceSpikes, WhenReady, Cue.IceSpikes, static s => s.InWaves(3, 0.2f, () => s.Strike(s.RandomEnemy(), 0.5))) { Radius = 1, State = HitState.Freeze(2) },
        new(SkillId.SpearLight, WhenReady, Cue.SpearLight, static s => s.Cast(new Skill012Manager(s.ByStrength(0.7), s.Ahead(1.2f, 0)))) { Radius = 0.7f },
        new(SkillId.Revive, SoldiersFallen, Cue.Revive, static s => s.Skill013()),
        new(SkillId.Prison, WhenReady, Cue.Prison, static s => s.Skill014()),
        new(SkillId.Persuade, WhenReady, Cue.Persuade, static s => s.Skill015()),
        new(SkillId.Rally, WhenReady, Cue.Rally, static s => s.OnEach(s.LivingUnit, figure => new Skill016Manager(figure, s.Healing))),
        new(SkillId.Ward, WhenReady, Cue.Ward, static s => s.OnEach(s.LivingUnit, figure => new Skill017Manager(figure, s.Lasting(2)))),
        new(SkillId.TaiJi, WhenReady, Cue.TaiJi, static s => s.InWaves(2, 0.35f, () => s.Strike(s.RandomEnemy(), 0.6))) { Radius = 1, Mark = MarkKind.WeaponHit },
        new(SkillId.Charm, WhenReady, Cue.Charm, static s => s.Cast(new Skill019Manager(s.Side, s.Lasting(4)))),
        new(SkillId.GreatRally, WhenReady, Cue.GreatRally, static s => s.Skill020()),
        new(SkillId.ArrowStorm, WhenReady, Cue.ArrowStorm, static s => s.InWaves(3, 1, s.Skill021_1)) { Radius = 0.5f, Mark = MarkKind.WeaponHit },
        new(SkillId.Flood, WhenReady, Cue.Flood, static s => s.Strike(CommMethod.GetCenterObjByList(s.Enemies), 0.55)) { Radius = 3 },
        new(SkillId.Meteors, WhenReady, Cue.Meteors, static s => s.InWaves(s.ByTalent(4, 5, 6, 7), 0.2f, () => s.Cast(new Skill023Manager(s.ByBest(0.5))))) { Radius = 1.2f, Mark = MarkKind.FieryHit },
        new(SkillId.Thunder, WhenReady, Cue.Thunder, static s => s.InWaves(s.ByTalent(6, 7, 8, 10), 0.2f, () => s.Cast(new Skill024Manager(s.ByBest(2))))),
        new(SkillId.SwordRain, WhenReady, Cue.SwordRain, static s => s.Strike(CommMethod.GetCenterObjByList(s.Enemies), 0.7)) { Radius = 2 },
        new(SkillId.Ambush, WhenReady, Cue.Ambush, static s => s.Skill026()),
        new(SkillId.Seal, WhenReady, Cue.Seal, static s => s.Skill027()),
    ];

    /// <exception cref="ArgumentOutOfRangeException">No skill has that id.</exception>
    public static SkillDefinition Of(int id) => Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No skill has that id.");

    /// <summary>The skill of an id; none for 0, which is no skill, or for any id that is none of the table's.</summary>
    public static SkillDefinition? Find(int id) => id is >= 1 and <= SkillId.Count ? All[id - 1] : null;
}
