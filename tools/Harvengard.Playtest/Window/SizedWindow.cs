using System.Collections.Concurrent;
using System.Diagnostics;

namespace Harvengard.Playtest;

/// <summary>The real program on a staged scene, in a window of a given size, with what it logs read as it writes it.</summary>
internal sealed class SizedWindow : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly BlockingCollection<string> log = [];

    /// <param name="program">The game's assembly.</param>
    public SizedWindow(string program, string scene, SKSizeI size)
    {
        // The window opens at its size, as a player's has it when a scene comes: resized under the scene's first seconds, it would
        // bake all its art again and show it stretched meanwhile. Left to itself it opens at most at nine tenths of the screen.
        var start = new ProcessStartInfo("dotnet", [program, "--software", "--scene", scene, "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["HARVENGARD_FRAME_LOG"] = "1",
                ["HARVENGARD_WINDOW_SIZE"] = $"{size.Width}x{size.Height}",
            },
        };
        Game = Process.Start(start)!;
        Game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                log.Add(text);
        };
        Game.BeginErrorReadLine();
        try
        {
            string id = Processes.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Harvengard3$");
            Processes.Run("xdotool", "windowsize", "--sync", id, $"{size.Width}", $"{size.Height}", "windowmove", id, "0", "0");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Process Game { get; }

    /// <summary>The next line of the game's log, or null if it wrote none in so long.</summary>
    public string? Read(TimeSpan patience) => log.TryTake(out string? line, patience) ? line : null;

    public void Dispose()
    {
        Game.Kill(entireProcessTree: true);
        Game.WaitForExit();
        Game.Dispose();
        folder.Dispose();
    }
}
