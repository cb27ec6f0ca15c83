using System.Collections.Concurrent;
using System.Diagnostics;

namespace Harvengard.Playtest;

/// <summary>
/// The real program in its window, worked with xdotool. A windowless twin takes every click too, and so tells
/// where the next button is and which scene must follow.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private const string ScenePrefix = "scene ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly SKSizeI Size = new(1200, 800);

    private readonly BlockingCollection<string> log = [];
    private readonly Process game;
    private readonly Driver twin;
    private readonly string id;

    public RealWindow(string program, string dataFolder)
    {
        const int Seed = 1;
        GlobalManager.StartRun(Seed);
        twin = new Driver(Size).Load(SceneNames.Login);
        string[] arguments = [program, "--data-dir", dataFolder, "--seed", $"{Seed}"];
        game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        game.ErrorDataReceived += (_, line) => log.Add(line.Data ?? "");
        game.BeginErrorReadLine();
        AwaitScene();
        id = Processes.Run("xdotool", "search", "--onlyvisible", "--name", "^Harvengard3$");
        Processes.Run("xdotool", "windowsize", "--sync", id, $"{Size.Width}", $"{Size.Height}", "windowfocus", id, "sleep", "0.5");
    }

    public void Click(string caption) => Click(twin => twin.Find(caption));

    public void Click(Func<Driver, Widget> find)
    {
        var (scene, widget) = (twin.Scene, find(twin));
        twin.Click(widget);
        string Pixel(float logical) => $"{MathF.Round(logical * twin.Stage.Scale)}";
        var centre = widget.Bounds.Centre();
        Processes.Run("xdotool", "mousemove", "--window", id, Pixel(centre.X), Pixel(centre.Y), "click", "1", "sleep", "0.4");
        twin.Advance(2);
        if (twin.Scene != scene)
            AwaitScene();
    }

    public void Type(string text) => Processes.Run("xdotool", "type", text);

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    private void AwaitScene()
    {
        List<string> seen = [];
        while (log.TryTake(out string? line, Patience) && line != "")
        {
            if (line == ScenePrefix + twin.Scene.Name)
            {
                Console.WriteLine($"the window shows {twin.Scene.Name}");
                return;
            }
            seen.Add(line);
        }
        game.Kill();
        throw new InvalidOperationException($"The window never showed {twin.Scene.Name}. It said:\n{string.Join('\n', seen)}");
    }
}
