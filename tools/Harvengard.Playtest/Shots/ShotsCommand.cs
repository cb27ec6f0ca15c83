using System.Collections.Concurrent;
using System.Text;

namespace Harvengard.Playtest.Shots;

/// <summary>
/// Saves the gallery as PNG files, and fails on clipped text, a missing glyph, or names, banners, bars and values that hide one
/// another, a banner that effects hide, a name that has strayed from its figure or one that only repeats its banner.
/// </summary>
internal static class ShotsCommand
{
    public static bool Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.First).FullName;
        var size = arguments.Size("--size", new SKSizeI(1600, 900));
        string only = arguments.Optional("--only") ?? "";
        var shots = Gallery.All.Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
            throw new UsageException($"No shot's name begins with '{only}'.");

        // A picture kept must not depend on how fast this run happens to paint.
        PictureCache.IsKeepingFrames = true;
        List<string> flaws = [];
        ConcurrentQueue<Rune> missing = [];
        Text.GlyphMissing += missing.Enqueue;
        foreach (var shot in shots)
        {
            try
            {
                using var image = shot.Render(size);
                // Nothing is still being painted as the next shot begins, nor is the cache trimmed while it is.
                Bakery.WaitUntilIdle();
                image.SavePng(Path.Combine(folder, shot.Name + ".png"));
                PictureCache.EndFrame();
            }
            catch (Exception e)
            {
                flaws.Add($"{shot.Name}: {e}");
            }
            flaws.AddRange(shot.Flaws.Distinct().Select(flaw => $"{shot.Name}: {flaw}"));
            while (missing.TryDequeue(out var rune))
                flaws.Add($"{shot.Name}: no font has U+{rune.Value:X4}");
        }
        flaws.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shots.Count} pictures in {folder}, {flaws.Count} flaws");
        return flaws.Count == 0;
    }
}
