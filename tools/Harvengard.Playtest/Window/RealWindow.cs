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
    private static readonly SKSizeI Usual = new(1200, 800);

    private readonly BlockingCollection<string> log = [];
    private readonly Process game;
    private readonly Driver twin;
    private readonly string id;
    private readonly SKSizeI size;

    /// <param name="command">The program that starts the game, and its first arguments.</param>
    /// <param name="dataFolder">The data folder, as the game names it.</param>
    /// <param name="size">The window's size in pixels, which it opens at and keeps.</param>
    public RealWindow(string[] command, string dataFolder, SKSizeI? size = null)
    {
        const int Seed = 1;
        GlobalManager.StartRun(Seed);
        this.size = size ?? Usual;
        twin = new Driver(this.size).Load(SceneNames.Login);
        string[] arguments = [.. command[1..], "--data-dir", dataFolder, "--seed", $"{Seed}"];
        var start = new ProcessStartInfo(command[0], arguments) { RedirectStandardError = true };
        if (size is not null)
            start.Environment["HARVENGARD_WINDOW_SIZE"] = WindowSize;
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) => log.Add(line.Data ?? "");
        game.BeginErrorReadLine();
        AwaitScene();
        id = Processes.Run("xdotool", "search", "--onlyvisible", "--name", "^Harvengard3$");
        Processes.Run("xdotool", "windowsize", "--sync", id, $"{this.size.Width}", $"{this.size.Height}", "windowfocus", id, "sleep", "0.5");
        KeepSize();
    }

    /// <summary>The scenes that the game's log named, in order.</summary>
    public List<string> ScenesShown { get; } = [];

    /// <summary>What the windowless twin shows: it is where the real window is.</summary>
    public Driver Twin => twin;

    public void Click(string caption) => Click(twin => twin.Find(caption));

    public void Click(Func<Driver, Widget> find)
    {
        var widget = find(twin);
        ClickAt(widget.Bounds.Centre(), () => twin.Click(widget));
    }

    /// <summary>Clicks a place of the world that the twin's camera shows, where the real window's camera shows it too.</summary>
    public void ClickWorld(Vector2 place) => ClickAt(twin.Scene.Camera.ToScreen(place), () => twin.ClickWorld(place));

    /// <summary>Drags from one point to another, in logical units, as a player pans the map.</summary>
    public void Drag(SKPoint from, SKPoint to)
    {
        const int Moves = 8;
        twin.Drag(from, to);
        Processes.Run("xdotool", "mousemove", "--window", id, Pixel(from.X), Pixel(from.Y), "mousedown", "1", "sleep", "0.1");
        for (int move = 1; move <= Moves; move++)
        {
            var at = from + new SKPoint((to.X - from.X) * move / Moves, (to.Y - from.Y) * move / Moves);
            Processes.Run("xdotool", "mousemove", "--window", id, Pixel(at.X), Pixel(at.Y), "sleep", "0.05");
        }
        Processes.Run("xdotool", "mouseup", "1", "sleep", "0.4");
    }

    /// <summary>Saves what the window shows as a PNG.</summary>
    public void Capture(string file) => Processes.Run("import", "-window", id, file);

    private void ClickAt(SKPoint logical, Action twinClick)
    {
        if (game.HasExited)
            throw new InvalidOperationException($"The game stopped with exit code {game.ExitCode}. It said:\n{string.Join('\n', Said())}");
        KeepSize();
        var scene = twin.Scene;
        twinClick();
        Processes.Run("xdotool", "mousemove", "--window", id, Pixel(logical.X), Pixel(logical.Y), "click", "1", "sleep", "0.4");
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

    private string Pixel(float logical) => $"{MathF.Round(logical * twin.Stage.Scale)}";

    /// <summary>The size of the whole screen, as xdotool gives a window's.</summary>
    public static string ScreenSize => Processes.Run("xdotool", "getdisplaygeometry").Replace(' ', 'x');

    /// <summary>The size that the twin has.</summary>
    public string WindowSize => $"{size.Width}x{size.Height}";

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
            Processes.Run("xdotool", "windowsize", "--sync", id, $"{size.Width}", $"{size.Height}", "sleep", "0.5");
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
