/*
 * Holds one row per skill and the lookups over those rows. Find turns an id into a list index, Of
 * throws where Find gives null, and ColouredName falls back to a fixed text. A SkillManager keeps
 * its general's row as its Definition; when it fires, it runs the row's Launch with itself as the
 * argument, and the lambda calls back into the manager's aiming and strength helpers. Rows keep no
 * battle state, so generals with the same skill can share one.
 */
using static Harvengard.Model.Battle.SkillDraws;
using static Harvengard.Model.Battle.SkillTier;
using static Harvengard.Model.Battle.SkillTrigger;

namespace Harvengard.Model.Battle;

/// <summary>Every general's skill, one row each, in the order of their ids: all that the rules know of it.</summary>
public static class SkillDefinitions
{
    /// <summary>
    /// A row's place must equal its id minus one, since Find indexes by id; add new rows at the end
    /// with the next id. Unset values mean radius 0, damage 0, the SkillHit mark and no state. A
    /// hit deals Damage plus the rounded share of an ability: HalberdStrike at strength 100 deals
    /// 100 + 1.7 × 100 = 270. Lambdas passed to InWaves run once per wave, so targets are drawn
    /// afresh, while the wave count is fixed at launch: Meteors with a best ability of 100 sends 6,
    /// 0.2 seconds apart, at 50 damage each.
    /// </summary>
    public static IReadOnlyList<SkillDefinition> All { get; } =
    [
        new(SkillId.Temper, "砺锋铸甲", Blue, 10, (500, 30), WhenReady, static s => s.OnEach(s.Side.soliderList, figure => new Skill001Manager(figure))) { Stacks = true, Draws = CivilLow | MilitaryLow | Found, Description = "每次释放可以对全体将士增加1点攻击和防御，可以无限叠加" },
        new(SkillId.IceArrows, "冰箭连发", Blue, 12, (500, 30), WhenReady, static s => s.Skill002()) { State = HitState.Freeze(3.5f), Draws = CivilLow | MilitaryLow | Found, Note = "（攻击按武力、智力中较高者计算）", Description = "释放数枚冰箭，对敌人造成伤害，并冰冻效果" },
        new(SkillId.Haste, "疾风瞬影", Blue, 15, (500, 30), WhenReady, static s => s.OnEach(s.LivingUnit, figure => new Skill003Manager(figure, s.Lasting(3.5f)))) { Draws = CivilLow | MilitaryLow | Found, Description = "提高将领所属士兵的移动速度" },
        new(SkillId.GoldenShield, "金光甲阵", Blue, 15, (500, 30), WhenReady, static s => s.Cast(new Skill004Manager(s.parentShiBing))) { Draws = MilitaryLow | Found, Description = "释放大型防御护盾，持续数秒，自身无敌。防御护盾内将士防御增加，可叠加" },
        new(SkillId.FlameRing, "烈火剑气", Green, 12, (500, 30), EnemyClose, static s => s.Cast(new AreaSkill(s.ByStrength(1.35), s.Here))) { Radius = 1.7f, Mark = MarkKind.FieryHit, Draws = MilitaryLow | Found, Note = "（攻击按武力计算）", Description = "挥出一圈火焰剑气，对周围敌人造成伤害" },
        new(SkillId.HalberdStrike, "画戟一击", Green, 12, (500, 30), EnemyClose, static s => s.Cast(new AreaSkill(s.ByStrength(1.7), s.Ahead(1.8f, 0.3f)))) { Radius = 1.7f, Mark = MarkKind.FieryHit, Damage = 100, Draws = MilitaryLow | Found, Note = "（攻击按武力计算）", Description = "奋力挥出戟法之光，对前方周围敌人造成重大伤害" },
        new(SkillId.Roar, "喝断当阳", Green, 12, (500, 30), EnemyClose, static s => s.Cast(new AreaSkill(s.ByStrength(1.2), s.Here))) { Radius = 1.7f, Mark = MarkKind.FieryHit, State = HitState.Stun(2), Draws = MilitaryLow | Found, Note = "（攻击按武力计算）", Description = "爆发强大力量，对周围敌人造成伤害，并晕眩" },
        new(SkillId.SwordDance, "剑韵护体", Green, 14, (500, 30), EnemyClose, static s => s.Cast(new Skill008Manager(s.ByStrength(0.8)))) { Radius = 1.5f, Draws = MilitaryLow | Found, Note = "（攻击按武力计算）", Description = "释放数道剑韵在周围环绕，持续数秒，对接触的敌人造成伤害" },
        new(SkillId.Teleport, "五行遁术", Blue, 11, (500, 30), ByHand, static s => s.Skill009()) { Draws = CivilLow | MilitaryLow | Found, Description = "可以将将领所属的士兵，传送到任意地点" },
        new(SkillId.MoonArrow, "落月箭法", Blue, 3, (500, 30), WhenReady, static s => s.Skill010()) { Draws = CivilLow | MilitaryLow | Found, Note = "（攻击按武力、智力中较高者计算）", Description = "释放落月箭，对敌方单体造成伤害" },
        new(SkillId.IceSpikes, "冰刺突袭", Green, 13, (500, 30), WhenReady, static s => s.InWaves(3, 0.2f, () => s.Strike(s.RandomEnemy(), 0.5))) { Radius = 1, State = HitState.Freeze(2), Draws = CivilLow | MilitaryLow | Found, Note = "（攻击按武力、智力中较高者计算）", Description = "召唤多个冰锥，从地面刺出，对小范围敌人造成伤害，附带冰冻" },
        new(SkillId.SpearLight, "寒芒枪法", Green, 13, (500, 30), WhenReady, static s => s.Cast(new Skill012Manager(s.ByStrength(0.7), s.Ahead(1.2f, 0)))) { Radius = 0.7f, Draws = MilitaryLow | Found, Note = "（攻击按武力计算）", Description = "发出一道寒芒枪光，向前方移动，对轨迹上敌人造成伤害" },
        new(SkillId.Revive, "逆命夺魂", Blue, 25, (500, 30), SoldiersFallen, static s => s.Skill013()) { Draws = CivilLow | MilitaryLow | Found, Description = "可以对本部战亡的士兵复活" },
        new(SkillId.Prison, "画地为域", Blue, 18, (500, 30), WhenReady, static s => s.Skill014()) { Draws = CivilLow | MilitaryLow | Found, Description = "召唤四方困阵，将敌人困在其中不能出圈，并伴随晕眩效果，持续数秒" },
        new(SkillId.Persuade, "惑心乱志", Blue, 16, (500, 30), WhenReady, static s => s.Skill015()) { Draws = CivilLow | MilitaryLow | Found, Description = "对敌方将领使用，若成功，则敌方将领及所属将士，当场归降我方" },
        new(SkillId.Rally, "小励军令", Blue, 13, (500, 30), WhenReady, static s => s.OnEach(s.LivingUnit, figure => new Skill016Manager(figure, s.Healing))) { Draws = CivilLow | MilitaryLow | Found, Note = "（按智力计算）", Description = "对所属本部将士恢复生命" },
        new(SkillId.Ward, "万法不侵", Green, 11, (500, 30), WhenReady, static s => s.OnEach(s.LivingUnit, figure => new Skill017Manager(figure, s.Lasting(2)))) { Draws = CivilMiddle | MilitaryMiddle | Found, Note = "（持续时间按武力、智力中较高者计算）", Description = "释放后，将领及其部属士兵，在数秒内无视技能。" },
        new(SkillId.TaiJi, "太极气宗", Green, 11, (800, 30), WhenReady, static s => s.InWaves(2, 0.35f, () => s.Strike(s.RandomEnemy(), 0.6))) { Radius = 1, Mark = MarkKind.WeaponHit, Prized = true, Draws = CivilMiddle | MilitaryMiddle | Found, Note = "（攻击按武力、智力中较高者计算）", Description = "对敌方多个区域释放太极气宗，造成小范围区域伤害" },
        new(SkillId.Charm, "国色天香", Green, 20, (800, 40), WhenReady, static s => s.Cast(new Skill019Manager(s.Side, s.Lasting(4)))) { Prized = true, Draws = CivilMiddle | MilitaryMiddle | FoundRarely, Note = "（持续时间按武力、智力中较高者计算）", Description = "对敌方全体将士魅惑，50%成功率，受到魅惑的将士晕眩数秒" },
        new(SkillId.GreatRally, "大励军令", Orange, 2, (800, 40), WhenReady, static s => s.Skill020()) { Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（按智力计算）", Description = "对单体恢复生命，7次后对全体将士恢复生命" },
        new(SkillId.ArrowStorm, "蔽日箭阵", Orange, 17, (800, 50), WhenReady, static s => s.InWaves(3, 1, s.Skill021_1)) { Radius = 0.5f, Mark = MarkKind.WeaponHit, Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（攻击按武力、智力中较高者计算）", Description = "释放大量飞箭，对射中的敌人造成攻击" },
        new(SkillId.Flood, "悬河泻水", Orange, 21, (1000, 50), WhenReady, static s => s.Strike(CommMethod.GetCenterObjByList(s.Enemies), 0.55)) { Radius = 3, Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（攻击按武力、智力中较高者计算）", Description = "召唤大水计谋，对敌方较大区域造成伤害" },
        new(SkillId.Meteors, "陨石天命", Orange, 23, (1000, 50), WhenReady, static s => s.InWaves(s.ByTalent(4, 5, 6, 7), 0.2f, () => s.Cast(new Skill023Manager(s.ByBest(0.5))))) { Radius = MeteorFall.Reach, Mark = MarkKind.FieryHit, Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（攻击和陨石数量按武力、智力中较高者计算）", Description = "召唤数枚火焰陨石，对敌方分散区域造成伤害" },
        new(SkillId.Thunder, "天雷怒劫", Orange, 21, (1000, 50), WhenReady, static s => s.InWaves(s.ByTalent(6, 7, 8, 10), 0.2f, () => s.Cast(new Skill024Manager(s.ByBest(2))))) { Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（攻击和雷光数量按武力、智力中较高者计算）", Description = "召唤数道雷光，对敌人单体造成高额伤害" },
        new(SkillId.SwordRain, "乾坤剑阵", Orange, 22, (1000, 50), WhenReady, static s => s.Strike(CommMethod.GetCenterObjByList(s.Enemies), 0.7)) { Radius = 2, Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（攻击按武力、智力中较高者计算）", Description = "召唤数枚宝剑，对敌人造成区域集中伤害" },
        new(SkillId.Ambush, "十面埋伏", Orange, 24, (1000, 50), WhenReady, static s => s.Skill026()) { Prized = true, Draws = CivilMiddle | CivilHigh | MilitaryMiddle | MilitaryHigh | FoundRarely, Note = "（伏兵数量按武力、智力中较高者计算）", Description = "召唤数名埋伏的弓箭手加入战场" },
        new(SkillId.Seal, "奇门遁甲", Purple, 19, (2000, 100), WhenReady, static s => s.Skill027()) { Prized = true, Draws = CivilHigh | MilitaryHigh, Note = "（智力越高，越容易成功）", Description = "对敌方将领释放，成功后锁定敌将技能数秒，并每秒减少生命。" },
    ];

    /// <exception cref="ArgumentOutOfRangeException">No skill has that id.</exception>
    public static SkillDefinition Of(int id) => Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No skill has that id.");

    /// <summary>The skill of an id; none for 0, which is no skill, or for any id that is none of the table's.</summary>
    public static SkillDefinition? Find(int id) => id >= 1 && id <= All.Count ? All[id - 1] : null;

    /// <summary>The skill's name as rich text in its tier's colour.</summary>
    public static string ColouredName(int id) => Find(id) is { } skill ? CommMethod.Colored(skill.Name, skill.Tier.Colour) : "暂无技能";

    /// <summary>The ids of the skills that a draw may give, in order.</summary>
    public static IReadOnlyList<int> DrawnBy(SkillDraws draw) => [.. All.Where(skill => skill.Draws.HasFlag(draw)).Select(skill => skill.Id)];
}
