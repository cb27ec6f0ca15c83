/*
 * Checks that campaigns stay reachable when the list of them is damaged, lost or out of date. The
 * list is JSON text inside the preferences, a second file keeps the last good one, and each
 * campaign has a file of its own. The tests spoil one or more of these and then call Listed or
 * Reconcile, which fall back first on the last list and then on the campaign files themselves.
 * Campaigns already exhibited in the hall must not come back this way.
 */
using System.Text;

namespace Harvengard.Model.Tests.Core;

[Collection(nameof(DamagedPreferencesTests))]
public sealed class DamagedPreferencesTests : IDisposable
{
    // The class's own run, so that it never waits on the root.
    private GlobalManager run = null!;

    private const string Preferences = "preferences.json";
    private const string LastList = "preferences.records.json";

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Text cut short, valid JSON of the wrong shape, zero characters, nesting 5000 deep, and a
    /// sound document whose UTF-16 bytes do not read as UTF-8.
    /// </summary>
    public static TheoryData<byte[]> Damages => [
        .. new[] { """{"TCunDangList":"[{\"cundangId""", "garbage", "", "null", "[]", "\0\0\0\0", new string('[', 5000) + new string(']', 5000) }
            .Select(Encoding.UTF8.GetBytes),
        Encoding.Unicode.GetBytes("""{"TCunDangList":"[]"}"""),
    ];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedPreferencesHideNoSave(byte[] damage)
    {
        var (first, second) = TwoCampaigns();
        File.WriteAllBytes(Path(Preferences), damage);

        Assert.Equal([first.cundangId, second.cundangId], Listed());
        // The last list was enough, so no campaign file had to be searched for and nothing counts
        // as recovered.
        Assert.Equal(0, run.UntoldRecoveries);
        Assert.True(run.Records.Open(second.cundangId));
    }

    [Fact]
    public void ADamagedListInsideSoundPreferencesFallsBackOnTheLastOne()
    {
        var (first, second) = TwoCampaigns();
        // The preferences still parse; only the list within is wrong, with a number where an id is
        // text.
        run.Storage.UpdateDataForString("""[{"cundangId":5}]""", GameConfig.TCunDangList);

        Assert.Equal([first.cundangId, second.cundangId], Listed());
        Assert.True(run.Storage.HasUntoldDamage);
    }

    [Fact]
    public void CampaignFilesThatNoListNamesAreRecoveredFromWhatTheyHold()
    {
        var (first, second) = TwoCampaigns();
        var third = Campaigns.Add(run, scenario: 202, difficulty: 40).Header;
        // With both lists gone, the campaigns' own files are all that is left to go by.
        File.Delete(Path(LastList));
        File.WriteAllText(Path(Preferences), "garbage");

        // Listing performs the recovery, so the count below is only right after it.
        Assert.Equal(3, Listed().Count);
        Assert.Equal(3, run.UntoldRecoveries);
        foreach (var original in new[] { first, second, third })
        {
            var recovered = run.Records.Find(original.cundangId)!;
            Assert.Equal((original.mapid, original.mapName, original.jubenId, original.shiliid),
                (recovered.mapid, recovered.mapName, recovered.jubenId, recovered.shiliid));
            // The difficulty is not in the file: the others' most common one is taken.
            Assert.Equal(Campaigns.Easy, recovered.nandu);
        }
        Assert.DoesNotContain(SavedGame.All(run), saved => saved.IsDamaged);
    }

