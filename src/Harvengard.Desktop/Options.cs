using Harvengard.Game.Staging;

namespace Harvengard.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options
{
    private const string Usage = "Options: --data-dir DIR, --seed N, --software, --map-tool, --scene NAME.";

    public string? DataFolder { get; private init; }
    public int? Seed { get; private init; }

    /// <summary>Draws on the CPU although there may be GL.</summary>
    public bool Software { get; private init; }

    /// <summary>Opens the map-authoring tool instead of the game.</summary>
    public bool MapTool { get; private init; }

    /// <summary>Opens a scene of the gallery as it is staged there, in a run that keeps nothing.</summary>
    public StagedScene? Scene { get; private init; }

    public static Options Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new Options(),
        // Each option at most once: a repeated one is as bad as an unknown one.
        ["--data-dir", { Length: > 0 } folder, .. var rest] when Parse(rest) is { DataFolder: null } later => later with { DataFolder = folder },
        ["--seed", var number, .. var rest] when int.TryParse(number, out int seed) && Parse(rest) is { Seed: null } later =>
            later with { Seed = seed },
        ["--software", .. var rest] when Parse(rest) is { Software: false } later => later with { Software = true },
        ["--map-tool", .. var rest] when Parse(rest) is { MapTool: false } later => later with { MapTool = true },
        ["--scene", var name, .. var rest] when Parse(rest) is { Scene: null } later =>
            later with { Scene = StagedScenes.Find(name) ?? throw UnknownScene(name) },
        _ => throw new StartUpException($"Bad argument '{words[0]}'. {Usage}"),
    };

    private static StartUpException UnknownScene(string name) =>
        new($"There is no staged scene '{name}'. The staged scenes: {string.Join(", ", StagedScenes.All.Select(scene => scene.Name))}.");
}
