/*
 * Checks the rules for upgrading, placing and drawing the units that defend the wall. The tests
 * call CFController with their own run and compare the refusal messages it returns, then read the
 * roster and the counters back to see what was stored. Edit and GivePoints set up the data a case
 * needs, so they precede the calls that depend on it.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Model.Tests.CityDefence;

[Collection(nameof(CityDefence) + nameof(RosterTests))]
public class RosterTests : DefenceTest
{
    /// <summary>
    /// Asks for the list at each use, so an assertion sees the roster as it stands after the call
    /// before it.
    /// </summary>
    private List<CFSolider> Roster => CFController.GetCFData(OwnRun).soliderList;

    [Fact]
    public void UpgradesTestThePriceBeforeTheCapAndStoreUnitAndPointsTogether()
    {
        var bomber = Roster[1];
        (bomber.sudu, bomber.keji) = (bomber.maxsudu, 5);
        // The unit is already at full speed, yet the refusal speaks of points: the price is tested
        // first.
        Assert.Equal("升级点数不足！", CFController.ShengJi(OwnRun, bomber, Upgrade.GongSu));

        Edit(data => data.baseModel.shengyudian = 24);
        Assert.Equal("速度已经升至满级！", CFController.ShengJi(OwnRun, bomber, Upgrade.GongSu));
        Assert.Equal("", CFController.ShengJi(OwnRun, bomber, Upgrade.TeJi));
        Assert.Equal("攻击特技已经升至满级！", CFController.ShengJi(OwnRun, bomber, Upgrade.TeJi));
        Assert.Equal("", CFController.ShengJi(OwnRun, bomber, Upgrade.GongJi10));
        Assert.Equal("升级点数不足！", CFController.ShengJi(OwnRun, bomber, Upgrade.GongJi10));
        // The two upgrades that succeeded took 24 - 9 = 15 points and the refused ones nothing;
        // the 9 left do not cover a second GongJi10.
        Assert.Equal((20, 6, 9), (Roster[1].gongji, Roster[1].keji, CFController.GetCFData(OwnRun).baseModel.shengyudian));
    }

    [Fact]
    public void PlacingMovesAndReplacesWithinFifteenPlaces()
    {
        // Units 1 to 7 stand at the place of their own number, while 8 % 8 = 0 leaves the eighth
        // off the wall, like the archer. The limit of 15 fits a catapult counting as two: seven
        // make 14, an eighth would make 16, but an archer still fits.
        Edit(data => data.soliderList =
        [
            .. Enumerable.Range(1, 8).Select(id => new CFSolider { id = id, leixing = DefenderType.Catapult, weizhi = id % 8 }),
            new() { id = 9, leixing = DefenderType.Archer },
        ]);
        Assert.StartsWith("最大上阵单位为15", CFController.Place(OwnRun, Roster[7], 10));
        Assert.Equal("", CFController.Place(OwnRun, Roster[8], 10));
        // Taking an occupied place sends its holder back to 0, so the total does not grow and the
        // catapult refused above is now accepted.
        Assert.Equal("", CFController.Place(OwnRun, Roster[7], 1));
        Assert.Equal("", CFController.Place(OwnRun, Roster[1], 15));
        Assert.Equal("", CFController.Place(OwnRun, null, 3));
        Assert.Equal([0, 15, 0, 4, 5, 6, 7, 1, 10], Roster.Select(unit => unit.weizhi));
    }

    [Fact]
    public void TheBetterDrawRollsFrom65AndTheRollSetsGradeAndCap()
    {
        GivePoints(ad: 99, achievement: 99);
        while (CFController.BuyDraw(OwnRun, isBetter: true, OwnRun.random, out _) == "")
            Assert.Equal(Roster.Count, Roster[^1].id);

        Assert.Equal("将领最大上线为50名！", CFController.BuyDraw(OwnRun, isBetter: false, OwnRun.random, out _));
        // From 3 units to the cap of 50 is 47 draws, each costing one point of both kinds: 99 - 47
        // = 52. The draw refused at the cap costs nothing.
        Assert.True(OwnRun.AdRewards.Read() is { adcount: 52, chengjiucount: 52 });
        Assert.All(Roster.Skip(3), unit => Assert.True(unit
            is { pinzhi: "S", maxsudu: >= 90 and <= 100 }
            or { pinzhi: "A", maxsudu: >= 75 and < 90 }
            or { pinzhi: "B", maxsudu: >= 65 and < 75 }));
        Assert.Equal([(1, 12f), (2, 7f), (3, 20f)], Roster.Skip(3).Select(unit => (unit.leixing, unit.range)).Distinct().Order());
    }

    [Fact]
    public void ARefusedDrawCostsNothing()
    {
        Assert.StartsWith("广告点数不足！", CFController.BuyDraw(OwnRun, isBetter: false, OwnRun.random, out _));
        GivePoints(ad: 1);
        Assert.StartsWith("成就点数不足！", CFController.BuyDraw(OwnRun, isBetter: true, OwnRun.random, out _));
        Assert.Equal(3, Roster.Count);

        Roster.ForEach(unit => CFController.JieGu(OwnRun, unit));
        // This draw is paid with the single ad point that the refused one left alone.
        Assert.Equal("", CFController.BuyDraw(OwnRun, isBetter: false, OwnRun.random, out var drawn));
        // Id 2 fits a roster of one, so JieGu keeps a last unit even when called for them all.
        Assert.Equal(2, drawn!.id);
    }
}
