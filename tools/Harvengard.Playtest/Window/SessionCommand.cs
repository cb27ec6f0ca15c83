using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Harvengard.Playtest.Bench;

namespace Harvengard.Playtest;

/// <summary>
/// Plays a long session of every scene in one real window and reads what the process holds in memory throughout: the most in
/// each round, so that a round that holds more than the one before shows, and the most in each scene.
/// </summary>
internal static partial class SessionCommand
{
    private const string ScenePrefix = "scene ";

    /// <summary>How often the resident size is read: often enough to catch a scene's first seconds.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static bool Run(Arguments arguments)
    {
        var size = arguments.Size("--size", new SKSizeI(1600, 900));
        var staged = arguments.Optional("--quick") is "yes" ? Session.Quick : Session.Full;
        using var copy = arguments.Optional("--log") is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
        foreach (var reading in Watch(arguments.First, staged, size, arguments.Number("--rounds", 4), copy))
            Console.WriteLine(FormattableString.Invariant($"{reading.Name} {reading.Value:0.#} {reading.Unit}"));
        return true;
    }

    /// <summary>
    /// The session's figures at one size, in megabytes: its peak and each round's; and in each scene the most held, and the most
    /// that its pictures and the managed heap took, as the game's log gives them.
    /// </summary>
    /// <param name="copy">Where the game's log is written too, each line after the resident size as it was read, if anywhere.</param>
    public static List<Reading> Watch(string program, StagedScene session, SKSizeI size, int rounds, TextWriter? copy = null)
    {
        using var window = new SizedWindow(program, session.Name, size);
        var clock = Stopwatch.StartNew();
        var peaks = new double[rounds];
        Dictionary<string, (double Held, double Pictures, double Managed)> scenes = [];
        string? scene = null;
        // A round begins as its first scene is shown; what comes before the first is the launch.
        for (int round = -1; round < rounds;)
        {
            string? line = window.Read(Interval);
            if (line?.StartsWith(ScenePrefix, StringComparison.Ordinal) == true)
            {
                scene = line[ScenePrefix.Length..];
                if (scene == Session.FirstScene && ++round == rounds)
                    break;
            }
            if (window.Game.HasExited)
                throw new InvalidOperationException($"The game stopped in {scene} with exit code {window.Game.ExitCode}.");
            if (clock.Elapsed > Patience && round < 0)
                throw new InvalidOperationException($"The session's first scene was not shown in {Patience.TotalSeconds} s.");
            if (round < 0 || scene is null)
                continue;
            double held = ResidentMegabytes(window.Game.Id);
            if (line is not null)
                copy?.WriteLine(FormattableString.Invariant($"{clock.Elapsed.TotalSeconds:0.0} s {held:0} MB | {line}"));
            peaks[round] = Math.Max(peaks[round], held);
            var most = scenes.GetValueOrDefault(scene);
            var (pictures, managed) = line is null ? default : HeldShape().Match(line) is { Success: true } found
                ? (Megabytes(found, 1), Megabytes(found, 2))
                : default;
            scenes[scene] = (Math.Max(most.Held, held), Math.Max(most.Pictures, pictures), Math.Max(most.Managed, managed));
        }
        string name = $"session.{size.Width}";
        return
        [
            new(name, peaks.Max(), "MB"),
            .. peaks.Select((peak, round) => new Reading($"{name}.round{round + 1}", peak, "MB")),
            .. scenes.SelectMany(seen => OfScene($"{name}.{seen.Key}", seen.Value)),
            new($"{name}.minutes", clock.Elapsed.TotalMinutes, "min"),
        ];
    }

    /// <summary>A scene too short for a line of the log has no account of its pictures.</summary>
    private static IEnumerable<Reading> OfScene(string name, (double Held, double Pictures, double Managed) most) =>
        most.Pictures == 0 ? [new(name, most.Held, "MB")]
            : [new(name, most.Held, "MB"), new($"{name}.pictures", most.Pictures, "MB"), new($"{name}.managed", most.Managed, "MB")];

    private static double Megabytes(Match found, int group) => double.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>The frame log's account of what the process holds.</summary>
    [GeneratedRegex(@"\| held \d+ MB: pictures (\d+), managed (\d+)")]
    private static partial Regex HeldShape();

    /// <summary>What the process has in memory now, as the system counts it.</summary>
    private static double ResidentMegabytes(int process)
    {
        const string Field = "VmRSS:";
        string line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(Field, StringComparison.Ordinal));
        return long.Parse(line[Field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
    }
}
