using static Harvengard.Model.Rules.GameController;

namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(Rules) + nameof(RosterTests))]
public sealed class RosterTests : RealmTest
{
    [Fact]
    public void ARemovedGeneralLeavesNothingToTheHeirOfHisId()
    {
        var gone = Minister(GameConfig.ZWTingWei, 90);
        var sword = Weapon(11);
        AnZhuangWuQi(Data, sword, gone.id);
        Data.buDuiList.Add(new TBuDui { jianglingIds = [5, gone.id] });

        DeleteJiangLing(Data, gone);

        Assert.Equal(gone.id, General().id);
        Assert.Equal([sword], GetXianZhiWuQiList(Data));
        Assert.Equal([5], Data.buDuiList[0].jianglingIds);
        Assert.Equal("无", GetZhiWuByJiangLingId(Data, gone.id));
    }

    [Fact]
    public void DismissalSparesThoseWhoMarchAndExecutionThoseWhoAreFree()
    {
        var marching = Minister(GameConfig.ZWLiCao, 90);
        marching.cityid = 0;
        var atHome = General();
        var captive = Captive(50);

        ZhanShouJiangLing(Data, [atHome, captive]);
        Assert.Equal([marching, atHome], Data.jiangLingList);

        DeleteJiangLing(Data, [marching, atHome]);
        Assert.Equal([marching], Data.jiangLingList);
        Assert.Equal("<color=green>吏曹</color>", GetZhiWuByJiangLingId(Data, marching.id));
    }

    [Fact]
    public void AGeneralHoldsOneOfficeWithHisWeaponsAndOnlyWhileHeServesThePlayer()
    {
        var minister = Minister(GameConfig.ZWTingWei, 90);
        var (oldHat, newHat) = (Weapon(1), Weapon(2));
        (oldHat.addzw, newHat.addzw) = (1, 5);
        AnZhuangWuQi(Data, oldHat, minister.id);
        AnZhuangWuQi(Data, newHat, minister.id);

        TiHuanZhiWu(Data, GameConfig.ZWLiCao, minister.id);

        Assert.Null(GetZhiWuJiangLing(Header, Data, GameConfig.ZWTingWei));
        Assert.Equal(95, GetZhiWuJiangLing(Header, Data, GameConfig.ZWLiCao)?.zhengwu);
        Assert.Equal(90, minister.zhengwu);
        minister.shiliid = Rival;
        Assert.Null(GetZhiWuJiangLing(Header, Data, GameConfig.ZWLiCao));
    }

    [Theory]
    [InlineData("S", "Wen", 1, 4, 10)]
    [InlineData("S", "Wu", 4, 1, 40)]
    [InlineData("A", "WW", 2, 2, 20)]
    [InlineData("C", "WW", 1, 1, 10)]
    public void ALevelAddsByGradeAndKind(string grade, string kind, int strength, int wits, int stamina)
    {
        var jl = new TJiangLing { pinzhi = grade, leixing = kind };
        JiangLingLevelUp(jl);
        Assert.Equal((2, 1, strength, wits, wits, stamina), (jl.level, jl.tongshuai, jl.wuli, jl.zhili, jl.zhengwu, jl.tili));
    }

    [Theory]
    [InlineData(1, 0, 199, 1, 199)]
    [InlineData(1, 0, 5000, 2, 4800)]
    [InlineData(9, 2000, 500, 10, 340)]
    [InlineData(10, 0, 500, 10, 0)]
    public void ExperienceRaisesOneLevelAtMost(int level, int had, int gain, int newLevel, int left)
    {
        var jl = new TJiangLing { level = level, jingyan = had };
        JiangLingShengJiByJingYan(jl, gain);
        Assert.Equal((newLevel, left), (jl.level, jl.jingyan));
    }

    [Fact]
    public void RandomGeneralsAreWholeAndHaveASkillFromNinetyUp()
    {
        var generals = Enumerable.Range(0, 600).Select(_ => GetRandomJiangLing(OwnRun.random, 40)).ToList();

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
        OwnRun.Storage.SaveSettingData(new SettingData { shenname = " 天兵 ", kaname = null });

        Assert.Equal(" 天兵 ", GetShenJiang(OwnRun, OwnRun.random, "ad").name);
        Assert.DoesNotContain(" ", GetShenJiang(OwnRun, OwnRun.random, "ka").name);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(85, 3)]
    [InlineData(100, 4)]
    public void TalentsAreDrawnOnceAMonthFromThoseNotInPlay(int ministerSkill, int count)
    {
        var roster = GameConfig.GetDefaultJiangLingListByMapName(Header.mapName);
        Data.haveJLIds.AddRange(roster.Skip(1).Select(jl => jl.id));

        var talents = GetMonthRenCai(Header, Data, ministerSkill == 0 ? null : General(ministerSkill), OwnRun.random);

        Assert.Equal([roster[0].id, .. new int[count - 1]], talents.Select(jl => jl.id));
        Assert.Empty(GetMonthRenCai(Header, Data, null, OwnRun.random));
        Assert.Same(talents, Data.monthRenCaiList);
    }

    [Fact]
    public void HiringNeedsThePriceAndACity()
    {
        var talent = new TJiangLing { laiyuan = Origin.Random, wuli = 50, zhili = 45, zhengwu = 55, tongshuai = 60 };
        Data.monthRenCaiList = [talent];
        Stock = (171, 0, 0);
        Assert.Equal("钱币不足！", GuYong(OwnRun.Campaign, talent).Message);

        Stock = (172, 0, 0);
        Capital.shili = Rival;
        Assert.Equal(NoCityRefusal, GuYong(OwnRun.Campaign, talent).Message);

        Capital.shili = Player;
        Assert.True(GuYong(OwnRun.Campaign, talent).Succeeded);
        Assert.Equal((0, 1001, Capital.id, 5), (Stock.Qian, talent.id, talent.cityid, talent.bingli));
        Assert.Empty(Data.monthRenCaiList);
    }

    [Fact]
    public void ACaptiveIsTriedOnceAMonthAndOnlyWithACityToPutHimIn()
    {
        var (stubborn, wavering) = (Captive(64), Captive(64));
        Capital.shili = Rival;
        Assert.Equal(NoCityRefusal, QuanXiang(Header, Data, stubborn, OwnRun.random).Message);
        Assert.Equal(NoCityRefusal, YiJianQuanXiang(Header, Data, OwnRun.random).Message);

        Capital.shili = Player;
        Roll(64, 65);
        Assert.Equal("劝降失败！<br>姜尚宁死不降！", QuanXiang(Header, Data, stubborn, OwnRun.random).Message);
        Assert.Equal("成功劝降将领：姜尚 ，在西岐驻扎!", YiJianQuanXiang(Header, Data, OwnRun.random).Message);
        Assert.Equal("本月已经劝降过！", QuanXiang(Header, Data, stubborn, OwnRun.random).Message);
        Assert.Equal([wavering], GetJiangLingListByCityIdAndShiLiId(Data, Capital.id, Player));
    }
}
