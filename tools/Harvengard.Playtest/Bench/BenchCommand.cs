namespace Harvengard.Playtest.Bench;

/// <summary>Prints the benchmark's figures, one to a line.</summary>
internal static class BenchCommand
{
    public static bool Run(Arguments arguments)
    {
        string only = arguments.Optional("--only") ?? "";
        var chosen = Benchmarks.All.Where(benchmark => benchmark.Name.StartsWith(only, StringComparison.Ordinal));
        foreach (var reading in chosen.Prepend(new Benchmark("floor", Floor)).SelectMany(benchmark => benchmark.Run()))
            Console.WriteLine($"{reading.Name} {reading.Value:0.###} {reading.Unit}");
        return true;
    }

    /// <summary>The least that a frame can cost on this machine: one full-screen copy and a battle's worth of plain sprites.</summary>
    private static IEnumerable<Reading> Floor()
    {
        const int Sprites = 224;
        const int SpriteSize = 96;
        var (width, height) = (Timing.Screen.Width, Timing.Screen.Height);
        using var screen = Timing.CreateScreen();
        using var ground = Timing.CreateScreen();
        using var disc = Surfaces.Create(SpriteSize, SpriteSize);
        ground.Canvas.Clear(Theme.Gold);
        disc.Canvas.FillOval(SKRect.Create(SpriteSize, SpriteSize), Theme.Vermilion);
        using SKImage backdrop = ground.Snapshot(), sprite = disc.Snapshot();
        var times = Timing.Sample(runs: 300, warmUp: 30, _ =>
        {
            screen.Canvas.DrawImage(backdrop, 0, 0, Surfaces.Nearest);
            for (int i = 0; i < Sprites; i++)
                screen.Canvas.DrawImage(sprite, i * 53 % (width - SpriteSize), i * 97 % (height - SpriteSize), Surfaces.Nearest);
        });
        return [new("floor", times.Median())];
    }
}
