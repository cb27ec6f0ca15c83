/*
 * Drives the formation screen by clicks and drags: placing generals, naming the commander,
 * recalling the last formation, scrolling the roster and retreating without a fight. Muster stages
 * both sides and opens the scene; each test then checks the notices shown and what reaches the
 * battle or the map. A notice has to be answered with 确定 before the next step, which is why that
 * click recurs throughout.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Battle;
using Harvengard.Playtest.Staging;
using SkiaSharp;

namespace Harvengard.Game.Tests.Battle;

public sealed class FormationSceneTests
{
    [Fact]
    public void ADraggedFormationIsTheOneThatTakesTheField()
    {
        var (staged, driver) = Muster(GameConfig.BZaoYu, generals: 3);
        Assert.Equal("至少一名将领上阵！", driver.Click("开始战斗").Message);
        Assert.Contains("alert", driver.Sounds);
        // A general can be made commander only once he stands on the formation.
        Assert.Equal("将领不在阵型之上！", driver.Click("确定").Click("关羽").Click("设为主将").Message);
        driver.Click("确定");

        driver.Drag(driver.Find("关羽"), Cell(driver, 8)).Drag(driver.Find("张飞"), Cell(driver, 1)).Drag(driver.Find("诸葛亮"), Cell(driver, 5));
        // After these moves the start is still refused for want of a commander, so 设为主将 has to be
        // clicked again further down.
        driver.Click("设为主将").Drag(Cell(driver, 8), Cell(driver, 12));
        Assert.Equal("请设置主将将领！", driver.Click("开始战斗").Click("确定").Message);
        driver.Click("确定");

        // Dropping a general on 布阵 takes him off the field, while dropping him on 帮助 leaves him in
        // cell 5. Hence 2 fielded, with a limit of 7, out of 3 present.
        driver.Drag(Cell(driver, 1), driver.Find("布阵")).Drag(Cell(driver, 5), driver.Find("帮助"));
        Assert.True(driver.Shows("2 / 7 / 3"));
        driver.Click(Cell(driver, 5)).Click("设为参谋").Click("后方").Click(Cell(driver, 12)).Click("设为主将").Click("手动");
        driver.Click("开始战斗").Click("确定");

        Assert.Equal(SceneNames.Battle, driver.Scene.Name);
        var fielded = ((BattleSceneManager)driver.Scene).Battle.Left.StartingLineUp;
        // The line-up runs by cell number, 5 before 12, not in the order in which the generals
        // were placed.
        Assert.Equal(
            [("诸葛亮", 5, GameConfig.BCanMou, Stance.RearEdge), ("关羽", 12, GameConfig.BZhuJiang, Stance.Behind)],
            fielded.Select(general => (general.name, general.zxwz, general.bzw, general.battlewz)));
        Assert.Equal(fielded, staged.Info.leftJLList);
        // 手动 must have switched the automatic use of skills off for the battle.
        Assert.NotEqual(GameConfig.BSkillAuto, staged.Data.cundangbase.skillAuto);
    }

    [Fact]
    public void AnEighthGeneralIsRefusedAndAnEmptyMemoryClearsTheCount()
    {
        var (staged, driver) = Muster(GameConfig.BShouCheng, generals: 9);
        // The automatic formation fills all seven places from the nine present, so 魏延 would be the
        // eighth.
        driver.Click("一键布阵").Drag(driver.Find("魏延"), Cell(driver, 1));
        Assert.Equal("最多上阵7名将领！", driver.Message);

        // The last formation is remembered in zxwz, and zero means no place. With no memory at all
        // the recall also empties the field, so the count falls from 7 to 0.
        staged.Data.jiangLingList.ForEach(general => general.zxwz = 0);
        Assert.Equal("本场将领，之前未曾留下记忆！", driver.Click("确定").Click("上次阵型").Message);
        Assert.True(driver.Click("确定").Shows("0 / 7 / 9"));
    }

    [Fact]
    public void ALongRosterScrollsUnderADragUntilThePointerLeavesIt()
    {
        var (staged, driver) = Muster(GameConfig.BShouCheng, generals: 1);
        // Borrows twenty generals of the scenario to make the roster longer than its row. The
        // scene is loaded again afterwards so that it lists them.
        foreach (var general in staged.Data.jiangLingList.Take(20))
            (general.shiliid, general.cityid, general.status) = (staged.Home.shili, staged.Home.id, GeneralStatus.Free);
        var roster = driver.Load(SceneNames.BattleSet).Find<ScrollRow>();

        // A sideways drag that stays on the row scrolls it by the distance dragged, 300 here, and
        // lifts nobody out.
        var grip = driver.Find<Draggable>(index: 6).Bounds.Centre();
        driver.Drag(grip, grip - new SKPoint(300, 0));
        Assert.Equal(300, roster.Offset, tolerance: 1);

        // This drag leaves the row, so it places the general; the row is then at its far end, not
        // back at the start.
        driver.Drag(driver.Find("关羽"), Cell(driver, 9));
        Assert.Contains(Cell(driver, 9).Shown(), widget => widget.Caption == "关羽");
        Assert.Equal(roster.MaxOffset, roster.Offset, tolerance: 1);
    }

    [Theory]
    [InlineData(GameConfig.BZaoYu)]
    [InlineData(GameConfig.BGongCheng)]
    [InlineData(GameConfig.BShouCheng)]
    public void AfterThePursuitOnlyTheRetreatIsLeft(string kind)
    {
        var (staged, driver) = Muster(kind, generals: 7);
        // A capital may not be given up without a fight, so the home city must be an ordinary one
        // for the defence case to get as far as the retreat.
        staged.Home.isducheng = 0;
        Assert.Equal("请选择要撤退到的城池！", driver.Click("撤退").Click("确认撤退").Message);
        driver.Click("确定").ChooseRefuge().Click("确认撤退");

        // Counted after the pursuit. The id limit leaves out the scenario's own generals, and
        // fewer than seven left means that the message has to tell of deaths.
        var survivors = staged.Data.jiangLingList.FindAll(
            general => general.id >= StagedBattle.FirstId && general.shiliid == staged.Info.leftshili);
        Assert.Equal(survivors.Count < 7, driver.Message!.EndsWith("被敌人击杀！"));
        // Escape must not dismiss the report, or the player could go on with a formation whose
        // retreat is already settled.
        driver.Press(Key.Escape);
        Assert.Equal("确定", Assert.Single(driver.Widgets(), widget => widget.IsControl).Caption);

        driver.Click("确定");
        Assert.Equal(SceneNames.MainGame, driver.Scene.Name);
        Assert.Equal(survivors.Select(general => general.id), Assert.Single(staged.Data.buDuiList, army => army.iszhanbai).jianglingIds);
    }

    [Fact]
    public void TheCapitalIsNotGivenUpWithoutAFight()
    {
        var (staged, driver) = Muster(GameConfig.BShouCheng, generals: 1);
        staged.Home.isducheng = 1;
        Assert.Equal("都城不能不战而退！", driver.Click("撤退").Message);
    }

    [Theory]
    [InlineData(GameConfig.BZaoYu)]
    [InlineData(GameConfig.BGongCheng)]
    [InlineData(GameConfig.BShouCheng)]
    public void TheFormationIsDrawnBeforeTheEnemyHasLinedUp(string kind)
    {
        var (staged, driver) = Muster(kind, generals: 2);
        // The enemy list is still null at this stage; the test passes if drawing the scene gets by
        // without it.
        Assert.Null(staged.Info.rightJLList);

        driver.Screenshot().Dispose();
    }

    private static Widget Cell(Driver driver, int number) => driver.Find($"ItemPanel-{number}");

    /// <summary>
    /// Stages first and loads second, because the scene lists the generals it finds when it opens.
    /// Tests that change the stage in a way the roster must show load the scene again.
    /// </summary>
    private static (StagedBattle Staged, Driver Driver) Muster(string kind, int generals)
    {
        var staged = new StagedBattle(kind, scenarioId: 101);
        for (int i = 0; i < generals; i++)
            staged.Ours(TroopType.Swordsman, troops: 5);
        staged.Theirs(TroopType.Militia, troops: 1);
        return (staged, new Driver().Load(SceneNames.BattleSet));
    }
}
