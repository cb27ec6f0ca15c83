/*
 * Lists the shots of the battle scene and scripts the play that leads to each picture. A script
 * stages the battle first, then starts it through the driver, gives orders and advances the clock
 * to the moment to be shown. Grand and Field stage a grand battle, while Cast builds a small one
 * by hand around a single skill.
 */
using Harvengard.Game.Battle;
using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>The battle scene: its panels, each kind of field, and each skill in action.</summary>
internal static class BattleShots
{
    private const string Charge = "全军自动突击";

    public static IEnumerable<Shot> All =>
    [
        Shot.Of(StagedScenes.BattleComparison),
        Shot.Of(StagedScenes.BattleSiege, driver => driver.Click("开始战斗").Command(Charge).Advance(12.8f)),
        Shot.Of("battle-gate", driver => driver.CrushAtTheGate()),
        Shot.Of(StagedScenes.BattleDefence, driver => driver.Click("开始战斗").Advance(12.6f)),
        Shot.Of("battle-skill-tip", StagedScenes.BattleSiege, driver => driver.Click("开始战斗").Advance(1).Hover(driver.Find("关羽的技能"))),
        Shot.Of(StagedScenes.BattleOrders, driver => driver.Click("开始战斗").Advance(4).Command("诸葛亮")),
        Grand("battle-point", GameConfig.BShouCheng, driver => driver.StartBattle().Command("军阵直线目标")),
        Grand("battle-retreat", GameConfig.BZaoYu, driver => driver.StartBattle().Command("全军撤退").Advance(2).Command()),
        Grand("battle-express", GameConfig.BGongCheng, driver => driver.StartBattle().Command("天地快递[1]").Advance(4.7f)),
        .. Enumerable.Range(1, Battlefield.OpenFields).Select(Field),
        .. Enumerable.Range(1, SkillId.Count).Select(skill => Shot.Of($"battle-skill-{skill:00}", driver => Cast(driver, skill))),
    ];

    /// <summary>
    /// The battle must be staged before the script runs, because the script begins by starting
    /// whatever is staged.
    /// </summary>
    private static Shot Grand(string name, string kind, Action<Driver> play) => Shot.Of(name, driver =>
    {
        GrandBattle.Stage(kind);
        play(driver);
    });

    private static Shot Field(int landscape) => Shot.Of($"battle-field-{landscape}", driver =>
    {
        // The landscape is known only once a battle has started, so seeds 1, 2, 3 and so on are
        // each staged and started until the wanted one turns up. A landscape that no seed yields
        // would keep this loop running for ever.
        int seed = 0;
        do
            GrandBattle.Stage(GameConfig.BZaoYu, ++seed);
        while (driver.StartBattle().Battle.Landscape != landscape);
        // Each field is caught at a later moment of the fight: field 1 after 5 seconds, field 2
        // after 8.3.
        driver.Command(Charge).Advance(3.3f * landscape + 1.7f);
    });

    /// <summary>Three units a side at the height of one skill, fired early, while their ranks are still in order.</summary>
    private static void Cast(Driver driver, int skill)
    {
        const float FirstCooldown = 1.5f;
        var stage = new StagedBattle(GameConfig.BZaoYu);
        var look = SkillLooks.Of(skill);
        var caster = stage.Ours(TroopType.Halberd, 10, skill, cell: look.GalleryCell);
        (caster.zhili, caster.battlewz) = (160, Stance.InFront);
        stage.Ours(TroopType.Swordsman, 15, cell: 3);
        stage.Ours(TroopType.HeavyArmour, 15, cell: 11);
        stage.Theirs(TroopType.Shield, 15, cell: 8).zhongcheng = 0;
        stage.Theirs(TroopType.Rattan, 15, cell: 3);
        stage.Theirs(TroopType.Militia, 15, cell: 11);
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        stage.LineUp();
        stage.Info.leftadd[2] = stage.Info.rightadd[2] = 400;

        var battle = driver.StartBattle().Battle;
        // The shorter cooldown brings the skill forward. The true one is put back as soon as a
        // skill fires, and that change is also the signal for which the last step waits.
        var first = battle.Left.Skills[0];
        float cooldown = first.Cooldown;
        first.Cooldown = FirstCooldown;
        battle.SkillFired += _ => first.Cooldown = cooldown;

        // Only the caster's own soldiers are wounded, not the general: with GalleryWounds at 0.4,
        // a soldier of 100 stamina takes a hit of 40.
        var soldiers = battle.Left.soliderList.FindAll(figure => !figure.IsGeneral && figure.General.id == caster.id);
        if (look.GalleryWounds > 0)
            soldiers.ForEach(figure => figure.TakeHit((int)(figure.MaxStamina * look.GalleryWounds), null, DamageKind.Skill));
        // A skill fired by hand needs its button to be ready, then a click on it and a second
        // click for the place on the field.
        if (first.Definition.Fires == SkillTrigger.ByHand)
            driver.AdvanceUntil(() => battle.Left.Skills[0].isCanShiFang).Click("关羽的技能").ClickWorld(new Vector2(10, -1));
        // Exact equality is enough here, since the handler puts back the very value that was
        // saved.
        driver.AdvanceUntil(() => first.Cooldown == cooldown).Advance(look.Peak);
    }
}
