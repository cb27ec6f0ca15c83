namespace Harvengard.Game.Art;

/// <summary>Colours of skin, with the red, black and white that the stage gives to the loyal, the fierce and the cunning.</summary>
internal static class Complexion
{
    public static readonly SKColor Fair = Colors.Rgb(0xF1CDA3);
    public static readonly SKColor Pearl = Colors.Rgb(0xFAE3CD);
    public static readonly SKColor Sallow = Colors.Rgb(0xE0C595);
    public static readonly SKColor Tan = Colors.Rgb(0xDCA673);
    public static readonly SKColor Ruddy = Colors.Rgb(0xDE9B78);
    public static readonly SKColor Brown = Colors.Rgb(0xB97F52);
    public static readonly SKColor Swarthy = Colors.Rgb(0x9A6C55);
    public static readonly SKColor Jujube = Colors.Rgb(0xBF4834);
    public static readonly SKColor Chalk = Colors.Rgb(0xF2E9DA);
}
