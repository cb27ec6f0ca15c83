/*
 * Checks that campaigns are stored, checked, repaired, exhibited and deleted without losing or
 * mixing up records. Campaigns.StartOwn gives a test its own run with one campaign, made of a
 * header in the list and the data in a file of its own. CampaignCheck.FindFault names the first
 * damage it finds in the two, or null if they are sound. Tests damage one side and then look at
 * what the check, SavedGame or the run's Records make of it. The helpers at the end lay out the
 * army, the battle or the general for hire that some kinds of damage need.
 */
namespace Harvengard.Model.Tests.Rules;

[Collection(nameof(SaveRecordTests))]
public class SaveRecordTests
{
    // The class's own run, so that it never waits on the root.
    private GlobalManager run = null!;

    public static TheoryData<int> Scenarios => [.. GameConfig.GetJuBenMapList().Select(scenario => scenario.id)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryScenarioStartsACampaignThatReadsBack(int scenario)
    {
        var (header, data) = Campaigns.StartOwn(out run, scenario);
        var own = data.cityList.FindAll(city => city.shili == header.shiliid);

        Assert.Null(CampaignCheck.FindFault(data, header));
        // Compared as written text, which covers the stored fields without an equality of their
        // own.
        Assert.Equal(SaveJson.Write(data), SaveJson.Write(run.Storage.GetCunDangData(run.Records.PickedId)));
        // The opening treasury is the sum of the player's cities, with 300 grain on top.
        Assert.Equal((own.Sum(city => city.shangye), own.Sum(city => city.nongye) + 300), (data.cundangbase.qian, data.cundangbase.liang));
        // A capital is marked only among the player's own cities.
        Assert.DoesNotContain(data.cityList.Except(own), city => city.isducheng == 1);
        Assert.Equal(data.jiangLingList.Where(general => general.laiyuan == Origin.Roster).Select(general => general.id), data.haveJLIds);
        // The same start once more, in another run, must give the same text, so nothing in it may
        // depend on the clock or on an unseeded draw.
        Assert.Equal(SaveJson.Write(data), SaveJson.Write(Campaigns.StartOwn(out run, scenario).Data));
    }

    /// <summary>
    /// The damage piles up. Cities are checked before generals and generals before armies, so each
    /// new fault hides the earlier ones, and the order of the steps here has to be the reverse of
    /// the order of the check.
    /// </summary>
    [Fact]
    public void FiguresThatWouldCrashTheMapOrTheMonthCountAsDamage()
    {
        var (header, data) = Campaigns.StartOwn(out run);
        var campaign = CampaignOf(header, data);
        var (from, to) = (data.cityList[0], new Cities(campaign).Known(data.cityList[0].linkList[0]));
        // The empty list of generals is no obstacle to laying out the army, whose index is then
        // set to 0, a value that the check does not accept.
        new Armies(campaign).March(from, to, [], routed: false, from.shili, from.Position).currentCityIndex = 0;
        Assert.Equal("an army", CampaignCheck.FindFault(data, header));
        data.jiangLingList[0].touxiang = "../x";
        Assert.Equal("a general", CampaignCheck.FindFault(data, header));
        from.nongye = int.MaxValue;
        Assert.Equal("a city", CampaignCheck.FindFault(data, header));
    }

    /// <summary>Each figure just outside its range, or at its end, and what the check then names.</summary>
    private static readonly Dictionary<string, (Action<TCunDang, CunDangData> Damage, string? Fault)> Ends = new()
    {
        ["closest view"] = ((_, data) => data.cundangbase.shijiao = GameConfig.NearestView, null),
        ["farthest view"] = ((_, data) => data.cundangbase.shijiao = GameConfig.FarthestView, null),
        ["no view"] = ((_, data) => data.cundangbase.shijiao = 0, "the figures"),
        ["view turned inside out"] = ((_, data) => data.cundangbase.shijiao = -5, "the figures"),
        ["view too far"] = ((_, data) => data.cundangbase.shijiao = GameConfig.FarthestView + 1, "the figures"),
        ["a full treasury"] = ((_, data) => data.cundangbase.qian = int.MaxValue, null),
        ["debt"] = ((_, data) => data.cundangbase.qian = -1, "the figures"),
        ["camera off the map"] = ((_, data) => data.cundangbase.camX = float.NaN, "the view"),
        ["unknown troop type"] = ((_, data) => data.jiangLingList[0].allbingzhong.Add(999), "a general"),
        ["no troop type"] = ((_, data) => data.jiangLingList[0].allbingzhong.Add(0), "a general"),
        ["the weakest general"] = ((_, data) => data.jiangLingList[0].wuli = 0, null),
        ["strength below nothing"] = ((_, data) => data.jiangLingList[0].wuli = int.MinValue, "a general"),
        ["the most loyal"] = ((_, data) => data.jiangLingList[0].zhongcheng = 100, null),
        ["beyond loyal"] = ((_, data) => data.jiangLingList[0].zhongcheng = 101, "a general"),
        ["level 0"] = ((_, data) => data.jiangLingList[0].level = 0, "a general"),
        ["hired with no troop types yet"] = ((_, data) => data.monthRenCaiList = [Hired(data, null!)], null),
        ["hired with a bad troop type"] = ((_, data) => data.monthRenCaiList = [Hired(data, [13])], "a general for hire"),
        ["walls below nothing"] = ((_, data) => data.cityList[0].chengfang = -1, "a city"),
        ["army in the sky"] = ((header, data) => March(header, data).currentPositionX = 3e38f, "an army's place"),
        ["army aiming off the map"] = ((header, data) => March(header, data).nextPositionY = -1e6f, "an army's place"),
        ["army of nobody"] = ((header, data) => March(header, data).jianglingIds.Add(99999), "an army's generals"),
        ["bonus below nothing"] = ((header, data) => LineUp(header, data).leftadd = [-1, 0, 0], "the battle"),
        ["a stranger in the battle"] = ((header, data) => LineUp(header, data).rightshili = 999, "the battle's sides"),
        ["the last month"] = ((_, data) => data.cundangbase.youxishijian = "-1050.12", null),
        ["a thirteenth month"] = ((_, data) => data.cundangbase.youxishijian = "-1050.13", "the calendar"),
        ["a year too many to count"] = ((_, data) => data.cundangbase.youxishijian = "2147483647.1", "the calendar"),
        ["easiest"] = ((header, _) => header.nandu = 1, null),
        ["no difficulty"] = ((header, _) => header.nandu = 0, "the difficulty"),
        ["harder than hardest"] = ((header, _) => header.nandu = 101, "the difficulty"),
    };

    /// <summary>
    /// Only the names go to the test runner, and the case looks up its damage by name. A new entry
    /// in Ends thus becomes a case by itself.
    /// </summary>
    public static TheoryData<string> EndsOfRanges => [.. Ends.Keys];

    [Theory]
    [MemberData(nameof(EndsOfRanges))]
    public void EveryFigureIsHeldToItsRangeAtBothEnds(string figure)
    {
        var (header, data) = Campaigns.StartOwn(out run);
        // One figure is changed in an otherwise sound campaign, so the fault named below can only
        // come from it.
        Ends[figure].Damage(header, data);

        // Null is expected for figures at the very end of their range, which must still pass.
        Assert.Equal(Ends[figure].Fault, CampaignCheck.FindFault(data, header));
    }

    /// <summary>
    /// Guards against a check that is too strict: states that the game reaches by itself must never
    /// be called damaged, or a player would lose a good record.
    /// </summary>
    [Theory]
    [InlineData(34)]
    [InlineData(202)]
    public void ACampaignAtWarIsNeverTakenForDamaged(int scenario)
    {
        var (header, data) = Campaigns.StartOwn(out run, scenario, difficulty: 80);
        for (int month = 0; month < 6; month++)
        {
            // The player's battles are not fought here, so the world is simply let go on.
            var map = new StrategicMap(new Campaign(header, data, run.random));
            map.Start();
            for (int step = 0; step < 3600; step++)
            {
                // Called before each step, so that a battle announced on the way does not hold up
                // the rest of the month.
                map.HuiFu();
                map.Step();
                // Sixty checks a month catch armies in the middle of a road, and not just the tidy
                // state at its end.
                if (step % 60 == 0)
                    Assert.Null(CampaignCheck.FindFault(data, header));
            }
            var turn = new MonthTurn(new Campaign(header, data, run.random));
            turn.Begin();
            turn.End(run);
            // Also proves that the end of the month left a file that can be read.
            Assert.NotNull(run.Storage.GetCunDangData(header.cundangId));
        }
    }

    /// <summary>
    /// A city of level 3 that has an owner must give three generals in a row, each with its id and
    /// faction. Cities without an owner give none.
    /// </summary>
    [Fact]
    public void AnOwnedFantasyCityGetsAGeneralForEachLevel()
    {
        var (_, data) = Campaigns.StartOwn(out run, scenario: 202);

        Assert.Equal(
            data.cityList.Where(city => city.shili != 0).SelectMany(city => Enumerable.Repeat((city.id, city.shili), city.level)),
            data.jiangLingList.Select(general => (general.cityid, general.shiliid)));
        // These generals are numbered without gaps from 1001 on.
        Assert.Equal(Enumerable.Range(1001, data.jiangLingList.Count), data.jiangLingList.Select(general => general.id));
    }

    /// <summary>
    /// The pairs sit on both sides of each limit: 10 without achievements, 34 with the first, 100
    /// with the first two. The refusal names what is missing or the permitted range.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "")]
    [InlineData(0, 11, "小试牛刀")]
    [InlineData(1, 34, "")]
    [InlineData(1, 35, "初出江湖")]
    [InlineData(2, 100, "")]
    [InlineData(2, 101, "1-100")]
    public void DifficultyIsGatedByAchievements(int achievements, int difficulty, string refusal)
    {
        run = GlobalManager.StartOwnRun(1);
        for (int id = 1; id <= achievements; id++)
            run.Achievements.CreditOutsideCampaign(id);

        // An empty pattern would match any text, so the case without a refusal is turned into one
        // that matches nothing but an empty text.
        Assert.Matches(refusal == "" ? "^$" : refusal, run.Records.RefusalToStart(new TJuBenMap(), new TShiLi(), difficulty));
    }

    [Fact]
    public void ARepeatedSeedNeverOverwritesARecord()
    {
        string first = Campaigns.StartOwn(out run).Header.cundangId;
        // The generator starts over from a fixed seed, so it can repeat numbers that were drawn
        // before. The new record must still get an id of its own.
        run.random = new Random(1);

        Assert.NotEqual(first, Campaigns.Add(run).Header.cundangId);
    }

    [Fact]
    public void OnlyAWonCampaignMovesToTheHall()
    {
        var (kept, _) = Campaigns.StartOwn(out run);
        var (header, data) = Campaigns.Add(run);
        // Asked before the campaign is won, to show that the refusal leaves it in place for the
        // second try.
        Assert.Equal("必须通关完成的剧本，才可以陈列！", new SavedGame(run, header).MoveToHall(run));

        data.cundangbase.isEnd = GameConfig.Marked;
        data.cundangbase.youxishijian = "-1049.5";
        // The move goes by the header and the run and is not handed this data, so the victory has
        // to be saved first.
        run.Records.SaveInPlay(stampTime: false);

        Assert.Equal("", new SavedGame(run, header).MoveToHall(run));
        Assert.True(run.Hall.Exhibits()
            is [{ mapname: "封神之战", mapyanse: "Yellow", citycount: 25, yongshi: 14, shiji.Count: 1 }]);
        // The moved campaign has left the list, and the other one is untouched.
        Assert.Equal(kept.cundangId, Assert.Single(run.Records.List()).cundangId);
        // The campaign's file is gone as well: reading it gives an empty text.
        Assert.Equal("", run.Storage.GetCunDangDataJson(header.cundangId));
    }

    /// <summary>
    /// Each row spoils one figure of the header, except for the last, which checks that a sound
    /// difficulty of 37 survives the repair. A difficulty outside its range has to come back as 10.
    /// </summary>
    [Theory]
    [InlineData("Atlantis", 1, 101, 10, 10)]
    [InlineData(GameConfig.JBShangZhou, 999, 101, 10, 10)]
    [InlineData(GameConfig.JBShangZhou, 1, -2147483648, 10, 10)]
    [InlineData(GameConfig.JBShangZhou, 1, 101, -5, 10)]
    [InlineData(GameConfig.JBShangZhou, 1, 101, 2147483647, 10)]
    // A header told afresh keeps a difficulty that it still holds.
    [InlineData("Atlantis", 1, 101, 37, 37)]
    public void AHeaderWithStrangeFiguresIsToldAfreshFromItsFile(string map, int faction, int mapid, int nandu, int difficulty)
    {
        var (header, _) = Campaigns.StartOwn(out run, difficulty: difficulty);
        // Written before the damage, as the text that the repaired header has to match.
        string sound = SaveJson.Write(header);
        (header.mapName, header.shiliid, header.mapid, header.nandu) = (map, faction, mapid, nandu);
        // Only the list is overwritten. The campaign's own file stays whole, and the header can be
        // told again from it.
        run.Storage.SaveCunDangList([header]);

        Assert.False(Assert.Single(SavedGame.All(run)).IsDamaged);
        Assert.Equal(sound, SaveJson.Write(Assert.Single(run.Records.List())));
        Assert.True(run.Records.Open(header.cundangId));
    }

    [Fact]
    public void AHeaderWhoseIdWasChangedFindsTheFileThatNoHeaderNames()
    {
        var (kept, _) = Campaigns.StartOwn(out run);
        var (header, _) = Campaigns.Add(run, scenario: 202);
        string sound = SaveJson.Write(header);
        // The id has a plausible length but belongs to no file.
        header.cundangId = new string('a', 32);
        // The kept header still names its file, so exactly one file is left over for the changed
        // one.
        run.Storage.SaveCunDangList([kept, header]);

        Assert.DoesNotContain(SavedGame.All(run), saved => saved.IsDamaged);
        // The repaired header keeps its second place in the list.
        Assert.Equal(sound, SaveJson.Write(run.Records.List()[1]));
    }

    /// <summary>
    /// The counterpart to the repairs above: here the header is whole and the file holds an empty
    /// object, so there is nothing to tell the campaign from. Moving and opening are refused, but
    /// deleting has to work, or the player could never get rid of the entry.
    /// </summary>
    [Fact]
    public void ARecordWithADamagedFileIsDamagedButCanBeDeleted()
    {
        var (header, _) = Campaigns.StartOwn(out run);
        ((MemoryStore)run.Storage.Files).Texts[$"t{header.cundangId}.tq"] = "{}";

        Assert.Equal(SavedGame.Damaged, Assert.Single(SavedGame.All(run)).MoveToHall(run));
        Assert.False(run.Records.Open(header.cundangId));
        Assert.True(run.Records.Delete(header.cundangId));
        Assert.Empty(SavedGame.All(run));
    }

    /// <summary>
    /// The three kinds have sentences of their own. In a defence the player's city is on the left
    /// and the enemy's army on the right, and a lost battle is entered in red.
    /// </summary>
    [Theory]
    [InlineData(GameConfig.BGongCheng, true, "乙等将领部队，攻打城，取得胜利！劝降敌将丁 戊！斩首敌将己！")]
    [InlineData(GameConfig.BShouCheng, false, "丙等将领部队，攻打我方城，我方战败！丁 戊投降敌军！己被敌方斩首！")]
    [InlineData(GameConfig.BZaoYu, true, "我军乙等将领部队，与敌军丙等将领发生遭遇战，我军获得胜利！劝降敌将丁 戊！斩首敌将己！")]
    public void ABattleEntersTheChronicleUnderItsLeaders(string kind, bool won, string line)
    {
        var (_, data) = Campaigns.StartOwn(out run);
        data.cityList = [new() { id = 1, name = "城" }];
        data.jiangLingList =
            [new() { id = 1, name = "甲", tongshuai = 90 }, new() { id = 2, name = "乙", tongshuai = 95 }, new() { id = 3, name = "丙" }];
        data.buDuiList = [new() { id = "ours", jianglingIds = [1, 2] }, new() { id = "theirs", jianglingIds = [3] }];

        var (city, ours, theirs) = (data.cityList[0], data.buDuiList[0], data.buDuiList[1]);
        var (left, right) = kind switch
        {
            GameConfig.BGongCheng => (Side(ours, null), Side(null, city)),
            GameConfig.BShouCheng => (Side(null, city), Side(theirs, null)),
            _ => (Side(ours, null), Side(theirs, null)),
        };
        // The names arrive with a space after each one, and the sentence must not keep the last
        // space.
        new Chronicle(data).AddBattle(new BattleAnnouncement(kind, default, left, right), won, "丁 戊 ", "己 ");

        Assert.Equal((line, won ? "Green" : "Red"), (data.shiji[^1].des, data.shiji[^1].yanse));

        // The side carries no leader and no generals, so the chronicle has to find the leader
        // through the ids of the army.
        static BattleParty Side(TBuDui? army, TCity? city) => new(0, null, city, army, [], "");
    }

    /// <summary>
    /// Copies a general by writing and reading him, so that the one in the campaign keeps his own
    /// figures. With id and faction at 0 he belongs to nobody yet, and his troop types are the one
    /// thing under test.
    /// </summary>
    private static TJiangLing Hired(CunDangData data, List<int> troops)
    {
        var general = SaveJson.Read<TJiangLing>(SaveJson.Write(data.jiangLingList[0]))!;
        (general.id, general.shiliid, general.allbingzhong) = (0, 0, troops);
        return general;
    }

    /// <summary>
    /// Sends the first general from the first city to its first neighbour and returns the army from
    /// the campaign's data, so that damage done to it is what the check sees.
    /// </summary>
    private static TBuDui March(TCunDang header, CunDangData data)
    {
        var (from, general) = (data.cityList[0], data.jiangLingList[0]);
        var campaign = CampaignOf(header, data);
        return new Armies(campaign).March(from, new Cities(campaign).Known(from.linkList[0]), [general.id], routed: false, from.shili);
    }

    // The damage needs a campaign to lay out armies and battles; what it draws is never checked.
    private static Campaign CampaignOf(TCunDang header, CunDangData data) => new(header, data, new Random(1));

    /// <summary>
    /// Announces an encounter between two empty sides, which creates the battle record, and returns
    /// that record. The bonuses are filled with three zeros each, so that the battle is sound until
    /// the caller damages it.
    /// </summary>
    private static TBattleInfo LineUp(TCunDang header, CunDangData data)
    {
        var nobody = new BattleParty(0, null, null, null, [], "");
        new BattleSetup(CampaignOf(header, data)).Announce(new BattleAnnouncement(GameConfig.BZaoYu, default, nobody, nobody));
        (data.battleInfo!.leftadd, data.battleInfo.rightadd) = ([0, 0, 0], [0, 0, 0]);
        return data.battleInfo;
    }
}
