namespace Harvengard.Engine.Texts;

/// <summary>
/// The labels and plates that a frame drew over its world, in screen pixels, so that a check can find two that hide each other.
/// Nothing is noted unless a check asks for it, so that play pays nothing.
/// </summary>
public static class Placards
{
    /// <summary>Two labels may touch at their rims; beyond this share of the smaller one, one hides the other.</summary>
    private const float HiddenShare = 0.12f;

    private static readonly List<(SKRect Bounds, string Name)> drawn = [];

    /// <summary>What the last frame's labels read.</summary>
    public static IEnumerable<string> Names => drawn.Select(label => label.Name);

    /// <summary>Set by a check before it draws.</summary>
    public static bool IsNoting { get; set; }

    /// <summary>Forgets the last frame's labels; the stage calls it as a frame begins.</summary>
    public static void BeginFrame() => drawn.Clear();

    /// <summary>Notes a label drawn on a canvas, in the canvas's own units.</summary>
    public static void Note(SKCanvas canvas, SKRect bounds, string name)
    {
        if (IsNoting)
            drawn.Add((canvas.TotalMatrix.MapRect(bounds), name));
    }

    /// <summary>Each pair of labels of the last frame of which one hides a good part of the other.</summary>
    public static List<string> Overlaps()
    {
        List<string> found = [];
        for (int i = 0; i < drawn.Count; i++)
        {
            for (int j = i + 1; j < drawn.Count; j++)
            {
                var (a, b) = (drawn[i].Bounds, drawn[j].Bounds);
                var both = SKRect.Intersect(a, b);
                float smaller = MathF.Min(a.Width * a.Height, b.Width * b.Height);
                if (!both.IsEmpty && both.Width * both.Height > HiddenShare * smaller)
                    found.Add($"label \"{drawn[i].Name}\" overlaps \"{drawn[j].Name}\"");
            }
        }
        return found;
    }
}
