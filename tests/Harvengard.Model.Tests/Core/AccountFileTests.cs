using System.Runtime.InteropServices;

namespace Harvengard.Model.Tests.Core;

public sealed class AccountFileTests : IDisposable
{
    private const string AchievementFile = "tChengJiuVT9For666.tq";

    private readonly ScratchFolder folder = new();

    public AccountFileTests() => GlobalManager.StartRun(1, folder.Path);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("\"id\":2,", "")]
    [InlineData("\"id\":2,", "\"id\":999,")]
    [InlineData("\"id\":2,", "\"id\":1,")]
    [InlineData("\"iswancheng\":1", "\"iswancheng\":7")]
    public void AnAchievementFileThatStillReadsKeepsItsProgressAndACopy(string member, string edit)
    {
        GlobalManager.instance.Achievements.CreditOutsideCampaign(2);
        string stored = File.ReadAllText(PathOf(AchievementFile));
        int at = stored.IndexOf(member, stored.IndexOf("\"id\":2,"), StringComparison.Ordinal);
        string edited = stored.Remove(at, member.Length).Insert(at, edit);
        File.WriteAllText(PathOf(AchievementFile), edited);

        Assert.Equal(1, GlobalManager.instance.Achievements.Find(2)!.iswancheng);
        Assert.Equal(edited, File.ReadAllText(PathOf(AchievementFile + ".damaged1")));
        Assert.Equal(stored, File.ReadAllText(PathOf(AchievementFile)));
    }

    [Fact]
    public void APlantedLinkIsNeverFollowed()
    {
        using var elsewhere = new ScratchFolder();
        string target = Path.Combine(elsewhere.Path, "precious.txt");
        File.WriteAllText(target, "precious");
        string settings = PathOf("tSettingDataVT9For888.tq");
        Directory.CreateDirectory(folder.Path);
        File.CreateSymbolicLink(settings + ".tmp", target);
        GlobalManager.instance.Storage.SaveSettingData(new SettingData());
        File.Delete(settings);
        File.CreateSymbolicLink(settings, target);

        GlobalManager.instance.Storage.SaveSettingData(new SettingData { bgm = 0 });

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Equal(0, GlobalManager.instance.Storage.GetSettingData().bgm);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.EndsWith(".tmp") && file != settings + ".tmp");
    }

    [Fact]
    public void ANameFromTheSettingsFileIsHeldToTwelveLetters()
    {
        GlobalManager.instance.Storage.SaveSettingData(new SettingData { shenname = new string('赵', 1_000_000), kaname = "𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀" });

        var settings = GlobalManager.instance.Storage.GetSettingData();

        Assert.Equal(new string('赵', 12), settings.shenname);
        Assert.Equal(string.Concat(Enumerable.Repeat("𠀀", 12)), settings.kaname);
        Assert.Equal(new string('赵', 12), RandomGenerals.Special(GlobalManager.instance.random, SpecialSource.AdPoint, GlobalManager.instance.Storage.GetSettingData()).name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointSpentOnACampaignIsHeldUntilTheCampaignHoldsItsReward(bool isSaved)
    {
        var (header, data) = Campaigns.Start(dataFolder: folder.Path);
        GlobalManager.instance.AdRewards.Change(counters =>
        {
            (counters.adcount, counters.shenjiangkacount) = (9, 1);
            return "";
        });
        int generals = data.jiangLingList.Count;
        string stored = File.ReadAllText(PathOf($"t{header.cundangId}.tq"));

        Assert.StartsWith("恭喜您", new AdOffers(new Campaign(header, data, GlobalManager.instance.random)).TakeGeneral(GlobalManager.instance));
        Assert.StartsWith("恭喜您", new AdOffers(new Campaign(header, data, GlobalManager.instance.random)).TakeGems(GlobalManager.instance));
        Assert.True(GiftCard.ShenJiang.Use(GlobalManager.instance, new Campaign(header, data, GlobalManager.instance.random)).Succeeded);
        Assert.True(GlobalManager.instance.AdRewards.Read() is { adcount: 7, shenjiangkacount: 0 });
        Assert.Equal(stored, File.ReadAllText(PathOf($"t{header.cundangId}.tq")));
        if (isSaved)
            Assert.True(GlobalManager.instance.Records.SaveInPlay(stampTime: false));

        // A kill, and the next start.
        GlobalManager.StartRun(2, folder.Path);
        var left = GlobalManager.instance.Storage.GetCunDangData(header.cundangId)!;
        var account = GlobalManager.instance.AdRewards.Read()!;
        Assert.Equal(isSaved ? (7, 0, generals + 2) : (9, 1, generals), (account.adcount, account.shenjiangkacount, left.jiangLingList.Count));
    }

    /// <summary>What may stand under a file's name that is no regular file of the game's, and how it is planted.</summary>
    public static TheoryData<string, string> Strangers => new()
    {
        { "preferences.json", "pipe" },
        { "tSettingDataVT9For888.tq", "pipe" },
        { "tSettingDataVT9For888.tq", "folder" },
        { "tAdLiBaoSettingVT9For668.tq", "folder" },
        { "tAdLiBaoSettingVT9For668.tq", "device" },
        { "tChengJiuVT9For666.tq", "huge" },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task WhatIsNoRegularFileIsSetAsideAsDamageAtOnce(string file, string stranger)
    {
        Plant(PathOf(file), stranger);

        // A pipe read as a file would wait for a writer for ever.
        await Task.Run(() => (GlobalManager.instance.Storage.GetSettingData(), GlobalManager.instance.AdRewards.Read(), GlobalManager.instance.Storage.GetChengJiuData(),
            GlobalManager.instance.Records.List())).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.True(GlobalManager.instance.Storage.HasUntoldDamage);
        Assert.True(Path.Exists(PathOf(file + ".damaged1")));
        Assert.True(GlobalManager.instance.Storage.SaveSettingData(new SettingData { bgm = 0 }) && GlobalManager.instance.AdRewards.EarnAdPoint() == "");
        Assert.True(GlobalManager.instance.AdRewards.Read() is { adcount: 1 });
    }

    [Fact]
    public void ACampaignFileThatLinksToADeviceIsListedAsDamaged()
    {
        var (header, _) = Campaigns.Start(dataFolder: folder.Path);
        File.Delete(PathOf($"t{header.cundangId}.tq"));
        File.CreateSymbolicLink(PathOf($"t{header.cundangId}.tq"), "/dev/zero");

        Assert.True(Assert.Single(SavedGame.All(GlobalManager.instance)).IsDamaged);
        Assert.False(GlobalManager.instance.Records.Open(header.cundangId));
    }

    private static void Plant(string path, string stranger)
    {
        switch (stranger)
        {
            case "pipe":
                Assert.Equal(0, MakeFifo(path, 0x1b6));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(FolderStore.LongestText + 1L);
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    private string PathOf(string name) => Path.Combine(folder.Path, name);
}
