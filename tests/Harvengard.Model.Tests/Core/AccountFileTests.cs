/*
 * Checks that the player's account files survive damage, planted links, objects that are not
 * files, and a kill between spending and saving. xUnit builds the class anew for each case, so
 * each gets its own scratch folder and a run started on it, and Dispose removes the folder. The
 * tests spoil something on disk by name through PathOf, then go through the run's ordinary reads
 * and writes and look at both the answers and the folder. Some start a second run on the same
 * folder to see what a restart would find.
 */
using System.Runtime.InteropServices;

namespace Harvengard.Model.Tests.Core;

[Collection(nameof(AccountFileTests))]
public sealed class AccountFileTests : IDisposable
{
    // The class's own run, so that it never waits on the root.
    private GlobalManager run = null!;

    private const string AchievementFile = "tChengJiuVT9For666.tq";

    private readonly ScratchFolder folder = new();

    public AccountFileTests() => run = GlobalManager.StartOwnRun(1, folder.Path);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The second achievement's entry in turn loses its id, gets an unknown one, repeats the first
    /// one's, and holds a flag out of range.
    /// </summary>
    [Theory]
    [InlineData("\"id\":2,", "")]
    [InlineData("\"id\":2,", "\"id\":999,")]
    [InlineData("\"id\":2,", "\"id\":1,")]
    [InlineData("\"iswancheng\":1", "\"iswancheng\":7")]
    public void AnAchievementFileThatStillReadsKeepsItsProgressAndACopy(string member, string edit)
    {
        run.Achievements.CreditOutsideCampaign(2);
        string stored = File.ReadAllText(PathOf(AchievementFile));
        // The search starts at the second entry, since an earlier one may hold the same member
        // text.
        int at = stored.IndexOf(member, stored.IndexOf("\"id\":2,"), StringComparison.Ordinal);
        string edited = stored.Remove(at, member.Length).Insert(at, edit);
        File.WriteAllText(PathOf(AchievementFile), edited);

        // This read discovers the damage, sets the copy aside and restores the file, so it has to
        // come before the two checks of the disk.
        Assert.Equal(1, run.Achievements.Find(2)!.iswancheng);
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
        // A temporary file opened under this predictable name would write through the link into
        // the target.
        File.CreateSymbolicLink(settings + ".tmp", target);
        run.Storage.SaveSettingData(new SettingData());
        // A link cannot be created where a file already stands.
        File.Delete(settings);
        File.CreateSymbolicLink(settings, target);

        run.Storage.SaveSettingData(new SettingData { bgm = 0 });

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Equal(0, run.Storage.GetSettingData().bgm);
        // The planted link may stay, but the saves leave no temporary file of their own.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.EndsWith(".tmp") && file != settings + ".tmp");
    }

    [Fact]
    public void ANameFromTheSettingsFileIsHeldToTwelveLetters()
    {
        run.Storage.SaveSettingData(new SettingData { shenname = new string('赵', 1_000_000), kaname = "𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀𠀀" });

        var settings = run.Storage.GetSettingData();

        Assert.Equal(new string('赵', 12), settings.shenname);
        // Each of these characters takes two chars in a string. A limit counted in chars would
        // keep six of them, and an odd one would cut a pair in half.
        Assert.Equal(string.Concat(Enumerable.Repeat("𠀀", 12)), settings.kaname);
        Assert.Equal(new string('赵', 12), RandomGenerals.Special(run.random, SpecialSource.AdPoint, run.Storage.GetSettingData()).name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointSpentOnACampaignIsHeldUntilTheCampaignHoldsItsReward(bool isSaved)
    {
        // This replaces the run from the constructor with one that has a campaign, in the same
        // folder.
        var (header, data) = Campaigns.StartOwn(out run, dataFolder: folder.Path);
        run.AdRewards.Change(counters =>
        {
            (counters.adcount, counters.shenjiangkacount) = (9, 1);
            return "";
        });
        int generals = data.jiangLingList.Count;
        string stored = File.ReadAllText(PathOf($"t{header.cundangId}.tq"));

        Assert.StartsWith("恭喜您", new AdOffers(new Campaign(header, data, run.random)).TakeGeneral(run));
        Assert.StartsWith("恭喜您", new AdOffers(new Campaign(header, data, run.random)).TakeGems(run));
        Assert.True(GiftCard.ShenJiang.Use(run, new Campaign(header, data, run.random)).Succeeded);
        Assert.True(run.AdRewards.Read() is { adcount: 7, shenjiangkacount: 0 });
        // The counters already show the points as spent, though the campaign's file has not
        // changed. Both reach the disk together with the next save, so a kill can neither take a
        // point without its reward nor give a reward for free.
        Assert.Equal(stored, File.ReadAllText(PathOf($"t{header.cundangId}.tq")));
        if (isSaved)
            Assert.True(run.Records.SaveInPlay(stampTime: false));

        // A kill, and the next start.
        run = GlobalManager.StartOwnRun(2, folder.Path);
        var left = run.Storage.GetCunDangData(header.cundangId)!;
        var account = run.AdRewards.Read()!;
        // The general and the card add one each, hence + 2; the gems add nobody. Unsaved, all
        // three purchases are undone and the counters are back at 9 and 1.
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
        await Task.Run(() => (run.Storage.GetSettingData(), run.AdRewards.Read(), run.Storage.GetChengJiuData(),
            run.Records.List())).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.True(run.Storage.HasUntoldDamage);
        Assert.True(Path.Exists(PathOf(file + ".damaged1")));
        // With the stranger moved aside its name is free, so saving works again and the ad points
        // count from zero.
        Assert.True(run.Storage.SaveSettingData(new SettingData { bgm = 0 }) && run.AdRewards.EarnAdPoint() == "");
        Assert.True(run.AdRewards.Read() is { adcount: 1 });
    }

    [Fact]
    public void ACampaignFileThatLinksToADeviceIsListedAsDamaged()
    {
        var (header, _) = Campaigns.StartOwn(out run, dataFolder: folder.Path);
        File.Delete(PathOf($"t{header.cundangId}.tq"));
        // The device never reports an end, so reading it whole would not finish.
        File.CreateSymbolicLink(PathOf($"t{header.cundangId}.tq"), "/dev/zero");

        Assert.True(Assert.Single(SavedGame.All(run)).IsDamaged);
        Assert.False(run.Records.Open(header.cundangId));
    }

    private static void Plant(string path, string stranger)
    {
        switch (stranger)
        {
            case "pipe":
                // 0x1b6 is octal 666, read and write for everybody before the umask; mkfifo
                // returns 0 on success.
                Assert.Equal(0, MakeFifo(path, 0x1b6));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // One byte over the limit, set as a length without writing any text.
                using (var file = File.Create(path))
                    file.SetLength(FolderStore.LongestText + 1L);
                break;
        }
    }

    /// <summary>
    /// .NET has no call of its own for making a pipe, so this goes to the C library and needs a
    /// Unix system.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    private string PathOf(string name) => Path.Combine(folder.Path, name);
}
