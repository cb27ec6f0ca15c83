/*
 * Checks how generals enter, serve, grow and leave: removal, dismissal, offices, levels, random
 * generals, the month's talents, hiring and persuading captives. The tests build generals with
 * RealmTest's helpers, which enlist them in the capital through Roster, and then read the lists of
 * Data to see what changed. Ids link a general to his weapons, army and office, so whatever
 * removes him must clear those links as well. Refusals are checked along with successes, as they
 * must leave money and the month's one attempt untouched.
 */
namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(RosterTests))]
public sealed class RosterTests : RealmTest
{
    [Fact]
    public void ARemovedGeneralLeavesNothingToTheHeirOfHisId()
    {
        var gone = Minister(GameConfig.ZWTingWei, 90);
        var sword = Weapon(11);
        new Armoury(Campaign).Equip(sword, gone.id);
        Data.buDuiList.Add(new TBuDui { jianglingIds = [5, gone.id] });

        new Roster(Data).Remove(gone);

        // The next general enlisted gets the freed id. He has to exist before the checks below,
        // since any link left behind would now be his.
        Assert.Equal(gone.id, General().id);
        Assert.Equal([sword], new Armoury(Campaign).Idle());
        // The 5 stands for another general in the same army, who must stay.
        Assert.Equal([5], Data.buDuiList[0].jianglingIds);
        Assert.Equal("无", Court.OfficeOf(gone.id));
    }

    [Fact]
    public void DismissalSparesThoseWhoMarchAndExecutionThoseWhoAreFree()
    {
        var marching = Minister(GameConfig.ZWLiCao, 90);
        marching.cityid = 0;
        var atHome = General();
        var captive = Captive(50);

        // Behead passes over the free general and Dismiss the one whose city is 0, so both may be
        // given mixed lists. The man on the march also keeps his office.
        new Roster(Data).Behead([atHome, captive]);
        Assert.Equal([marching, atHome], Data.jiangLingList);

        new Roster(Data).Dismiss([marching, atHome]);
        Assert.Equal([marching], Data.jiangLingList);
        Assert.Equal("<color=green>吏曹</color>", Court.OfficeOf(marching.id));
    }

    [Fact]
    public void AGeneralHoldsOneOfficeWithHisWeaponsAndOnlyWhileHeServesThePlayer()
    {
        var minister = Minister(GameConfig.ZWTingWei, 90);
        var (oldHat, newHat) = (Weapon(1), Weapon(2));
        (oldHat.addzw, newHat.addzw) = (1, 5);
        new Armoury(Campaign).Equip(oldHat, minister.id);
        // Both hats go in the same place, so the second replaces the first: 90 + 5 = 95 below, not
        // 96.
        new Armoury(Campaign).Equip(newHat, minister.id);

        Court.Appoint(GameConfig.ZWLiCao, minister.id);

        Assert.Null(Court.Minister(GameConfig.ZWTingWei));
        // Minister gives a general with his weapons counted in, while the stored one keeps his own
        // 90. Writing the sum back would add the bonus again at each reading.
        Assert.Equal(95, Court.Minister(GameConfig.ZWLiCao)?.zhengwu);
        Assert.Equal(90, minister.zhengwu);
        minister.shiliid = Rival;
        Assert.Null(Court.Minister(GameConfig.ZWLiCao));
    }

    /// <summary>
    /// The grade sets the size of the gain and the kind decides whether strength or wits gets it.
    /// Stamina rises by ten times the strength gained, and tongshuai by 1 in each row.
    /// </summary>
    [Theory]
    [InlineData("S", "Wen", 1, 4, 10)]
    [InlineData("S", "Wu", 4, 1, 40)]
    [InlineData("A", "WW", 2, 2, 20)]
    [InlineData("C", "WW", 1, 1, 10)]
    public void ALevelAddsByGradeAndKind(string grade, string kind, int strength, int wits, int stamina)
    {
        var jl = new TJiangLing { pinzhi = grade, leixing = kind };
        Growth.LevelUp(jl);
        Assert.Equal((2, 1, strength, wits, wits, stamina), (jl.level, jl.tongshuai, jl.wuli, jl.zhili, jl.zhengwu, jl.tili));
    }

    /// <summary>
    /// Level 1 needs 200 and level 9 needs 2160. With 5000 gained, 4800 is left, enough for more
    /// levels, yet one is given. At level 10 the experience is dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 199, 1, 199)]
    [InlineData(1, 0, 5000, 2, 4800)]
    [InlineData(9, 2000, 500, 10, 340)]
    [InlineData(10, 0, 500, 10, 0)]
    public void ExperienceRaisesOneLevelAtMost(int level, int had, int gain, int newLevel, int left)
    {
        var jl = new TJiangLing { level = level, jingyan = had };
        Growth.AddExperience(jl, gain);
        Assert.Equal((newLevel, left), (jl.level, jl.jingyan));
    }

