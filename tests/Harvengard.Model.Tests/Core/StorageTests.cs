/*
 * Exercises the stored files of an account and its campaigns: damage, full disks, interrupted
 * saves, counters at their limits and real files on disk. Most tests plant or inspect raw text
 * through Store while the run's own services read and write the same files. Damaged account files
 * are moved aside under another name and replaced by defaults, whereas a damaged campaign reads as
 * null and stays where it is. Tests that need a campaign, or a restart, put a new run into the
 * shared field, and Store follows it.
 */
namespace Harvengard.Model.Tests.Core;

/// <summary>
/// With a collection of its own the class runs in parallel with others, and SideBySideTests
/// searches such files for uses of the root. A new test here must therefore go through run, with
/// StartOwn or StartOwnRun.
/// </summary>
[Collection(nameof(StorageTests))]
public class StorageTests
{
    // The class's own run, so that it never waits on the root.
    private GlobalManager run = null!;

    /// <summary>
    /// Stops inside the first member's name, so no JSON reader can finish it.
    /// </summary>
    private const string Broken = """{"cut""";
    private const string RewardFile = "tAdLiBaoSettingVT9For668.tq";

    /// <summary>
    /// Looked up through run at each use: once a test replaces the run, this is the new run's store
    /// and the old texts are out of reach.
    /// </summary>
    private MemoryStore Store => (MemoryStore)run.Storage.Files;

    public StorageTests() => run = GlobalManager.StartOwnRun(1);

    /// <summary>
    /// Half of the cases are cut or misshapen, while the longer ones parse well and are refused for
    /// a single number, such as a negative citycount.
    /// </summary>
    [Theory]
    [InlineData("tSettingDataVT9For888.tq", Broken)]
    [InlineData("tChengJiuVT9For666.tq", "[null]")]
    [InlineData("tChengLieVT9For333.tq", "[{}]")]
    [InlineData("tCFDataVT9For777.tq", "{}")]
    [InlineData("tCFDataVT9For777.tq", """{"baseModel":{"currentwave":1,"wanchengwave":1,"alldian":0,"shengyudian":-2147483643},"soliderList":[]}""")]
    [InlineData("tChengLieVT9For333.tq", """[{"id":"a","mapname":"m","shiliname":"s","citycount":1,"jlcount":1,"yongshi":1,"nandu":2147483647,"shiji":[]}]""")]
    [InlineData("tChengLieVT9For333.tq", """[{"id":"a","mapname":"m","shiliname":"s","citycount":-1,"jlcount":1,"yongshi":1,"nandu":5,"shiji":[]}]""")]
    [InlineData("preferences.json", Broken)]
    public void ADamagedFileIsSetAsideEachTimeAndCountsAsMissing(string file, string text)
    {
        // The second round plants the same text again. Finding it stored twice shows that the file
        // was moved out of its place both times and that the first copy was not overwritten by the
        // second.
        for (int time = 1; time <= 2; time++)
        {
            Store.Texts[file] = text;
            Assert.True(run.Storage.GetSettingData() is { yinxiao: 1, shenname: "" });
            Assert.Equal(41, run.Storage.GetChengJiuData().Count);
            Assert.Empty(run.Storage.GetChengLieData());
            Assert.Equal(["张三", "李四", "王二"], run.Storage.GetCFData().soliderList.Select(unit => unit.name));
            Assert.Empty(run.Storage.GetCunDangList());
            Assert.Equal(time, Store.Texts.Values.Count(stored => stored == text));
        }
        Assert.True(run.Storage.HasUntoldDamage);
    }

