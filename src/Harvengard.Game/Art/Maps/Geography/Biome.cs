/*
 * Holds the kinds of country that a Geography lays out, one as its Heartland and others as Regions
 * over it. Ground mixes Bare towards Lush and then the result towards Patch, so a high patchiness
 * hides how lush the spot is. The static entries are built in the order written, and those made by
 * with copy an earlier entry, Swell included, so they must stay below it.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Game.Art.MapMotifs;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A kind of country: the colours of its ground and rock, and what grows and stands on it.</summary>
/// <param name="Woods">The share of the ground that lies under groves, roughly.</param>
/// <param name="Trees">Each grove is mostly of one of these kinds.</param>
internal sealed record Biome(SKColor Bare, SKColor Lush, SKColor Patch, RockColors Rock, float Woods, Sprite[][] Trees, Sprite[] Dwellings)
{
    /// <summary>
    /// Broadleaves fills two of the four places, so an even pick among them would give it half of
    /// the groves; repeating a kind is how the table weights it.
    /// </summary>
    public static readonly Biome Plains = new(Silk, Meadow, Loess, RockColors.BlueGreen, 0.16f, [Broadleaves, Broadleaves, Pines, Willows], Farms);
    public static readonly Biome Riverland = new(Rgb(0xDCD9A6), Rgb(0x9DC08A), Rgb(0xC4C47E), RockColors.BlueGreen, 0.2f, [Broadleaves, Bamboos, Peaches, Willows], Farms);
    public static readonly Biome Jungle = new(Rgb(0xC8D29A), Rgb(0x84B482), Rgb(0xA9BC72), RockColors.Jade, 0.3f, [Broadleaves, Palms, Bamboos], Hamlets);
    public static readonly Biome Highland = new(Rgb(0xE6D2A0), Rgb(0xCBC288), Rgb(0xD2A866), RockColors.BlueGreen, 0.1f, [Pines, GoldenTrees], Farms);
    public static readonly Biome Steppe = new(Rgb(0xE0D8A6), Rgb(0xBCC68A), Rgb(0xCFC07E), RockColors.BlueGreen, 0.06f, [Pines], Camps);
    public static readonly Biome Desert = new(Rgb(0xEED9A4), Rgb(0xE2C286), Rgb(0xD6AC6A), RockColors.Sandstone, 0.02f, [GoldenTrees], Camps) { Swell = Ochre.Shaded(0.08f) };
    /// <summary>
    /// Keeps Desert's colours, rock, dwellings and Swell, and changes just the woods, from 0.02 to
    /// 0.14, and the trees.
    /// </summary>
    public static readonly Biome Oasis = Desert with { Woods = 0.14f, Trees = [Palms] };
    /// <summary>
    /// The empty last array means no dwellings, as in Scorched, so code that picks one must allow
    /// for none.
    /// </summary>
    public static readonly Biome Snowfield = new(Rgb(0xF4F1E4), Rgb(0xD8E2DE), Rgb(0xC4D3D8), RockColors.Snow, 0.14f, [SnowyFirs], []) { Swell = Rgb(0x9DB8CC) };
    public static readonly Biome Taiga = new(Rgb(0xDDDAB4), Rgb(0xA6BC9A), Rgb(0xC2C19A), RockColors.BlueGreen, 0.3f, [Pines, Pines, GoldenTrees], Hamlets);
    public static readonly Biome Scorched = new(Rgb(0xD9B48A), Rgb(0xB98C6C), Rgb(0xC4704A), RockColors.Cinnabar, 0.22f, [Maples], []) { Swell = Timber };
    public static readonly Biome Orchard = new(Rgb(0xF0DEBE), Rgb(0xC2CC96), Rgb(0xE8BCAC), RockColors.Amethyst, 0.4f, [Peaches, Peaches, Willows], Hamlets);
    /// <summary>
    /// Riverland's ground colours and farms with jade rock; 0.42 is the largest share of woods in
    /// the table.
    /// </summary>
    public static readonly Biome Spring = Riverland with { Rock = RockColors.Jade, Woods = 0.42f, Trees = [Peaches, Broadleaves, Willows] };
    public static readonly Biome BambooGrove = new(Rgb(0xD6DDB8), Rgb(0x94BCA0), Rgb(0xB2C8A8), RockColors.BlueGreen, 0.4f, [Bamboos, Bamboos, Pines], Hamlets);
    public static readonly Biome Downs = new(Rgb(0xDCDAA2), Rgb(0xA2C07E), Rgb(0xD4C474), RockColors.Jade, 0.2f, [Broadleaves, Broadleaves, GoldenTrees], Mills);
    public static readonly Biome Moor = new(Rgb(0xD8CFAA), Rgb(0xA8B48E), Rgb(0xB08FA6), RockColors.Amethyst, 0.16f, [Pines, Pines, Maples], Ruins);
    public static readonly Biome Emerald = new(Rgb(0xC4D698), Rgb(0x7DB87E), Rgb(0xA6C478), RockColors.Jade, 0.22f, [Broadleaves], Ruins);

    /// <summary>The colour of its knolls or dunes.</summary>
    public SKColor Swell { get; init; } = Grass;

    /// <param name="lushness">From 0, bare, to 1.</param>
    /// <param name="patchiness">From 0 to 1.</param>
    public SKColor Ground(float lushness, float patchiness) => Bare.Mix(Lush, lushness).Mix(Patch, patchiness);
}
