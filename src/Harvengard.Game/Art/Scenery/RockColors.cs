/*
 * Turns a height on a mountain into a colour by blending between five fixed ones. At tests the
 * highest band first and rescales the height to run from 0 to 1 within its band, so neighbouring
 * bands meet on the same colour. A height of 0.4 falls between 0.25 and 0.55 and gives Slope mixed
 * half way to Shoulder, since 0.15 / 0.3 is 0.5.
 */
using static Harvengard.Engine.Graphics.Colors;
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The colours of a mountain from its foot to its crest.</summary>
public sealed record RockColors(SKColor Foot, SKColor Slope, SKColor Shoulder, SKColor Peak, SKColor Crest, bool Wooded = true)
{
    public static readonly RockColors BlueGreen = new(Ochre, Sap, Malachite, Azurite, DeepAzurite);
    public static readonly RockColors Jade = new(Rgb(0xB9B06C), Rgb(0x8DBA6E), Rgb(0x4FA070), Rgb(0x2C8468), Rgb(0x1D6660));
    /// <summary>
    /// With Wooded false, RockFold.Paint skips GrowMoss and the rock stays bare.
    /// </summary>
    public static readonly RockColors Sandstone =
        new(Rgb(0xDDBE80), Rgb(0xD2A868), Rgb(0xC08A50), Rgb(0xA8683C), Rgb(0x8A4E34), Wooded: false);
    public static readonly RockColors Snow = new(Rgb(0xB8B596), Rgb(0x8BA5A4), Rgb(0x7C9FB8), Rgb(0xD5E4EC), Rgb(0xFFFFFA), Wooded: false);
    public static readonly RockColors Cinnabar = new(Ochre, Rgb(0xC9A05C), Rgb(0xC87846), Rgb(0xB24E38), Rgb(0x863238));
    public static readonly RockColors Amethyst = new(Rgb(0xC4AE84), Rgb(0x8FB09A), Rgb(0x5E90A6), Rgb(0x6468A8), Rgb(0x58428E));
    public static readonly RockColors Basalt =
        new(Rgb(0xB39C78), Rgb(0x8C8672), Rgb(0x66696A), Rgb(0x474C58), Rgb(0x30303E), Wooded: false);

    /// <summary>The colour at a height from 0 to 1.</summary>
    public SKColor At(float height) => height switch
    {
        > 0.8f => Peak.Mix(Crest, (height - 0.8f) / 0.2f),
        > 0.55f => Shoulder.Mix(Peak, (height - 0.55f) / 0.25f),
        > 0.25f => Slope.Mix(Shoulder, (height - 0.25f) / 0.3f),
        _ => Foot.Mix(Slope, height / 0.25f),
    };
}
