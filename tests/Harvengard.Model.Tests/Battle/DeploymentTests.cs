/*
 * Checks what a battle looks like at the moment it opens: where figures stand, what their stats
 * add up to and what the computer's side knows. The tests stage a battle, set the campaign values
 * that matter and read the two sides without running a step. Values that drawing up depends on
 * must be set before Fight.
 */
namespace Harvengard.Model.Tests.Battle;

[Collection(nameof(Battle) + nameof(DeploymentTests))]
public class DeploymentTests
{
    [Fact]
    public void SoldiersStandInColumnsAndTheComputersSideIsMirrored()
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        stage.Ours(TroopType.Catapult, 14, cell: 5);
        stage.Theirs(TroopType.Militia, 6, cell: 2).battlewz = Stance.InFront;
        for (int i = 0; i < 3; i++)
            stage.Ours(TroopType.Catapult, 2).battlewz = Stance.RearEdge;
        var battle = stage.Fight();

        // The first general stands behind a column of three catapults and a fourth behind that.
        // The three rear generals share x -20.0 and fan out from y -0.8; their 2 troops are too
        // few for a figure.
        Assert.Equal("-18.6,-0.8 -16.5,0.6 -16.5,-0.8 -16.5,-2.2 -17.2,-0.1 -20.0,-0.8 -20.0,-0.1 -20.0,-1.5", Places(battle.Left));
        // On this side smaller x is nearer the enemy, so the general in front is at 11.6, five
        // soldiers fill the column at 12.5 and the sixth starts the next at 13.2.
        Assert.Equal("11.6,4.1 12.5,5.5 12.5,4.8 12.5,4.1 12.5,3.4 12.5,2.7 13.2,5.5", Places(battle.Right));

        static string Places(BattleSide side) =>
            string.Join(' ', side.soliderList.Select(each => $"{each.Position.X:F1},{each.Position.Y:F1}"));
    }

    /// <summary>
    /// Cell 8 puts the unit between the two faces of the wall, cell 4 on the field before it.
    /// </summary>
    [Theory]
    [InlineData(8, CityWall.OuterFace, CityWall.InnerFace)]
    [InlineData(4, 0, CityWall.OuterFace)]
    public void TheBesiegedFrontRankStandsInTheGatewayOrBeforeTheWall(int cell, float nearest, float farthest)
    {
        var stage = new StagedBattle(GameConfig.BGongCheng, ownRun: true);
        stage.Ours(TroopType.Militia, 0);
        stage.Theirs(TroopType.Shield, 15, cell: cell);

        Assert.All(stage.Fight().Right.soliderList, figure => Assert.InRange(figure.Position.X, nearest, farthest));
    }

    [Fact]
    public void SoldiersGetEveryBonusAndGeneralsOnlyTheWalls()
    {
        var stage = new StagedBattle(GameConfig.BShouCheng, ownRun: true);
        stage.Ours(TroopType.FireBomb, 15, cell: 4).zhengwu = 97;
        stage.Theirs(TroopType.Shield, 1);
        stage.Home.chengfang = 950;
        stage.Research(Tech.SoldierAttack, Tech.SoldierDefence, Tech.HighExplosive);
        new Court(stage.Campaign).Appoint(GameConfig.ZWWuBing, stage.Data.jiangLingList[^2].id);
        stage.LineUp();
        // Written after LineUp and before the battle is opened from the record, so these bonuses
        // are the ones that count.
        stage.Info.leftadd = [4, 3, 14];
        var battle = Battlefield.Recorded(stage.Run.Campaign);

        Assert.Equal((100, 5, 600), Stats(battle.Left.soliderList[0]));
        // The sums come to 26, 11 and 134. The 14 on stamina is the third bonus, which the general
        // above goes without at 600.
        Assert.Equal((13 + 4 + 3 + 1 + 5, 3 + 2 + 1 + 5, 120 + 14), Stats(battle.Left.soliderList[1]));
        Assert.Equal((20 + 3, 2, 200), Stats(battle.Right.soliderList[1]));
        Assert.All(battle.Left.soliderList, figure => Assert.True(figure.Position.X > -CityWall.OuterFace));

        static (int, int, int) Stats(SoldierManager figure) => (figure.Attack, figure.Defence, figure.Stamina);
    }

    /// <summary>
    /// At nandu 100 shield blocking arrives between 3020.8 and 3020.9, and attack stands at 5 by
    /// 3021.2 and still in 3023.1. At nandu 1 it is only 4 in 3021.10, without splitting stones.
    /// </summary>
    [Theory]
    [InlineData(100, "3020.8", 0, false, false)]
    [InlineData(100, "3020.9", 0, true, false)]
    [InlineData(100, "3021.2", 5, true, true)]
    [InlineData(1, "3021.10", 4, true, false)]
    [InlineData(100, "3023.1", 5, true, true)]
    public void TheComputerLearnsWithTheCalendar(int nandu, string date, int attack, bool blocks, bool splitsStones)
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, nandu: nandu, ownRun: true);
        stage.Data.cundangbase.youxishijian = date;
        var keji = stage.Fight().Right.keji;

        Assert.Equal((attack, blocks, splitsStones),
            (keji[Tech.SoldierAttack], keji.Has(Tech.ShieldBlock), keji.Has(Tech.SplittingStones)));
    }

    [Theory]
    [InlineData(SkillId.TaiJi, 51, true)]
    [InlineData(SkillId.TaiJi, 50, false)]
    [InlineData(SkillId.Ward, 99, false)]
    public void TheComputerKeepsAGeneralOfTheLaterSkillsAtTheRearOnARollAboveFifty(int skill, int roll, bool atTheRear)
    {
        var stage = new StagedBattle(GameConfig.BZaoYu, ownRun: true);
        stage.Ours(TroopType.Militia, 1);
        stage.Theirs(TroopType.Militia, 1, skill: skill);
        // The place is rolled for while the sides are drawn up, so the dice must be in before
        // Fight.
        stage.Run.random = new FixedDice(roll);

        Assert.Equal(atTheRear, stage.Fight().Right.jianglinglist[0].battlewz == Stance.RearEdge);
    }
}
