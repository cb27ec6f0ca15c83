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

    /// <param name="command">The program that starts the game, and its first arguments.</param>
    /// <param name="dataFolder">The data folder, as the game names it.</param>
    public RealWindow(string[] command, string dataFolder)
    {
        const int Seed = 1;
        GlobalManager.StartRun(Seed);
        twin = new Driver(Size).Load(SceneNames.Login);
        string[] arguments = [.. command[1..], "--data-dir", dataFolder, "--seed", $"{Seed}"];
        game = Process.Start(new ProcessStartInfo(command[0], arguments) { RedirectStandardError = true })!;
        game.ErrorDataReceived += (_, line) => log.Add(line.Data ?? "");
        game.BeginErrorReadLine();
        AwaitScene();
        id = Processes.Run("xdotool", "search", "--onlyvisible", "--name", "^Harvengard3$");
        Processes.Run("xdotool", "windowsize", "--sync", id, $"{Size.Width}", $"{Size.Height}", "windowfocus", id, "sleep", "0.5");
        KeepSize();
    }

    /// <summary>The scenes that the game's log named, in order.</summary>
    public List<string> ScenesShown { get; } = [];

    /// <summary>What the windowless twin shows: it is where the real window is.</summary>
    public Driver Twin => twin;

    public void Click(string caption) => Click(twin => twin.Find(caption));

    public void Click(Func<Driver, Widget> find)
    {
        if (game.HasExited)
            throw new InvalidOperationException($"The game stopped with exit code {game.ExitCode}. It said:\n{string.Join('\n', Said())}");
        KeepSize();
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

    /// <summary>Presses keys together, such as "alt+Return", and waits until the window has the size that they should give it.</summary>
    /// <param name="size">The window's size as xdotool gives it, such as "1440x900".</param>
    public void Press(string keys, string size)
    {
        Processes.Run("xdotool", "key", keys);
        var waited = Stopwatch.StartNew();
        string geometry;
        while (!(geometry = Processes.Run("xdotool", "getwindowgeometry", id)).Contains(size, StringComparison.Ordinal))
        {
            if (waited.Elapsed > Patience / 6)
                throw new InvalidOperationException($"After {keys} the window is not {size}: {geometry}");
            Thread.Sleep(100);
        }
        Console.WriteLine($"{keys} made the window {size}");
    }

    /// <summary>The size of the whole screen, as xdotool gives a window's.</summary>
    public static string ScreenSize => Processes.Run("xdotool", "getdisplaygeometry").Replace(' ', 'x');

    /// <summary>The size that the twin has.</summary>
    public static string WindowSize => $"{Size.Width}x{Size.Height}";

    /// <summary>What the game has said since the last scene that was awaited.</summary>
    public List<string> Said()
    {
        List<string> lines = [];
        while (log.TryTake(out string? line))
            lines.Add(line);
        return lines;
    }

    /// <summary>The twin's buttons are where the real ones are only at the same size, and a window manager may have its own idea.</summary>
    private void KeepSize()
    {
        string wanted = WindowSize;
        for (int attempt = 0; !Processes.Run("xdotool", "getwindowgeometry", id).Contains(wanted, StringComparison.Ordinal); attempt++)
        {
            if (attempt == 20)
                throw new InvalidOperationException($"The window would not keep the size {wanted}.");
            Processes.Run("xdotool", "windowsize", "--sync", id, $"{Size.Width}", $"{Size.Height}", "sleep", "0.5");
        }
    }

    public void Dispose()
    {
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        game.Dispose();
    }

    private void AwaitScene()
    {
        List<string> seen = [];
        while (log.TryTake(out string? line, Patience) && line != "")
        {
            if (line.StartsWith(ScenePrefix, StringComparison.Ordinal))
                ScenesShown.Add(line[ScenePrefix.Length..]);
            if (line == ScenePrefix + twin.Scene.Name)
            {
                Console.WriteLine($"the window shows {twin.Scene.Name}");
                return;
            }
            seen.Add(line);
        }
        game.Kill(entireProcessTree: true);
        throw new InvalidOperationException($"The window never showed {twin.Scene.Name}. It said:\n{string.Join('\n', seen)}");
    }
}
