/*
 * Holds the shared palette as fixed colours and derives their shaded versions by multiplication.
 * Shaded scales each channel by the matching channel of Shade over 255, rounds down and keeps the
 * alpha, so no channel ever gets brighter and a second call darkens further. Drawing code imports
 * the class with using static and writes the bare names.
 */
namespace Harvengard.Game.Art;

/// <summary>The flat mineral colours in which people and their things are painted.</summary>
public static class Pigment
{
    /// <summary>
    /// Names here must differ from those in EffectColors, because code that imports both classes
    /// with using static could not compile a bare name found in each.
    /// </summary>
    public static readonly SKColor Ink = Colors.Rgb(0x231A17);
    public static readonly SKColor Black = Colors.Rgb(0x34303A);
    /// <summary>
    /// A warm off-white. Code that imports this class gets it for a bare White, while pure white
    /// has to be written as SKColors.White.
    /// </summary>
    public static readonly SKColor White = Colors.Rgb(0xF4EEDD);
    public static readonly SKColor Silk = Colors.Rgb(0xE6D5AB);
    public static readonly SKColor Ivory = Colors.Rgb(0xEFE2BD);
    /// <summary>
    /// Shaded turns this 220, 174, 78 into 175, 123, 57: red keeps 203/255 of its value, green
    /// 181/255 and blue 188/255, which is why shadows lean towards red.
    /// </summary>
    public static readonly SKColor Gold = Colors.Rgb(0xDCAE4E);
    public static readonly SKColor PaleGold = Colors.Rgb(0xF1DFA8);
    public static readonly SKColor Bronze = Colors.Rgb(0xA9793F);
    public static readonly SKColor Iron = Colors.Rgb(0x626C76);
    public static readonly SKColor Pewter = Colors.Rgb(0x9AA5AD);
    public static readonly SKColor Steel = Colors.Rgb(0xD5DDE0);
    public static readonly SKColor Vermilion = Colors.Rgb(0xC53A27);
    public static readonly SKColor Crimson = Colors.Rgb(0x9C2A2A);
    public static readonly SKColor Maroon = Colors.Rgb(0x642632);
    public static readonly SKColor Pink = Colors.Rgb(0xE58F92);
    public static readonly SKColor Orange = Colors.Rgb(0xD9772F);
    public static readonly SKColor Flame = Colors.Rgb(0xFFB52E);
    public static readonly SKColor Yellow = Colors.Rgb(0xE8B92F);
    public static readonly SKColor Straw = Colors.Rgb(0xD9B765);
    public static readonly SKColor Ochre = Colors.Rgb(0xB9803D);
    public static readonly SKColor Wood = Colors.Rgb(0x7D4F2C);
    public static readonly SKColor Leather = Colors.Rgb(0x6B452C);
    public static readonly SKColor Hemp = Colors.Rgb(0xBFAE8A);
    public static readonly SKColor Stone = Colors.Rgb(0xA6A39A);
    public static readonly SKColor Malachite = Colors.Rgb(0x2F7D5B);
    public static readonly SKColor Moss = Colors.Rgb(0x7D8F6C);
    public static readonly SKColor Jade = Colors.Rgb(0x93C7A8);
    public static readonly SKColor Teal = Colors.Rgb(0x3B8A8C);
    public static readonly SKColor Sky = Colors.Rgb(0x7FA9C6);
    public static readonly SKColor Azurite = Colors.Rgb(0x2C62A0);
    public static readonly SKColor Indigo = Colors.Rgb(0x2B4268);
    public static readonly SKColor Purple = Colors.Rgb(0x683F78);
    public static readonly SKColor Lilac = Colors.Rgb(0xAE94C4);
    public static readonly SKColor Flesh = Colors.Rgb(0xEFC79C);
    public static readonly SKColor Rouge = Colors.Rgb(0xDD4F45);

    /// <summary>What a colour is multiplied by on the side away from the light.</summary>
    public static readonly SKColor Shade = Colors.Rgb(0xCBB5BC);

    /// <summary>The colour as it looks in the shade: darker and warmer.</summary>
    public static SKColor Shaded(this SKColor color) =>
        new((byte)(color.Red * Shade.Red / 255), (byte)(color.Green * Shade.Green / 255), (byte)(color.Blue * Shade.Blue / 255),
            color.Alpha);
}
