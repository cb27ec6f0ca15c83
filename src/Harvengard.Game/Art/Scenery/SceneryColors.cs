/*
 * Holds the shared palette and the three ways of bending it: Shaded, Sunlit and Hazed each mix a
 * colour towards one fixed target, where 0 keeps the colour and 1 gives the target. Other classes
 * read these fields while setting their own static fields, as RockColors.BlueGreen and
 * WalledCity.PalaceTiles do. Nothing here may depend on those classes in return, or the cycle
 * could read colours that are not yet set.
 */
using static Harvengard.Engine.Graphics.Colors;

namespace Harvengard.Game.Art;

/// <summary>The mineral colours of the landscape and its buildings.</summary>
public static class SceneryColors
{
    public static readonly SKColor Silk = Rgb(0xE8D8AC);
    public static readonly SKColor Mist = Rgb(0xF3EBD0);
    /// <summary>
    /// Also the target of Hazed, so a change here shifts the ink and moss of every hazy mountain
    /// fold.
    /// </summary>
    public static readonly SKColor Distance = Rgb(0xCBD6C4);
    public static readonly SKColor Chalk = Rgb(0xFFFBEE);
    /// <summary>
    /// Serves faded as a shadow under trees and cities, as well as for outlines.
    /// </summary>
    public static readonly SKColor Ink = Rgb(0x1C2A2E);
    public static readonly SKColor Sepia = Rgb(0x4A3620);
    public static readonly SKColor Gold = Rgb(0xC9A45C);
    public static readonly SKColor PaleGold = Rgb(0xF3DFA8);
    public static readonly SKColor Vermilion = Rgb(0xB8341F);

    /// <summary>
    /// From here to Ochre, read upwards, these are the five stops of RockColors.BlueGreen from foot
    /// to crest.
    /// </summary>
    public static readonly SKColor DeepAzurite = Rgb(0x235C94);
    public static readonly SKColor Azurite = Rgb(0x3286A4);
    public static readonly SKColor Malachite = Rgb(0x44997C);
    public static readonly SKColor Sap = Rgb(0x8DB673);
    public static readonly SKColor Ochre = Rgb(0xCBA262);
    public static readonly SKColor Meadow = Rgb(0xAFC389);
    public static readonly SKColor Grass = Rgb(0x6FA56E);
    public static readonly SKColor Moss = Rgb(0x153A33);
    public static readonly SKColor Loess = Rgb(0xD5B472);
    public static readonly SKColor Sand = Rgb(0xE2CB92);
    public static readonly SKColor Road = Rgb(0xCFA565);

    public static readonly SKColor Shallows = Rgb(0xD5E6CE);
    public static readonly SKColor Water = Rgb(0x9CC5B8);
    public static readonly SKColor DeepWater = Rgb(0x4F9BA3);
    public static readonly SKColor Wave = Rgb(0x23626F);
    public static readonly SKColor Shoreline = Rgb(0x3E5347);

    public static readonly SKColor Evergreen = Rgb(0x2C6B55);
    public static readonly SKColor Leaf = Rgb(0x3F8560);
    public static readonly SKColor YoungLeaf = Rgb(0x5E9558);
    public static readonly SKColor BlueLeaf = Rgb(0x27625F);
    public static readonly SKColor Autumn = Rgb(0xC9812F);
    public static readonly SKColor Maple = Rgb(0xC4502E);
    /// <summary>
    /// Trees.LeafClump compares foliage with this exact value to choose its flowering look. A
    /// shaded or faded copy would be painted as ordinary leaves.
    /// </summary>
    public static readonly SKColor Blossom = Rgb(0xE39A9A);

    public static readonly SKColor Slate = Rgb(0x46606C);
    public static readonly SKColor Jade = Rgb(0x2F7D6C);
    public static readonly SKColor Amber = Rgb(0xC9962F);
    /// <summary>
    /// Roofs a level 1 city, palace included.
    /// </summary>
    public static readonly SKColor Straw = Rgb(0xC6A257);
    public static readonly SKColor Plaster = Rgb(0xF1E7CC);
    public static readonly SKColor Stone = Rgb(0xD9CFB4);
    public static readonly SKColor Brick = Rgb(0xC4BBA0);
    public static readonly SKColor RammedEarth = Rgb(0xD0AE72);
    public static readonly SKColor Timber = Rgb(0x96602F);
    public static readonly SKColor DarkTimber = Rgb(0x4A2416);
    public static readonly SKColor Lamplight = Rgb(0xF0B04E);

    /// <summary>
    /// What Shaded mixes towards: a near-black with a little blue, so shade turns cool and not only
    /// darker.
    /// </summary>
    private static readonly SKColor Night = Rgb(0x10161A);
    private static readonly SKColor Daylight = Rgb(0xFFF8E2);

    /// <summary>The colour in cool shade.</summary>
    public static SKColor Shaded(this SKColor color, float amount) => color.Mix(Night, amount);

    /// <summary>The colour in warm light.</summary>
    public static SKColor Sunlit(this SKColor color, float amount) => color.Mix(Daylight, amount);

    /// <summary>The colour seen from afar.</summary>
    public static SKColor Hazed(this SKColor color, float haze) => color.Mix(Distance, haze);
}
