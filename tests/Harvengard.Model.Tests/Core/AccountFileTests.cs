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
        GameController.SaveChengJiuList(GlobalManager.instance, 2, null);
        string stored = File.ReadAllText(PathOf(AchievementFile));
        int at = stored.IndexOf(member, stored.IndexOf("\"id\":2,"), StringComparison.Ordinal);
        string edited = stored.Remove(at, member.Length).Insert(at, edit);
        File.WriteAllText(PathOf(AchievementFile), edited);

        Assert.Equal(1, GameController.GetChengJiuById(GlobalManager.instance, 2)!.iswancheng);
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
        Assert.Equal(new string('赵', 12), GameController.GetShenJiang(GlobalManager.instance, GlobalManager.instance.random, "ad").name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointSpentOnACampaignIsHeldUntilTheCampaignHoldsItsReward(bool isSaved)
    {
        var (header, data) = Campaigns.Start(dataFolder: folder.Path);
        AdRewards.Change(GlobalManager.instance, counters =>
        {
            (counters.adcount, counters.shenjiangkacount) = (9, 1);
            return "";
        });
        int generals = data.jiangLingList.Count;
        string stored = File.ReadAllText(PathOf($"t{header.cundangId}.tq"));

        Assert.StartsWith("恭喜您", GameController.TakeAdShenJiang(GlobalManager.instance, header, data, GlobalManager.instance.random));
        Assert.StartsWith("恭喜您", GameController.TakeAdBaoShi(GlobalManager.instance, data));
        Assert.True(GiftCard.ShenJiang.Use(GlobalManager.instance, new Campaign(header, data, GlobalManager.instance.random)).Succeeded);
        Assert.True(AdRewards.Read(GlobalManager.instance) is { adcount: 7, shenjiangkacount: 0 });
        Assert.Equal(stored, File.ReadAllText(PathOf($"t{header.cundangId}.tq")));
        if (isSaved)
            Assert.True(GameController.SaveCampaign(GlobalManager.instance, stampTime: false));

        // A kill, and the next start.
        GlobalManager.StartRun(2, folder.Path);
        var left = GlobalManager.instance.Storage.GetCunDangData(header.cundangId)!;
        var account = AdRewards.Read(GlobalManager.instance)!;
        Assert.Equal(isSaved ? (7, 0, generals + 2) : (9, 1, generals), (account.adcount, account.shenjiangkacount, left.jiangLingList.Count));
    }

    private string PathOf(string name) => Path.Combine(folder.Path, name);
}