    [Fact]
    public void CountsStopAtTheirTop()
    {
        var (_, data) = Campaigns.StartOwn(out run);
        // Every counter is set to its top before one more is added. A plain addition would wrap to
        // a negative number, which the storage then treats as damage; hence the last assertion.
        data.daojuList.ForEach(item => item.count = int.MaxValue);
        var repeatable = GameConfig.GetChengJiuList().Find(row => row.jltype == 1)!;
        var rows = run.Achievements.All();
        rows.Find(row => row.id == repeatable.id)!.chishu = int.MaxValue;
        // The rows have to be stored first, because the credit below is checked through a fresh
        // look at the achievements.
        run.Storage.SaveChengJiuData(rows);
        var defence = run.Storage.GetCFData();
        defence.baseModel.shengyudian = int.MaxValue;
        run.Storage.SaveCFData(defence);

        run.Achievements.CreditOutsideCampaign(repeatable.id);
        Harvengard.Model.CityDefence.CFController.WinWave(run, 1);
        new Inventory(run.Campaign).AddItemCard();

        Assert.Equal(int.MaxValue, run.Achievements.Find(repeatable.id)!.chishu);
        Assert.Equal(int.MaxValue, run.Storage.GetCFData().baseModel.shengyudian);
        Assert.DoesNotContain(data.daojuList, item => item.count < 0);
        Assert.False(run.Storage.HasUntoldDamage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APointSpentOnACampaignIsCountedOnceWhicheverWriteOfItsSaveFails(int failingWrite)
    {
        var (header, data) = Campaigns.StartOwn(out run);
        run.AdRewards.Change(counters =>
        {
            counters.adcount = 5;
            return "";
        });
        int gems = data.cundangbase.baoshi;
        Assert.StartsWith("恭喜您", new AdOffers(run.Campaign).TakeGems(run));
        // The pledge in the account, the campaign, then the payment; a failed write stands for a kill there too.
        int writes = 0;
        // Only writes to the reward file and to this campaign are counted, as the name is tested
        // before the counter goes up. The others pass and do not shift the numbering.
        Store.Refuses = name => (name == RewardFile || name == $"t{header.cundangId}.tq") && ++writes == failingWrite;

        Assert.False(run.Records.SaveInPlay(stampTime: true));
        // Within the running game the point counts as spent, although the save has failed.
        Assert.Equal(4, run.AdRewards.Read()!.adcount);

        // Taken before run is replaced, since Store would then show the new run's files. Copying
        // them over plays the part of a restart after a crash.
        var texts = Store.Texts;
        run = GlobalManager.StartOwnRun(2);
        foreach (var (name, text) in texts)
            Store.Texts[name] = text;
        run.AdRewards.Settle();
        bool isRewarded = run.Storage.GetCunDangData(header.cundangId)!.cundangbase.baoshi > gems;
        // Gems and point must agree. If write 1 or 2 fails, the stored campaign has no gems and
        // settling leaves all 5 points; if write 3 fails, the gems are stored and settling takes
        // the point, leaving 4.
        Assert.Equal(failingWrite == 3, isRewarded);
        Assert.Equal(isRewarded ? 4 : 5, run.AdRewards.Read()!.adcount);
    }

    [Fact]
    public void ADamagedRecordListSurvivesTheNextCampaign()
    {
        // Adding a campaign rewrites the list, so the unreadable one has to be put aside first or
        // it would be lost.
        run.Storage.UpdateDataForString(Broken, GameConfig.TCunDangList);
        Campaigns.Add(run);

        Assert.Single(run.Storage.GetCunDangList());
        Assert.Equal(Broken, run.Storage.GetDataByKey("TCunDangList.damaged1"));
    }

    [Fact]
    public void AFullDiskFailsEverySaveAndChangesNothing()
    {
        var (header, data) = Campaigns.StartOwn(out run);
        // A copy, because Texts is the live dictionary and would always equal itself.
        var before = new Dictionary<string, string>(Store.Texts);
        Store.IsFull = true;

        Assert.False(run.Records.SaveInPlay(stampTime: true));
        Assert.False(run.Records.Delete(header.cundangId));
        Assert.False(run.Achievements.Credit(1, run.Campaign));
        Assert.False(run.Storage.SaveSettingData(new SettingData()));
        Assert.Equal(DataManager.SaveFailed, run.AdRewards.EarnAdPoint());
        Assert.Throws<IOException>(() => Campaigns.Add(run));
        Assert.Equal(before, Store.Texts);
        // The refused credit must not be noted in the campaign in memory either.
        Assert.Equal("", data.cundangbase.chengjiuIds);
    }

    [Fact]
    public void ADamagedCampaignReadsAsNullAndStays()
    {
        // Each change is made to a new, sound campaign, so each must be caught by itself. They
        // cover a foreign id, a missing list, an unlikely number and references to 999.
        Action<CunDangData>[] damages =
        [
            data => data.dataId = new string('0', 32),
            data => data.kejiList = null!,
            data => data.cundangbase.youxishijian = "184",
            data => data.cityList[0].shili = 999,
            data => data.cityList[0].level = 9,
            data => data.cityList[0].linkList.Add(999),
            data => data.jiangLingList[0].cityid = 999,
            data => data.jiangLingList[0].bingzhong = 13,
            data => data.daojuList[0].tupian = "../x",
            data => data.buDuiList.Add(new TBuDui { id = "a", jianglingIds = [], fromCityId = 1, toCityId = 2, tuJingCityIds = [1, 999] }),
        ];
        foreach (var damage in damages)
        {
            var (header, data) = Campaigns.StartOwn(out run);
            damage(data);
            // Written straight into the store, past any check that saving would make.
            string text = Store.Texts[$"t{header.cundangId}.tq"] = SaveJson.Write(data);

            Assert.Null(run.Storage.GetCunDangData(header.cundangId));
            Assert.Equal(text, run.Storage.GetCunDangDataJson(header.cundangId));
        }
    }

    /// <summary>
    /// The first id would name the settings file, tSettingDataVT9For888.tq. The second is 32
    /// characters long, as many as the zero id used above, so a check of length alone would let its
    /// path through.
    /// </summary>
    [Theory]
    [InlineData("SettingDataVT9For888")]
    [InlineData("/../../0123456789abcdef012345678")]
    public void OnlyARecordIdReachesAPath(string id)
    {
        Store.Texts[$"t{id}.tq"] = "kept";

        Assert.False(run.Storage.SaveCunDangData(new CunDangData { dataId = id }));
        Assert.Equal("", run.Storage.GetCunDangDataJson(id));
        run.Storage.DeleteCunDangDataById(id);
        Assert.Equal("kept", Assert.Single(Store.Texts).Value);
    }

    [Fact]
    public void StoredProgressIsLaidOverTodaysCatalogue()
    {
        // Achievement 17 keeps its stored progress but takes today's name, and 999 is dropped: it
        // was stored as achieved too, yet only one such row comes back.
        run.Storage.SaveChengJiuData([new() { id = 17, name = "旧", iswancheng = 1, chishu = 3 }, new() { id = 999, iswancheng = 1 }]);

        var list = run.Storage.GetChengJiuData();

        Assert.True(Assert.Single(list, row => row.iswancheng == 1) is { name: "一羽凌云", chishu: 3 });
        // Reading also writes the merged list back.
        Assert.Equal(SaveJson.Write(list), Store.Texts["tChengJiuVT9For666.tq"]);
    }

    [Fact]
    public void TheRewardRecordReadsBackUnlessTamperedWith()
    {
        var record = new TAdLiBaoSetting { adlibaomodel = new TAdLiBao { adcount = 7, wuqicount = 2 } };
        run.Storage.SaveAdLiBaoSettingData(record);
        // Saving moves the counts into the encrypted text and clears the plain ones in the
        // caller's own object.
        Assert.Equal(0, record.adlibaomodel.adcount);
        Assert.True(run.AdRewards.Read() is { adcount: 7, wuqicount: 2 });

        // The new text decrypts well, but key still holds the digest of the old counts. That
        // mismatch is reported and the file stays untouched, unlike an unreadable record, which is
        // set aside.
        record.adlibao = CommMethod.Encrypt(SaveJson.Write(new TAdLiBao { adcount = 9 }), DataManager.adlibaoXORKey);
        string tampered = Store.Texts[RewardFile] = SaveJson.Write(record);
        Assert.Equal(AdRewards.Tampered, run.AdRewards.EarnAdPoint());
        Assert.Equal(tampered, Store.Texts[RewardFile]);
        Assert.False(run.Storage.HasUntoldDamage);
    }

    /// <summary>
    /// The entries made by Rewards carry a matching digest, so they are refused for what they hold:
    /// a negative count, or a list in place of a record.
    /// </summary>
    public static TheoryData<string> UnreadableRewards => [
        "", Broken, "{}", "\0\0\0", """{"key":null,"adlibao":null}""", Rewards(SaveJson.Write(new TAdLiBao { adcount = -1 })),
        Rewards(SaveJson.Write(new TAdLiBao { kuaidicount = int.MinValue })), Rewards("[1]"),
    ];

    [Theory]
    [MemberData(nameof(UnreadableRewards))]
    public void AnUnreadableRewardRecordIsSetAsideForAFreshOne(string text)
    {
        Store.Texts[RewardFile] = text;

        // An empty answer means success: the point goes into a fresh record, which therefore holds
        // exactly 1.
        Assert.Equal("", run.AdRewards.EarnAdPoint());
        Assert.True(run.AdRewards.Read() is { adcount: 1, kuaidicount: 0 });
        Assert.Equal(text, Store.Texts[RewardFile + ".damaged1"]);
        Assert.True(run.Storage.HasUntoldDamage);
    }

    [Fact]
    public void CountsStopAtTheLargest()
    {
        run.Storage.SaveAdLiBaoSettingData(new TAdLiBaoSetting { adlibaomodel = new TAdLiBao { adcount = int.MaxValue - 1 } });
        // The first point reaches the largest int and the second changes nothing; the card then
        // costs one point.
        run.AdRewards.EarnAdPoint();
        run.AdRewards.EarnAdPoint();
        Assert.Equal(int.MaxValue, run.AdRewards.Read()!.adcount);
        Assert.Equal("", run.AdRewards.BuyExpressCard());
        Assert.True(run.AdRewards.Read() is { adcount: int.MaxValue - 1, kuaidicount: 1 });
    }

    // A record whose digest matches what it holds.
    private static string Rewards(string json) => SaveJson.Write(new TAdLiBaoSetting
    {
        key = CommMethod.Get16BitMd5Hash(json),
        adlibao = CommMethod.Encrypt(json, DataManager.adlibaoXORKey),
        adlibaomodel = new(),
    });

    [Fact]
    public void FilesOnDiskOutliveTheRunAndExportsReportTheirPath()
    {
        using var folder = new ScratchFolder();
        var (header, data) = Campaigns.StartOwn(out run, dataFolder: folder.Path);
        // A second run on the same folder has nothing in memory, so what it opens must come from
        // the files.
        run = GlobalManager.StartOwnRun(2, folder.Path);
        Assert.True(run.Records.Open(header.cundangId));
        Assert.Equal(SaveJson.Write(data), SaveJson.Write(run.cunDangData));
        // One first character per file, in order of name: three files of bare JSON. A byte order
        // mark would show up here as another character.
        Assert.Equal("{[{", string.Concat(Directory.GetFiles(folder.Path).Order().Select(file => (char)File.ReadAllBytes(file)[0])));

        string? path = AndroidTextSaver.SaveToDownloads(run, "a", "log.txt", AndroidTextSaver.FileMode.Overwrite);
        AndroidTextSaver.SaveToDownloads(run, "b", "log.txt", AndroidTextSaver.FileMode.Append);
        // The mark stands once at the start; appending must not add a second.
        Assert.Equal("\uFEFFab"u8.ToArray(), File.ReadAllBytes(path!));
        Assert.EndsWith("log_1.txt", AndroidTextSaver.SaveToDownloads(run, "c", "log.txt", AndroidTextSaver.FileMode.CreateNew));

        // A folder of that name makes the write fail, which is reported as null and not thrown.
        Directory.CreateDirectory(Path.Combine(folder.Path, "taken"));
        Assert.Null(AndroidTextSaver.SaveToDownloads(run, "d", "taken", AndroidTextSaver.FileMode.Overwrite));
    }
}
