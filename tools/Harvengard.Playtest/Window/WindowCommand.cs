using System.Diagnostics;

namespace Harvengard.Playtest;

/// <summary>
/// Clicks through the real program from the login to the map, goes to full screen and back, and checks what that left in its
/// data folder.
/// </summary>
internal static class WindowCommand
{
    private const string TypedName = "Zilong";

    /// <summary>Command lines that must be refused before any window opens.</summary>
    private static readonly string[][] BadArguments =
    [
        ["--seed", "1", "--seed", "2"],
        ["--software", "--software"],
        ["--data-dir", "a", "--data-dir", "b"],
        ["--seed", "x"],
        ["--bogus"],
        ["--help", "--bogus"],
    ];

    /// <summary>Command lines that ask only for the usage, which must list every option.</summary>
    private static readonly string[][] HelpArguments = [["--help"], ["-h"], ["--seed", "1", "--help"]];

    private static readonly string[] Listed = ["--data-dir DIR", "--seed N", "--software", "--map-tool", "--scene NAME", "-h, --help"];

    public static bool Run(Arguments arguments)
    {
        if (BadArguments.FirstOrDefault(words => !IsRefused(arguments.First, words)) is { } accepted)
        {
            Console.WriteLine($"the bad arguments {string.Join(' ', accepted)} were not refused");
            return false;
        }
        if (HelpArguments.FirstOrDefault(words => !IsHelped(arguments.First, words)) is { } unhelped)
        {
            Console.WriteLine($"{string.Join(' ', unhelped)} did not list the options and stop");
            return false;
        }

        using var folder = new ScratchFolder();
        bool keptSettings, secondGaveWay;
        var scenario = GameConfig.GetJuBenMapList()[0];
        var faction = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[1];
        using (var window = new RealWindow(["dotnet", arguments.First], folder.Path))
        {
            window.LogIn();
            secondGaveWay = SecondCopyGivesWay(arguments.First, folder.Path);
            window.Click("设置");
            window.Click(twin => twin.Find<TextField>());
            window.Type(TypedName);
            window.Click("保存");
            window.Click("确定");
            window.Click("返回主页");
            window.StartCampaign(scenario, faction);
            string settings = File.ReadAllText(SettingsFile(folder.Path));
            window.Press("F11", RealWindow.ScreenSize);
            window.Press("alt+Return", window.WindowSize);
            keptSettings = File.ReadAllText(SettingsFile(folder.Path)) == settings;
        }

        GlobalManager.StartRun(seed: 1, folder.Path);
        bool hasName = GlobalManager.instance.Storage.GetSettingData().shenname == TypedName;
        bool hasCampaign = SavedGame.All(GlobalManager.instance) is [{ IsDamaged: false } saved] && saved.Faction.id == faction.id;
        Console.WriteLine(
            $"the typed name was stored: {hasName}; the campaign was stored: {hasCampaign}; full screen left the settings alone: {keptSettings}; "
            + $"a second copy on the same folder gave way and touched nothing: {secondGaveWay}");
        return hasName && hasCampaign && keptSettings && secondGaveWay;
    }

    private static bool IsRefused(string program, string[] words) =>
        Start(program, words) is (2, _, var complaint) && complaint.Contains("Bad argument");

    private static bool IsHelped(string program, string[] words) =>
        Start(program, words) is (0, var usage, "") && Listed.All(usage.Contains);

    /// <summary>Runs the game to its end with no window expected: its exit code, what it printed and what it complained of.</summary>
    private static (int ExitCode, string Printed, string Complaint) Start(string program, string[] words)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. words]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var game = Process.Start(start)!;
        var complaint = game.StandardError.ReadToEndAsync();
        string printed = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, printed, complaint.Result);
    }

    /// <summary>Starts the game again on the folder of the one running: it must show that the folder is held and leave it as it was.</summary>
    private static bool SecondCopyGivesWay(string program, string folder)
    {
        var before = FolderState(folder);
        using var second = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder]) { RedirectStandardError = true })!;
        string? line;
        while ((line = second.StandardError.ReadLine()) is not null && !line.StartsWith("scene ", StringComparison.Ordinal))
        {
        }
        second.Kill();
        second.WaitForExit();
        return line == $"scene {SceneNames.FolderHeld}" && FolderState(folder) == before;
    }

    private static string FolderState(string folder) => string.Join('\n',
        Directory.GetFiles(folder).Order().Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}"));

    private static string SettingsFile(string folder) => Path.Combine(folder, $"t{DataManager.settingdataname}.tq");
}
