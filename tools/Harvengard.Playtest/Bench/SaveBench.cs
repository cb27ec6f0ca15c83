/*
 * Ages one campaign in a scratch folder by 120 computer turns and 600 chronicle lines, then times
 * saving it and reading it back as one figure, the median.
 */
namespace Harvengard.Playtest.Bench;

/// <summary>Writes a late campaign on the largest map to disk and reads it back.</summary>
internal static class SaveBench
{
    private const int Months = 120;
    private const int LinesPerMonth = 5;

    public static IEnumerable<Reading> Run()
    {
        using var folder = new ScratchFolder();
        var (header, data) = Campaigns.Start(scenario: 8, difficulty: 100, dataFolder: folder.Path);
        for (int month = 0; month < Months; month++)
        {
            new MonthTurn(new Campaign(header, data, GlobalManager.instance.random)).AdvanceComputers();
            for (int line = 0; line < LinesPerMonth; line++)
                new Chronicle(data).Add("我军关羽等将领部队，与敌军张辽等将领发生遭遇战，我军获得胜利！", GameConfig.green);
        }
        LivedIn.PutArmiesOnTheRoads(40);

        // All 45 round trips write the same campaign, and the first five are dropped as warm-up. A
        // failed save or read throws, so it cannot pass for a quick one.
        var times = Timing.Sample(runs: 40, warmUp: 5, _ =>
        {
            if (!GlobalManager.instance.Records.SaveInPlay(stampTime: true) || GlobalManager.instance.Storage.GetCunDangData(header.cundangId) is null)
                throw new IOException("The campaign did not read back.");
        });
        return [new("save", times.Median())];
    }
}