    [Fact]
    public void RandomGeneralsAreWholeAndHaveASkillFromNinetyUp()
    {
        // 600 draws are enough for each of the 15 pairs of grade and kind to turn up, and the
        // run's fixed seed keeps the result the same each time.
        var generals = Enumerable.Range(0, 600).Select(_ => RandomGenerals.Draw(OwnRun.random, 40)).ToList();

        Assert.Equal(15, generals.DistinctBy(jl => (jl.pinzhi, jl.leixing)).Count());
        Assert.All(generals, jl =>
        {
            Assert.Equal(Math.Max(jl.wuli, jl.zhili) >= 90, jl.skill != 0);
            Assert.Matches("^(wen|wu)([1-9]|1[0-9]|20)$", jl.touxiang);
            Assert.InRange(Assert.Single(jl.allbingzhong), 1, TroopType.Count);
        });
    }

    [Fact]
    public void ASpecialGeneralTakesTheNameSetForHisSource()
    {
        // A name that is set is used as it stands, spaces included. The null one makes the rule
        // find a name itself, and that must hold no space.
        OwnRun.Storage.SaveSettingData(new SettingData { shenname = " 天兵 ", kaname = null });

        Assert.Equal(" 天兵 ", RandomGenerals.Special(OwnRun.random, SpecialSource.AdPoint, OwnRun.Storage.GetSettingData()).name);
        Assert.DoesNotContain(" ", RandomGenerals.Special(OwnRun.random, SpecialSource.Card, OwnRun.Storage.GetSettingData()).name);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(85, 3)]
    [InlineData(100, 4)]
    public void TalentsAreDrawnOnceAMonthFromThoseNotInPlay(int ministerSkill, int count)
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(Header.mapName);
        // One named general is left to draw. The other places go to random ones, whose id stays 0
        // until they are hired.
        Data.haveJLIds.AddRange(roster.Skip(1).Select(jl => jl.id));

        if (ministerSkill > 0)
            Minister(GameConfig.ZWLiCao, ministerSkill);
        var talents = Court.MonthTalents();

        Assert.Equal([roster[0].id, .. new int[count - 1]], talents.Select(jl => jl.id));
        // A second call in the month gives an empty list but must not overwrite the stored one,
        // from which talents are hired.
        Assert.Empty(Court.MonthTalents());
        Assert.Same(talents, Data.monthRenCaiList);
    }

    [Fact]
    public void HiringNeedsThePriceAndACity()
    {
        var talent = new TJiangLing { laiyuan = Origin.Random, wuli = 50, zhili = 45, zhengwu = 55, tongshuai = 60 };
        Data.monthRenCaiList = [talent];
        // The price is 172, so 171 is one short. The refusal for want of a city must take nothing,
        // since the same 172 then pays in full and leaves 0.
        Stock = (171, 0, 0);
        Assert.Equal("钱币不足！", Court.Hire(talent).Message);

        Stock = (172, 0, 0);
        Capital.shili = Rival;
        Assert.Equal(Court.NoCityRefusal, Court.Hire(talent).Message);

        Capital.shili = Player;
        Assert.True(Court.Hire(talent).Succeeded);
        Assert.Equal((0, 1001, Capital.id, 5), (Stock.Qian, talent.id, talent.cityid, talent.bingli));
        Assert.Empty(Data.monthRenCaiList);
    }

    [Fact]
    public void ACaptiveIsTriedOnceAMonthAndOnlyWithACityToPutHimIn()
    {
        var (stubborn, wavering) = (Captive(64), Captive(64));
        Capital.shili = Rival;
        Assert.Equal(Court.NoCityRefusal, Court.Persuade(stubborn).Message);
        Assert.Equal(Court.NoCityRefusal, Court.PersuadeAll().Message);

        Capital.shili = Player;
        // The draw must be higher than the loyalty of 64: 64 fails and 65 wins. The refusals above
        // used up neither a draw nor the month's attempt.
        Roll(64, 65);
        Assert.Equal("劝降失败！<br>姜尚宁死不降！", Court.Persuade(stubborn).Message);
        // The stubborn captive has had his attempt this month, so PersuadeAll tries the other one
        // alone, with the draw of 65.
        Assert.Equal("成功劝降将领：姜尚 ，在西岐驻扎!", Court.PersuadeAll().Message);
        Assert.Equal("本月已经劝降过！", Court.Persuade(stubborn).Message);
        Assert.Equal([wavering], new Roster(Data).InCity(Capital.id, Player));
    }
}
