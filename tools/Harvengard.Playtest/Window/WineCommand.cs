namespace Harvengard.Playtest;

/// <summary>
/// Clicks through the Windows build under Wine, from the login to a new campaign's map, goes to full screen and back, and
/// saves from the in-game menu; then checks the save in its data folder and the scenes that its log named.
/// </summary>
internal static class WineCommand
{
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(30);

    public static bool Run(Arguments arguments)
    {
        using var folder = new ScratchFolder();
        var scenario = GameConfig.GetJuBenMapList()[0];
        var faction = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0];
        string[] expected = [SceneNames.Login, SceneNames.Index, SceneNames.NewGame, SceneNames.MainGame];
        DateTime askedToSave;
        List<string> shown, said;
        using (var window = new RealWindow(["wine", arguments.First], WindowsPath(folder.Path)))
        {
            window.LogIn();
            window.StartCampaign(scenario, faction);
            if (window.Twin.Shows("开始征战"))
                window.Click("开始征战");
            window.Press("F11", RealWindow.ScreenSize);
            window.Press("alt+Return", window.WindowSize);
            window.Click("设置");
            askedToSave = DateTime.UtcNow;
            window.Click("保存存档");
            WaitForSave(folder.Path, askedToSave);
            shown = window.ScenesShown;
            said = window.Said();
        }

        GlobalManager.StartRun(seed: 1, folder.Path);
        var saved = SavedGame.All(GlobalManager.instance) is [{ IsDamaged: false } record] && record.Faction?.id == faction.id ? record : null;
        string file = Path.Combine(folder.Path, $"t{saved?.Header.cundangId}.tq");
        bool savedFromMenu = saved is not null && File.GetLastWriteTimeUtc(file) >= askedToSave;
        bool namedEveryScene = shown.SequenceEqual(expected);
        Console.WriteLine($"the menu's save is in the data folder: {savedFromMenu}; the log named {string.Join(", ", shown)}");
        if (!savedFromMenu)
            Console.WriteLine($"After the first scene of the map it said:\n{string.Join('\n', said)}");
        return savedFromMenu && namedEveryScene;
    }

    /// <summary>Waits until a campaign file has been written since the request, so that the game is not stopped in the middle.</summary>
    private static void WaitForSave(string folder, DateTime since)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        bool IsWritten() => Directory.EnumerateFiles(folder, "t*.tq").Any(file => File.GetLastWriteTimeUtc(file) >= since);
        while (waited.Elapsed < SavePatience && !IsWritten())
            Thread.Sleep(100);
    }

    /// <summary>Wine shows the whole Unix file system as drive Z.</summary>
    private static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');
}