    [Fact]
    public void ADifficultyIsTakenFromWhatTheCampaignHoldsAndAGuessedOneIsNamed()
    {
        var plain = Campaigns.StartOwn(out run, difficulty: 5, dataFolder: folder.Path).Header;
        var (story, storyData) = Campaigns.Add(run, scenario: 2, faction: 10, difficulty: 52);
        storyData.cundangbase.juqing = "1";
        // SaveInPlay writes the campaign now in play, so this comes before the next one is added.
        run.Records.SaveInPlay(stampTime: false);
        var (earned, earnedData) = Campaigns.Add(run, scenario: 202, difficulty: 33);
        earnedData.cundangbase.chengjiuIds = "-1-2";
        run.Records.SaveInPlay(stampTime: false);
        File.WriteAllText(Path(Preferences), "{\"TCunDangList\":\"[{");
        File.WriteAllBytes(Path(LastList), new byte[64]);
        run = GlobalManager.StartOwnRun(2, folder.Path);

        Assert.Equal(3, run.Records.Reconcile());
        // The earned campaign was played at 33, but its achievements prove only the minimum of 30.
        int Difficulty(TCunDang header) => run.Records.Find(header.cundangId)!.nandu;
        // The story belongs to 52; the second achievement asks for 30 at least; nothing tells the first.
        Assert.Equal((RecordRecovery.GuessedDifficulty, 52, 30), (Difficulty(plain), Difficulty(story), Difficulty(earned)));
        // The story settles its difficulty exactly; the other two are guesses the player has to be
        // told of.
        Assert.Equal(2, run.UntoldGuesses.Count);
        Assert.Contains(run.UntoldGuesses, guess => guess.StartsWith("《封神之战》周，") && guess.EndsWith("：按难度10%"));
        // The time of last play was in the lost list, so the file's own time replaces it.
        Assert.Equal(File.GetLastWriteTime(Path($"t{plain.cundangId}.tq")),
            run.Records.Find(plain.cundangId)!.lastshijian);
    }

    [Fact]
    public void ACampaignFileThatTheListNoLongerNamesIsListedAgainAtTheNextStart()
    {
        var (first, second) = TwoCampaigns();
        // Another copy of the game, or a crash, wrote a list without the second record behind its file.
        run.Storage.SaveCunDangList([run.Records.Find(first.cundangId)!]);
        var exhibited = Campaigns.Add(run, scenario: 202).Header;
        run.Hall.Add(new TChenLie { id = exhibited.cundangId, mapname = "封神之战", shiliname = "周", nandu = Campaigns.Easy, shiji = [] });
        // Adding the third campaign wrote the list again, so it is cut back to the first once
        // more.
        run.Storage.SaveCunDangList([run.Records.Find(first.cundangId)!]);
        run = GlobalManager.StartOwnRun(3, folder.Path);

        Assert.Equal(1, run.Records.Reconcile());
        Assert.Equal([first.cundangId, second.cundangId], Listed());
        Assert.Equal(1, run.UntoldRecoveries);
        // An unlisted campaign that stands in the hall is no loss: its leftover file is removed
        // instead of being listed.
        Assert.Equal("", run.Storage.GetCunDangDataJson(exhibited.cundangId));
        // A second pass finds nothing more to do.
        Assert.Equal(0, run.Records.Reconcile());
    }

    [Fact]
    public void ARecordCutShortOnItsWayToTheHallFinishesTheMove()
    {
        var (first, second) = TwoCampaigns();
        var exhibit = new TChenLie { id = second.cundangId, mapname = "封神之战", shiliname = "周", nandu = Campaigns.Easy, shiji = [] };
        // Both campaigns are now in the hall while their records remain, as after a move stopped
        // halfway. The first is moved again by hand; the second is left for the game to finish.
        run.Hall.Add(exhibit);
        run.Hall.Add(new TChenLie { id = first.cundangId, mapname = "封神之战", shiliname = "周", nandu = Campaigns.Easy, shiji = [] });
        var data = run.Storage.GetCunDangData(first.cundangId)!;
        data.cundangbase.isEnd = GameConfig.Marked;
        run.Storage.SaveCunDangData(data);
        Assert.Equal("", new SavedGame(run, first).MoveToHall(run));

        Assert.Empty(SavedGame.All(run));
        Assert.Equal("", run.Storage.GetCunDangDataJson(second.cundangId));
        // Repeating a move adds no second exhibit.
        Assert.Equal(2, run.Hall.Exhibits().Count);
    }

    private (TCunDang First, TCunDang Second) TwoCampaigns()
    {
        var first = Campaigns.StartOwn(out run, dataFolder: folder.Path).Header;
        var second = Campaigns.Add(run, scenario: 1).Header;
        // A fresh run on the same folder has to read everything from disk, so the damage done next
        // cannot be masked by what the old run remembers.
        run = GlobalManager.StartOwnRun(2, folder.Path);
        return (first, second);
    }

    private List<string> Listed() => [.. run.Records.List().Select(header => header.cundangId)];

    /// <summary>
    /// This method hides the class Path here, hence the full name.
    /// </summary>
    private string Path(string name) => System.IO.Path.Combine(folder.Path, name);
}
