/*
 * Plays the battle scene through its clicks, menus and pointer, and reads the outcome from the
 * battle model, the sounds and the name plates. Most tests stage the armies first, then start a
 * driver, since the scene takes up what has been staged. The tests of name plates take a
 * screenshot before each look at Placards, because the drawing of a frame is what fills it.
 * Seconds passed to Advance are game time, so waits are exact and not real delays.
 */
using Harvengard.Engine.Texts;
using SkiaSharp;
using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Game.Tests.Battle;

public class BattleSceneTests
{
    [Fact]
    public void TheBattleWaitsBehindTheComparisonAndTheMenuAndRunsAtTheChosenSpeed()
    {
        GrandBattle.Stage(GameConfig.BGongCheng).Frontier.chengfang = 350;
        var driver = new Driver().Load(SceneNames.Battle).ClickWorld(new Vector2(-20, 0)).Advance(1);
        var battle = driver.Battle;
        // The comparison is still up, so a second has passed without a step and the click on the
        // field has opened no menu.
        Assert.Equal((0, false), (battle.Steps, battle.Orders.IsMenuOpen));
        Assert.All(["攻城之战", "A+4 / D+2 / H+14", "D+3"], text => Assert.Contains(text, driver.Texts()));

        driver.Click("开始战斗").Click("x1").ClickWorld(new Vector2(-20, 0));
        // The click on the field has just opened the menu, which holds the battle still; the count
        // therefore stays good until the menu is closed.
        int steps = battle.Steps;
        driver.Click("x2").Advance(1);
        Assert.Equal(steps, battle.Steps);

        // The same click now closes the menu. One second must then bring 118 to 130 steps, about
        // two for each sixtieth of a second, which shows that the speed chosen under the open menu
        // has taken effect.
        driver.ClickWorld(new Vector2(-20, 0)).Advance(1);
        Assert.InRange(battle.Steps - steps, 118, 130);
    }

    [Fact]
    public void EachSkillRoundelTellsItsSkillsNameAndWhatItDoes()
    {
        GrandBattle.Stage(GameConfig.BGongCheng);
        var driver = new Driver().StartBattle();
        foreach (var skill in driver.Battle.Left.Skills.Concat(driver.Battle.Right.Skills))
        {
            // The tip may say more after the description, so only its start is compared. A missing
            // tip gives null and fails on the title.
            var tip = driver.Hover(driver.Find($"{skill.parentShiBing.General.name}的技能")).Stage.TipShown;
            Assert.Equal(skill.Definition.Name, tip?.Title);
            Assert.StartsWith(skill.Definition.Description, tip?.Text);
        }
    }

    [Fact]
    public void OrdersReachTheirUnitsAndAPointMayLieUnderAButton()
    {
        GrandBattle.Stage(GameConfig.BGongCheng);
        var driver = new Driver().StartBattle();
        var side = driver.Battle.Left;
        var button = driver.Find("军令").Bounds;

        // 移动 waits for a point, and the click that gives it lands on the 军令 button. The point has
        // to win over the button, or 张飞 would get no goal.
        driver.Command("张飞", "移动").ClickAt(new(button.MidX, button.MidY)).Command("赵云", "撤退").Command("赵云");
        Assert.Equal([Order.Hold, Order.Move, Order.Hold, Order.Retreat],
            side.jianglinglist.Take(4).Select(general => side.UnitOf(general)[1].Order));
        // The middle of the button gives a goal on the very edge of the ground, at Ground.Min.Y,
        // and not beyond it.
        Assert.Equal(BattleTuning.Ground.Min.Y, side.UnitOf(side.jianglinglist[1])[1].Goal.Y);
        Assert.True(driver.Shows("撤退中"));

        // The number in brackets is what is left: one use takes it from 1 to 0, and the entry is
        // then disabled.
        driver.Click("天地快递[1]").Command();
        Assert.False(driver.Find("天地快递[0]").IsEnabled);
        driver.Click("全军撤退").Command();
        Assert.Equal((false, false), (driver.Find("全军待机").IsEnabled, driver.Shows("张飞")));
    }

    [Fact]
    public void RevivalTheSealAndTheExpressMissileAreHeard()
    {
        // Troops, skills and the automatic setting are all in place before LineUp, and the battle
        // starts only after that.
        var stage = new StagedBattle(GameConfig.BGongCheng);
        stage.Ours(TroopType.Militia, 3, SkillId.Revive, cell: 1);
        stage.Ours(TroopType.Militia, 3, SkillId.Seal, cell: 5).zhili = 200;
        // With so much tili the enemy general is in no danger of falling early and ending the
        // fight before the skills are heard.
        stage.Theirs(TroopType.Militia, 3).tili = 100_000;
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        stage.LineUp();
        var driver = new Driver().StartBattle().Command("天地快递[1]");
        // Revival needs somebody to raise, so one common soldier is struck down at once.
        driver.Battle.Left.soliderList.First(figure => !figure.IsGeneral).TakeHit(10_000, null, DamageKind.Skill);

        Assert.Superset(new HashSet<string> { "skill013", "skill027", "kuaidi" }, driver.Advance(26).Sounds.ToHashSet());
    }

