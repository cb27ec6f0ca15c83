using System.Globalization;

namespace Harvengard.Engine.Texts;

/// <summary>
/// The labels, banners, bars and values that a frame drew over its world, in screen pixels, so that a check can find two that
/// hide each other, and a name that has strayed from its figure. Nothing is noted unless a check asks for it, so that play
/// pays nothing.
/// </summary>
public static class Placards
{
    /// <summary>Two placards may touch at their rims; beyond this share of the smaller one, one hides the other.</summary>
    private const float HiddenShare = 0.12f;

    private static readonly List<(SKRect Bounds, string Name, PlacardKind Kind, object? Owner)> drawn = [];

    /// <summary>What the last frame's labels read.</summary>
    public static IEnumerable<string> Names => drawn.Where(each => each.Kind == PlacardKind.Label).Select(label => label.Name);

    /// <summary>Set by a check before it draws.</summary>
    public static bool IsNoting { get; set; }

    /// <summary>Beyond this share of a banner or a name hidden under effects drawn after it, it no longer tells whose it is.</summary>
    private const float CoveredShare = 0.25f;

    /// <summary>Forgets the last frame's placards; the stage calls it as a frame begins.</summary>
    public static void BeginFrame()
    {
        drawn.Clear();
        Covers.Clear();
    }

    /// <summary>For as long as it is held, every sprite drawn is an effect, which must not hide a banner or a name drawn before it.</summary>
    public static EffectsPass Covering() => new(IsNoting);

    /// <summary>Notes a sprite drawn in a pass of effects.</summary>
    internal static void NoteCover(Sprite sprite, SKCanvas canvas, SKPoint at, float scale, bool mirror, float alpha, SKColor? tint) =>
        Covers.Note(sprite, canvas, at, scale, mirror, alpha, tint, drawn.Count);

    /// <summary>Notes a placard drawn on a canvas, in the canvas's own units.</summary>
    /// <param name="owner">Whose it is: one owner's placards may lie on one another, and its labels keep by its figure.</param>
    public static void Note(SKCanvas canvas, SKRect bounds, string name, PlacardKind kind = PlacardKind.Label, object? owner = null)
    {
        if (IsNoting)
            drawn.Add((canvas.TotalMatrix.MapRect(bounds), name, kind, owner));
    }

    /// <summary>
    /// Each pair of placards of the last frame of which one hides a good part of the other, each banner or name that effects drawn
    /// after it hide, each label that has risen over its owner's feet or strayed from them by more than its own height, and each that
    /// says no more than its owner's banner.
    /// </summary>
    public static List<string> Overlaps()
    {
        List<string> found = [];
        var unique = drawn.Distinct().ToList();
        for (int i = 0; i < unique.Count; i++)
        {
            var a = unique[i];
            for (int j = i + 1; j < unique.Count; j++)
            {
                var b = unique[j];
                if (a.Owner is not null && a.Owner == b.Owner)
                    continue;
                var both = SKRect.Intersect(a.Bounds, b.Bounds);
                float smaller = MathF.Min(a.Bounds.Width * a.Bounds.Height, b.Bounds.Width * b.Bounds.Height);
                if (Clash(a.Kind, b.Kind) && !both.IsEmpty && both.Width * both.Height > HiddenShare * smaller)
                    found.Add($"{Describe(a)} overlaps {Describe(b)}");
            }
            if (a.Kind is PlacardKind.Banner or PlacardKind.Label && Covers.Hidden(a.Bounds, drawn.IndexOf(a)) is > CoveredShare and var share)
                found.Add(string.Create(CultureInfo.InvariantCulture, $"{Describe(a)} is {share * 100:0}% under effects"));
            if (a is not { Kind: PlacardKind.Label, Owner: { } owner })
                continue;
            foreach (var mine in unique.Where(each => each.Owner == owner))
            {
                if (mine.Kind == PlacardKind.Figure && (a.Bounds.Top < mine.Bounds.Top || Gap(a.Bounds, mine.Bounds) > a.Bounds.Height))
                    found.Add($"{Describe(a)} strays from its figure");
                if (mine.Kind == PlacardKind.Banner && mine.Name == a.Name)
                    found.Add($"{Describe(a)} repeats its banner");
            }
        }
        return found;
    }

    /// <summary>Bars may crowd one another and carry values; the interface lies over the world, not over itself.</summary>
    private static bool Clash(PlacardKind a, PlacardKind b) => (a, b) switch
    {
        (PlacardKind.Figure, _) or (_, PlacardKind.Figure) => false,
        (PlacardKind.Bar, PlacardKind.Bar or PlacardKind.Number) or (PlacardKind.Number, PlacardKind.Bar) => false,
        (PlacardKind.Hud, PlacardKind.Hud) => false,
        _ => true,
    };

    private static float Gap(SKRect a, SKRect b) =>
        MathF.Max(MathF.Max(a.Left - b.Right, b.Left - a.Right), MathF.Max(a.Top - b.Bottom, b.Top - a.Bottom));

    private static string Describe((SKRect Bounds, string Name, PlacardKind Kind, object? Owner) placard) =>
        string.Create(CultureInfo.InvariantCulture, $"{placard.Kind.ToString().ToLowerInvariant()} \"{placard.Name}\" at {placard.Bounds.MidX:0},{placard.Bounds.MidY:0}");
}
