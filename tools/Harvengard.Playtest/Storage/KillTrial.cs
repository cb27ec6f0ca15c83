namespace Harvengard.Playtest.Storage;

/// <summary>Kills a process that plays with its records at random, and checks each time that the files still agree.</summary>
/// <remarks>The victim says what it is about to do and what it has done; <see cref="Ledger"/> keeps the account of it.</remarks>
internal static class KillTrial
{
    /// <summary>The verb by which the tool starts itself as the victim.</summary>
    public const string VictimVerb = "save-forever";

    private const int LongestLifeMilliseconds = 1200;

    /// <summary>Returns what the victims said they did.</summary>
    public static string Run(int kills, Random random, string folder)
    {
        var ledger = Ledger.Open(folder);
        for (int kill = 0; kill < kills; kill++)
        {
            using var victim = Processes.StartSelf(VictimVerb, folder, "--seed", $"{random.Next()}");
            if (victim.StandardOutput.ReadLine() is not Victim.Ready)
                throw new InvalidOperationException("The victim ended by itself.");
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            if (kill % 2 == 0)
                StartSecondCopy(folder);
            if (victim.HasExited)
                throw new InvalidOperationException($"The victim ended by itself before kill {kill}.");
            victim.Kill();
            victim.WaitForExit();
            ledger.Take(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            if (ledger.FindFault() is { } fault)
                throw new InvalidOperationException($"Kill {kill} left {fault} in {folder}.");
        }
        return ledger.Summary;
    }

    public static bool SaveForever(Arguments arguments)
    {
        int seed = arguments.Number("--seed");
        using var held = FolderLock.Take(arguments.First);
        if (held is null)
        {
            Console.WriteLine(Victim.Refused);
            return true;
        }
        GlobalManager.StartRun(seed, arguments.First);
        GlobalManager.instance.Records.Reconcile();
        GlobalManager.instance.AdRewards.Settle();
        new Victim(new Random(seed)).Live();
        return false;
    }

    // While one copy lives, another on its folder must give way at once and do nothing.
    private static void StartSecondCopy(string folder)
    {
        using var second = Processes.StartSelf(VictimVerb, folder, "--seed", "0");
        string? said = second.StandardOutput.ReadLine();
        if (said is not Victim.Refused || !second.WaitForExit(TimeSpan.FromSeconds(30)) || second.ExitCode != 0)
            throw new InvalidOperationException($"A second copy on the folder of a living one said '{said}' and went on.");
    }
}
