/*
 * Holds the terrain's pictures as shared sprites, so that the many stamps on a map reuse a few of
 * them. Kinds that need no arguments are built when the class is initialised, by Grove, Variants
 * and Single, which pair a painter with its bounds. Peaks, knolls and tussocks vary by rock or
 * colour, so they come from sprite sets under a key. The bounds are written by hand and have to
 * grow with whatever the painters draw.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The stock of small pictures that the terrain is stamped with. Each stands on its origin.</summary>
internal static class MapMotifs
{
    public const int PeakVariants = 4;

    /// <summary>
    /// Heights must rise along the array: the Landscaper takes the last one not above the height it
    /// wants, then steps down until a peak fits. A wish of 100 starts at index 2, the 84; one under
    /// 44 gets no peak.
    /// </summary>
    public static readonly float[] PeakHeights = [44, 62, 84, 112, 146, 184, 226];

    public static readonly Sprite[] Broadleaves = [.. Grove(Evergreen), .. Grove(Leaf), .. Grove(YoungLeaf), .. Grove(BlueLeaf)];
    public static readonly Sprite[] Peaches = Grove(Blossom);
    public static readonly Sprite[] GoldenTrees = Grove(Autumn);
    /// <summary>
    /// Static fields are initialised in the order they are written, so GoldenTrees has to stand
    /// above this line, as Hamlets must above Farms, and Farms and StoneCircle above Ruins.
    /// </summary>
    public static readonly Sprite[] Maples = [.. Grove(Maple), .. GoldenTrees];
    public static readonly Sprite[] Pines = Grove((easel, height) => easel.Pine(0, 0, height));
    public static readonly Sprite[] Willows = Grove((easel, height) => easel.Willow(0, 0, height));
    public static readonly Sprite[] Bamboos = Grove((easel, height) => easel.Bamboo(0, 0, height));
    public static readonly Sprite[] Palms = Grove(Wilds.Palm);
    public static readonly Sprite[] SnowyFirs = Grove(Wilds.SnowyFir);

    public static readonly Sprite[] Hamlets = Variants(3, new SKRect(-36, -32, 36, 14), Settlements.Hamlet);
    public static readonly Sprite[] Farms = [.. Variants(5, new SKRect(-48, -28, 48, 18), Settlements.Farm), .. Hamlets];
    public static readonly Sprite[] Camps = Variants(3, new SKRect(-36, -24, 36, 14), Settlements.Camp);
    /// <summary>
    /// The fields come before the hamlets in Farms, so this slice takes three fields and no hamlet.
    /// </summary>
    public static readonly Sprite[] Mills = [.. Farms[..3], .. Variants(3, new SKRect(-26, -56, 26, 6), Settlements.Windmill)];
    public static readonly Sprite StoneCircle = Single(new SKRect(-40, -30, 40, 18), Monuments.StoneCircle);
    public static readonly Sprite[] Ruins = [StoneCircle, .. Variants(2, new SKRect(-32, -46, 32, 8), Monuments.RuinedKeep), .. Farms[..2]];

    public static readonly Sprite Pagoda = Single(new SKRect(-26, -72, 26, 8), Monuments.Pagoda);
    public static readonly Sprite Lighthouse = Single(new SKRect(-28, -76, 28, 8), Monuments.Lighthouse);
    public static readonly Sprite Volcano = Single(new SKRect(-170, -270, 170, 20), Wilds.Volcano);
    public static readonly Sprite Cloud = Single(Skies.CloudBounds, easel => easel.Cloud(0, 0, 0.8f, shape: 1));
    public static readonly Sprite[] Skerries = Variants(4, new SKRect(-70, -74, 70, 24), Wilds.Skerry);
    public static readonly Sprite[] Feathers = Variants(4, new SKRect(-76, -60, 76, 60), Wilds.Feather);

    private static readonly SpriteSet<(int Size, int Variant, RockColors Rock)> peaks =
        new(peak => MakePeak(peak.Size, peak.Variant, peak.Rock));

    /// <summary>
    /// Variants 0 to 5 give sizes 28 to 68. Whatever changes the picture belongs in the key.
    /// </summary>
    private static readonly SpriteSet<(int Variant, SKColor Color)> knolls = new(knoll =>
        new Sprite(new SKRect(-72, -20, 72, 16),
            Easel.Painter(easel => easel.Knoll(0, 0, 28 + knoll.Variant * 8, knoll.Color), knoll.Variant)));

    private static readonly SpriteSet<(int Variant, SKColor Color)> tussocks = new(patch =>
        new Sprite(new SKRect(-26, -16, 26, 10), Easel.Painter(easel => Wilds.Tussocks(easel, patch.Color), patch.Variant)));

    /// <param name="size">An index of <see cref="PeakHeights"/>.</param>
    public static Sprite Peak(int size, int variant, RockColors rock) => peaks[(size, variant, rock)];

    /// <summary>
    /// The Landscaper also fits and spaces peaks by this width, so a change here moves peaks as
    /// well as reshaping them. A height of 84 gives 52 + 26 = 78.
    /// </summary>
    public static float PeakHalfWidth(float height) => height * 0.62f + 26;

    /// <summary>
    /// Takes one draw from the caller's random numbers. The Landscaper's have a fixed seed, so
    /// another draw here would shift everything it places afterwards.
    /// </summary>
    public static Sprite Knoll(Random random, SKColor color) => knolls[(random.Next(6), color)];

    public static Sprite Tussocks(Random random, SKColor color) => tussocks[(random.Next(4), color)];

    public static Sprite Inscription(string text)
    {
        // The size of 30 and the spacing of 10 make up the 40 units of width allowed for each
        // character below.
        var style = new TextStyle(30, Ink.Mix(Wave, 0.4f).Faded(0.62f)) { Bold = true, Spacing = 10 };
        return new Sprite(Geometry.Around(SKPoint.Empty, text.Length * 40, 40), canvas => canvas.DrawLabel(text, 0, 0, style));
    }

    private static Sprite MakePeak(int size, int variant, RockColors rock)
    {
        float height = PeakHeights[size];
        float halfWidth = PeakHalfWidth(height);
        // Snow lies on the lowest peak of a snowy range too.
        float tone = rock == RockColors.Snow ? 1.08f : MathF.Min(1, 0.36f + height / 200);
        var style = new MountainStyle(tone, Haze: variant * 0.05f, Grain: 0.85f, Rows: height > 80 ? 3 : 2) { Rock = rock };
        var bounds = new SKRect(-halfWidth * 1.35f, -height - 14, halfWidth * 1.35f, height * 0.1f + 6);
        return new Sprite(bounds, Easel.Painter(easel =>
        {
            easel.Massif(0, 0, halfWidth, height, style);
            // The mist strays by 0.2 of the half width and reaches 1.15 of it, which is why the
            // bounds extend to 1.35.
            easel.Glow(easel.Between(-0.2f, 0.2f) * halfWidth, -height * 0.05f, halfWidth * 1.15f, height * 0.15f, Mist.Faded(0.55f));
        }, seed: size * PeakVariants + variant));
    }

    private static Sprite[] Grove(SKColor foliage) => Grove((easel, height) => easel.LeafyTree(0, 0, height, foliage));

    private static Sprite[] Grove(Action<Easel, float> tree) =>
        Variants(4, new SKRect(-22, -36, 22, 4), easel => tree(easel, easel.Between(21, 31)));

    private static Sprite Single(SKRect bounds, Action<Easel> paint) => new(bounds, Easel.Painter(paint));

    /// <summary>
    /// The variants share one paint action and differ by their seeds alone, which run from 1 to the
    /// count.
    /// </summary>
    private static Sprite[] Variants(int count, SKRect bounds, Action<Easel> paint) =>
        [.. Enumerable.Range(1, count).Select(seed => new Sprite(bounds, Easel.Painter(paint, seed)))];
}
