using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>The battle scene: its panels, each kind of field, and each skill in action.</summary>
internal static class BattleShots
{
    private const string Charge = "全军自动突击";

    public static IEnumerable<Shot> All =>
    [
        Grand("battle-comparison", GameConfig.BGongCheng, driver => driver.Load(SceneNames.Battle)),
        Grand("battle-siege", GameConfig.BGongCheng, driver => driver.StartBattle().Command(Charge).Advance(12.6f)),
        Grand("battle-defence", GameConfig.BShouCheng, driver => driver.StartBattle().Advance(12.4f)),
        Grand("battle-orders", GameConfig.BZaoYu, driver => driver.StartBattle().Advance(4).Command("诸葛亮")),
        Grand("battle-point", GameConfig.BShouCheng, driver => driver.StartBattle().Command("军阵直线目标")),
        Grand("battle-retreat", GameConfig.BZaoYu, driver => driver.StartBattle().Command("全军撤退").Advance(2).Command()),
        Grand("battle-express", GameConfig.BGongCheng, driver => driver.StartBattle().Command("天地快递[1]").Advance(4.5f)),
        .. Enumerable.Range(1, Battlefield.OpenFields).Select(Field),
        .. Enumerable.Range(1, SkillId.Count).Select(skill => Shot.Of($"battle-skill-{skill:00}", driver => Cast(driver, skill))),
    ];

    private static Shot Grand(string name, string kind, Action<Driver> play) => Shot.Of(name, driver =>
    {
        GrandBattle.Stage(kind);
        play(driver);
    });

    private static Shot Field(int landscape) => Shot.Of($"battle-field-{landscape}", driver =>
    {
        int seed = 0;
        do
            GrandBattle.Stage(GameConfig.BZaoYu, ++seed);
        while (driver.StartBattle().Battle.Landscape != landscape);
        driver.Command(Charge).Advance(3.3f * landscape + 1.7f);
    });

    /// <summary>Two units in a melee that neither can win soon, at the height of one skill.</summary>
    private static void Cast(Driver driver, int skill)
    {
        var stage = new StagedBattle(GameConfig.BZaoYu);
        var caster = stage.Ours(TroopType.Halberd, 10, skill, cell: 8);
        var enemy = stage.Theirs(TroopType.Shield, 15, cell: 8);
        (caster.tili, caster.zhili, enemy.tili, enemy.zhongcheng) = (3000, 160, 3000, 0);
        (caster.battlewz, enemy.battlewz) = (Stance.InFront, Stance.Behind);
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        bool isRanged = skill is SkillId.IceArrows or SkillId.MoonArrow or SkillId.SpearLight;
        if (isRanged)
            (caster.battlewz, enemy.battlewz) = (Stance.RearEdge, Stance.RearEdge);
        if (skill == SkillId.Persuade)
            stage.Theirs(TroopType.Shield, 5, cell: 1); // Or the battle would end with the turning.
        stage.LineUp();
        stage.Info.leftadd[2] = stage.Info.rightadd[2] = 600;

        var battle = driver.StartBattle().Command("军阵自动突击").Battle;
        bool fired = false;
        battle.SkillFired += _ => fired = true;
        if (skill == SkillId.Revive)
            battle.Left.soliderList.Skip(5).ToList().ForEach(figure => figure.BeAttack(figure.sbmaxtili * 2, null, DamageKind.Melee));
        if (skill == SkillId.Teleport)
            driver.AdvanceUntil(() => battle.Left.Skills[0].isCanShiFang).Click("关羽的技能").ClickWorld(new Vector2(7, 2));
        driver.AdvanceUntil(() => fired).Advance(skill switch
        {
            SkillId.Teleport or SkillId.MoonArrow => 0.3f,
            SkillId.ArrowStorm or SkillId.IceArrows => 0.85f,
            SkillId.Persuade or SkillId.Charm or SkillId.Meteors or SkillId.SwordDance or SkillId.Seal => 1.15f,
            _ => 0.55f,
        });
    }
}
