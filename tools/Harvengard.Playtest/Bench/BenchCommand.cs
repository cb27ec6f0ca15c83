/*
 * Runs the chosen benchmarks and prints each reading as a name, a value and a unit. With --cores
 * it hands the whole job to FewCores instead. Otherwise the floor is measured first, as a
 * yardstick for the frame times that follow.
 */
namespace Harvengard.Playtest.Bench;

/// <summary>Prints the benchmark's figures, one to a line.</summary>
internal static class BenchCommand
{
    public static bool Run(Arguments arguments)
    {
        if (arguments.Optional("--cores") is not null)
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
                return FewCores.Rerun(arguments.Number("--cores"), arguments.Optional("--only"));
            throw new UsageException("--cores needs Linux or Windows.");
        }

        string only = arguments.Optional("--only") ?? "";
        // A prefix match, so "step" picks "step.battle", and the empty default picks everything.
        var chosen = Benchmarks.All.Where(benchmark => benchmark.Name.StartsWith(only, StringComparison.Ordinal));
        Console.WriteLine($"cores {Environment.ProcessorCount} cores");
        // The floor is added after the filter, so --only never drops it. The sequence is lazy:
        // each benchmark runs only when the loop reaches it, and its readings are printed before
        // the next one starts.
        foreach (var reading in chosen.Prepend(new Benchmark("floor", Floor)).SelectMany(benchmark => benchmark.Run()))
            Console.WriteLine($"{reading.Name} {reading.Value:0.###} {reading.Unit}");
        return true;
    }

    /// <summary>The least that a frame can cost on this machine: one full-screen copy and a battle's worth of plain sprites.</summary>
    private static IEnumerable<Reading> Floor() => Timing.Screens.Select(FloorOf);

    private static Reading FloorOf(SKSizeI screen)
    {
        const int Sprites = 224;
        const int SpriteSize = 96;
        using var window = new BenchWindow(screen);
        using var ground = Timing.CreateScreen(screen);
        using var disc = Surfaces.Create(SpriteSize, SpriteSize);
        ground.Canvas.Clear(Theme.Gold);
        disc.Canvas.FillOval(SKRect.Create(SpriteSize, SpriteSize), Theme.Vermilion);
        using SKImage backdrop = ground.Snapshot(), sprite = disc.Snapshot();
        var times = Timing.Sample(runs: 300, warmUp: 30, _ =>
        {
            window.Canvas.DrawImage(backdrop, 0, 0, Surfaces.Nearest);
            // The remainders scatter the sprites yet keep them wholly on the screen, which must be
            // larger than a sprite both ways. Sprite 1 lands at (53, 97).
            for (int i = 0; i < Sprites; i++)
                window.Canvas.DrawImage(sprite, i * 53 % (screen.Width - SpriteSize), i * 97 % (screen.Height - SpriteSize), Surfaces.Nearest);
            window.Present();
        });
        return new($"floor.{screen.Width}", times.Median());
    }
}
