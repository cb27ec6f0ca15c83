namespace Harvengard.Model.Tests.Rules;

public class SaveRecordTests
{
    public static TheoryData<int> Scenarios => [.. GameConfig.GetJuBenMapList().Select(scenario => scenario.id)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryScenarioStartsACampaignThatReadsBack(int scenario)
    {
        var (header, data) = Campaigns.Start(scenario);
        var own = data.cityList.FindAll(city => city.shili == header.shiliid);

        Assert.Null(CampaignCheck.FindFault(data, header));
        Assert.Equal(SaveJson.Write(data), SaveJson.Write(DataManager.GetCunDangData(GameController.GetCurretnCunDangId())));
        Assert.Equal((own.Sum(city => city.shangye), own.Sum(city => city.nongye) + 300), (data.cundangbase.qian, data.cundangbase.liang));
        Assert.DoesNotContain(data.cityList.Except(own), city => city.isducheng == 1);
        Assert.Equal(data.jiangLingList.Where(general => general.laiyuan == Origin.Roster).Select(general => general.id), data.haveJLIds);
        Assert.Equal(SaveJson.Write(data), SaveJson.Write(Campaigns.Start(scenario).Data));
    }

    [Fact]
    public void FiguresThatWouldCrashTheMapOrTheMonthCountAsDamage()
    {
        var (header, data) = Campaigns.Start();
        var (from, to) = (data.cityList[0], GameController.KnownCity(data, data.cityList[0].linkList[0]));
        GameController.AddBuiDuiByContent(data, from, to, [], iszhanbai: false, from.shili, from.Position).currentCityIndex = 0;
        Assert.Equal("an army", CampaignCheck.FindFault(data, header));
        data.jiangLingList[0].touxiang = "../x";
        Assert.Equal("a general", CampaignCheck.FindFault(data, header));
        from.nongye = int.MaxValue;
        Assert.Equal("a city", CampaignCheck.FindFault(data, header));
    }

    [Theory]
    [InlineData(34)]
    [InlineData(202)]
    public void ACampaignAtWarIsNeverTakenForDamaged(int scenario)
    {
        var (header, data) = Campaigns.Start(scenario, difficulty: 80);
        for (int month = 0; month < 6; month++)
        {
            // The player's battles are not fought here, so the world is simply let go on.
            var map = new StrategicMap(new Campaign(header, data, GlobalManager.instance.random));
            map.Start();
            for (int step = 0; step < 3600; step++)
            {
                map.HuiFu();
                map.Step();
                if (step % 60 == 0)
                    Assert.Null(CampaignCheck.FindFault(data, header));
            }
            GameController.BeginNeiZheng(header, data);
            GameController.EndNeiZheng(header, data);
            Assert.NotNull(DataManager.GetCunDangData(header.cundangId));
        }
    }

    [Fact]
    public void AnOwnedFantasyCityGetsAGeneralForEachLevel()
    {
        var (_, data) = Campaigns.Start(scenario: 202);

        Assert.Equal(
            data.cityList.Where(city => city.shili != 0).SelectMany(city => Enumerable.Repeat((city.id, city.shili), city.level)),
            data.jiangLingList.Select(general => (general.cityid, general.shiliid)));
        Assert.Equal(Enumerable.Range(1001, data.jiangLingList.Count), data.jiangLingList.Select(general => general.id));
    }

    [Theory]
    [InlineData(0, 10, "")]
    [InlineData(0, 11, "小试牛刀")]
    [InlineData(1, 34, "")]
    [InlineData(1, 35, "初出江湖")]
    [InlineData(2, 100, "")]
    [InlineData(2, 101, "1-100")]
    public void DifficultyIsGatedByAchievements(int achievements, int difficulty, string refusal)
    {
        GlobalManager.StartRun(1);
        for (int id = 1; id <= achievements; id++)
            GameController.SaveChengJiuList(id, null);

        Assert.Matches(refusal == "" ? "^$" : refusal, GameController.CheckNewGame(new TJuBenMap(), new TShiLi(), difficulty));
    }

    [Fact]
    public void ARepeatedSeedNeverOverwritesARecord()
    {
        string first = Campaigns.Start().Header.cundangId;
        GlobalManager.instance.random = new Random(1);

        Assert.NotEqual(first, Campaigns.Add().Header.cundangId);
    }

    [Fact]
    public void OnlyAWonCampaignMovesToTheHall()
    {
        var (kept, _) = Campaigns.Start();
        var (header, data) = Campaigns.Add();
        Assert.Equal("必须通关完成的剧本，才可以陈列！", new SavedGame(header).MoveToHall());

        data.cundangbase.isEnd = GameConfig.Marked;
        data.cundangbase.youxishijian = "-1049.5";
        GameController.SaveCampaign(stampTime: false);

        Assert.Equal("", new SavedGame(header).MoveToHall());
        Assert.True(GameController.GetChengLieList()
            is [{ mapname: "封神之战", mapyanse: "Yellow", citycount: 25, yongshi: 14, shiji.Count: 1 }]);
        Assert.Equal(kept.cundangId, Assert.Single(GameController.GetCunDangList()).cundangId);
        Assert.Equal("", DataManager.GetCunDangDataJson(header.cundangId));
    }

    [Theory]
    [InlineData("Atlantis", 1, 101, 10)]
    [InlineData(GameConfig.JBShangZhou, 999, 101, 10)]
    [InlineData(GameConfig.JBShangZhou, 1, -2147483648, 10)]
    [InlineData(GameConfig.JBShangZhou, 1, 101, -5)]
    [InlineData(GameConfig.JBShangZhou, 1, 101, 2147483647)]
    public void AHeaderWithStrangeFiguresIsToldAfreshFromItsFile(string map, int faction, int mapid, int nandu)
    {
        var (header, _) = Campaigns.Start();
        string sound = SaveJson.Write(header);
        (header.mapName, header.shiliid, header.mapid, header.nandu) = (map, faction, mapid, nandu);
        DataManager.SaveCunDangList([header]);

        Assert.False(Assert.Single(SavedGame.All()).IsDamaged);
        Assert.Equal(sound, SaveJson.Write(Assert.Single(GameController.GetCunDangList())));
        Assert.True(GameController.OpenCunDang(header.cundangId));
    }

    [Fact]
    public void ARecordWithADamagedFileIsDamagedButCanBeDeleted()
    {
        var (header, _) = Campaigns.Start();
        ((MemoryStore)GlobalManager.instance.store).Texts[$"t{header.cundangId}.tq"] = "{}";

        Assert.Equal(SavedGame.Damaged, Assert.Single(SavedGame.All()).MoveToHall());
        Assert.False(GameController.OpenCunDang(header.cundangId));
        Assert.True(GameController.DeleteCunDangById(header.cundangId));
        Assert.Empty(SavedGame.All());
    }

    [Theory]
    [InlineData(GameConfig.BGongCheng, true, "乙等将领部队，攻打城，取得胜利！劝降敌将丁 戊！斩首敌将己！")]
    [InlineData(GameConfig.BShouCheng, false, "丙等将领部队，攻打我方城，我方战败！丁 戊投降敌军！己被敌方斩首！")]
    [InlineData(GameConfig.BZaoYu, true, "我军乙等将领部队，与敌军丙等将领发生遭遇战，我军获得胜利！劝降敌将丁 戊！斩首敌将己！")]
    public void ABattleEntersTheChronicleUnderItsLeaders(string kind, bool won, string line)
    {
        var (_, data) = Campaigns.Start();
        data.cityList = [new() { id = 1, name = "城" }];
        data.jiangLingList =
            [new() { id = 1, name = "甲", tongshuai = 90 }, new() { id = 2, name = "乙", tongshuai = 95 }, new() { id = 3, name = "丙" }];
        data.buDuiList = [new() { id = "ours", jianglingIds = [1, 2] }, new() { id = "theirs", jianglingIds = [3] }];

        GameController.AddShiJiForBattle(data, 1, 1, "ours", "theirs", kind, won, "丁 戊 ", "己 ");

        Assert.Equal((line, won ? "Green" : "Red"), (data.shiji[^1].des, data.shiji[^1].yanse));
    }
}
