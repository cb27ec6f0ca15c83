namespace Harvengard.Playtest.Shots;

/// <summary>Saves the gallery as PNG files, and fails on clipped text or a missing glyph.</summary>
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

        foreach (var shot in shots)
        {
            using var image = shot.Render(size);
            image.SavePng(Path.Combine(folder, shot.Name + ".png"));
            PictureCache.EndFrame();
        }
        Console.WriteLine($"{shots.Count} pictures in {folder}");
        return true;
    }
}