    [Fact]
    public void ATeleportFromTheMenuWaitsForItsPoint()
    {
        var stage = new StagedBattle(GameConfig.BGongCheng);
        stage.Ours(TroopType.Militia, 3, SkillId.Teleport);
        stage.Theirs(TroopType.Militia, 3);
        stage.LineUp();
        var driver = new Driver().StartBattle().Command("关羽", "五行遁术");
        var battle = driver.Battle;
        // Straight after the start the skill cannot be used yet, so the click leaves the menu
        // open.
        Assert.True(battle.Orders.IsMenuOpen);

        // After 11 seconds the same choice is accepted: the menu gives way to 传送, and the battle
        // stays paused until a point is clicked.
        driver.Click("继续").Advance(11).Command("关羽", "五行遁术").Advance(1);
        Assert.True(battle.isPause && driver.Shows("传送"));
        driver.ClickWorld(new Vector2(5, 4));
        // The general comes first in the list and is skipped. His soldiers stand 2.2 to either
        // side of the clicked x of 5, so at 2.8 or 7.2.
        Assert.All(battle.Left.soliderList.Skip(1), soldier => Assert.InRange(MathF.Abs(soldier.Position.X - 5), 2.19f, 2.21f));
        Assert.Contains("skill009", driver.Sounds);
    }

    [Fact]
    public void InTheGatewaysMeleeNoTagHidesAnotherAndTheGeneralPointedAtShowsHisWholeName()
    {
        GrandBattle.Stage(GameConfig.BGongCheng);
        var driver = new Driver(new SKSizeI(1024, 576)).StartBattle().Command("全军自动突击").Advance(12.8f);
        // Taken only for the drawing that records the plates; the picture itself is thrown away.
        driver.Screenshot().Dispose();
        Assert.Empty(Placards.Overlaps());
        // A living general whose plate has given way. First throws if there is none, so the crowd
        // has to be dense enough for the test to mean anything.
        var folded = driver.Battle.Left.soliderList.Concat(driver.Battle.Right.soliderList)
            .First(figure => figure is { IsGeneral: true, IsDead: false } && !Placards.Names.Contains(figure.General.name));

        // Aims 0.6 above the figure's position. The plate appears only after time has advanced and
        // another frame has been drawn.
        driver.Stage.Input.PointerMove(driver.Scene.Camera.ToScreen(folded.Position + new Vector2(0, 0.6f)));
        driver.Advance(0.5f).Screenshot().Dispose();
        Assert.Contains(folded.General.name, Placards.Names);
        Assert.Empty(Placards.Overlaps());
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    public void AtTheGateWithEverySkillFiringNothingCoversABannerOrANameAndNoNameStrays(int width, int height)
    {
        var driver = new Driver(new SKSizeI(width, height)).CrushAtTheGate();
        driver.Screenshot().Dispose();
        Assert.Empty(Placards.Overlaps());
        // The city's banner must keep its name even in the crush.
        Assert.Contains("邺城", Placards.Names);
        var generals = driver.Battle.Left.soliderList.Concat(driver.Battle.Right.soliderList)
            .Where(figure => figure is { IsGeneral: true, IsDead: false }).ToList();
        var unnamed = generals.Where(general => !Placards.Names.Contains(general.General.name)).ToList();
        // If each general still had his plate, pointing at one would prove nothing.
        Assert.NotEmpty(unnamed);

        // The one whom the pointer cannot mistake for a neighbour.
        var pointed = unnamed.MaxBy(general => generals.Where(other => other != general).Min(other => Vector2.Distance(other.Position, general.Position)))!;
        driver.Stage.Input.PointerMove(driver.Scene.Camera.ToScreen(pointed.Position + new Vector2(0, 0.6f)));
        driver.Advance(0.05f).Screenshot().Dispose();
        Assert.Contains(pointed.General.name, Placards.Names);
        Assert.Empty(Placards.Overlaps());
    }

    [Fact]
    public void TwoGeneralsOfOneSideWhoseBannersBearOneInitialKeepTheirNamesInTheKnot()
    {
        // 刘备's plate gives way in this knot; named after 赵云's house, his banner would tell him from nobody.
        const string Twin = "赵统";
        var driver = new Driver(new SKSizeI(1024, 576)).CrushAtTheGate(stage =>
        {
            // Renames him in both lists, so the name is the same whichever of them is read.
            foreach (var general in stage.Data.jiangLingList.Concat(stage.Info.leftJLList).Where(general => general.name == "刘备"))
                general.name = Twin;
        });
        driver.Screenshot().Dispose();
        var twins = driver.Battle.Left.soliderList.Where(figure => figure is { IsGeneral: true, IsDead: false } && figure.General.name[0] == '赵');
        // Both must still be alive at this moment; the filter drops the dead, and a loss would
        // show here and not as a missing plate.
        Assert.Equal(["赵云", Twin], twins.Select(figure => figure.General.name).Order());
        Assert.All(twins, figure => Assert.Contains(figure.General.name, Placards.Names));
        Assert.Empty(Placards.Overlaps());
    }
}
