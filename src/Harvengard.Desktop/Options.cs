using Harvengard.Staging;

namespace Harvengard.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options
{
    /// <summary>What <c>--help</c> prints, and what a bad argument is answered with.</summary>
    public const string Usage = """
        Usage: Harvengard3 [OPTION]...
          --data-dir DIR   keep saves and settings in DIR
          --seed N         start chance from N, so that a run can be played again
          --software       draw on the CPU although there may be GL
          --map-tool       open the map-authoring tool instead of the game
          --scene NAME     open a staged scene, in a run that keeps nothing
          -h, --help       print this and stop
        """;

    public string? DataFolder { get; private init; }
    public int? Seed { get; private init; }

    /// <summary>Draws on the CPU although there may be GL.</summary>
    public bool Software { get; private init; }

    /// <summary>Opens the map-authoring tool instead of the game.</summary>
    public bool MapTool { get; private init; }

    /// <summary>Opens a scene of the gallery as it is staged there, in a run that keeps nothing.</summary>
    public StagedScene? Scene { get; private init; }

    /// <summary>Only the usage is wanted.</summary>
    public bool IsHelp { get; private init; }

    public static Options Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new Options(),
        ["--help" or "-h", .. var rest] => Parse(rest) with { IsHelp = true },
        // Each option at most once: a repeated one is as bad as an unknown one.
        ["--data-dir", { Length: > 0 } folder, .. var rest] when Parse(rest) is { DataFolder: null } later => later with { DataFolder = folder },
        ["--seed", var number, .. var rest] when int.TryParse(number, out int seed) && Parse(rest) is { Seed: null } later =>
            later with { Seed = seed },
        ["--software", .. var rest] when Parse(rest) is { Software: false } later => later with { Software = true },
        ["--map-tool", .. var rest] when Parse(rest) is { MapTool: false } later => later with { MapTool = true },
        ["--scene", var name, .. var rest] when Parse(rest) is { Scene: null } later =>
            later with { Scene = StagedScenes.Find(name) ?? throw UnknownScene(name) },
        _ => throw new StartUpException($"Bad argument '{words[0]}'.\n{Usage}"),
    };

    private static StartUpException UnknownScene(string name) =>
        new($"There is no staged scene '{name}'. The staged scenes: {string.Join(", ", StagedScenes.All.Select(scene => scene.Name))}.");
}
