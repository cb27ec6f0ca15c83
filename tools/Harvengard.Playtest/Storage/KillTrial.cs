namespace Harvengard.Playtest.Storage;

/// <summary>Kills a process that does nothing but save, and checks that a whole campaign is left each time.</summary>
internal static class KillTrial
{
    /// <summary>The verb by which the tool starts itself as the victim.</summary>
    public const string VictimVerb = "save-forever";

    private const int LongestLifeMilliseconds = 40;

    public static void Run(int kills, Random random, string folder)
    {
        var (_, data) = Campaigns.Start(scenario: 1, dataFolder: folder);
        data.cundangbase.liang = data.cundangbase.qian;
        GameController.SaveCampaign(stampTime: true);
        for (int kill = 0; kill < kills; kill++)
        {
            using var victim = Processes.StartSelf(VictimVerb, folder);
            if (victim.StandardOutput.ReadLine() is null)
                throw new InvalidOperationException("The saving process ended by itself.");
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            victim.Kill();
            victim.WaitForExit();
            if (SavedGame.All() is not [{ IsDamaged: false, Data.cundangbase: var left }] || left.qian != left.liang)
                throw new InvalidOperationException($"Kill {kill} left no whole campaign in {folder}.");
        }
    }

    public static bool SaveForever(Arguments arguments)
    {
        var run = GlobalManager.StartRun(seed: 1, arguments.First);
        var saved = SavedGame.All().Single();
        (run.cundang, run.cunDangData) = (saved.Header, saved.Data);
        var purse = run.cunDangData.cundangbase;
        for (bool isFirst = true; GameController.SaveCampaign(stampTime: true); isFirst = false)
        {
            if (isFirst)
                Console.WriteLine("saving");
            purse.liang = ++purse.qian;
        }
        return false;
    }
}
