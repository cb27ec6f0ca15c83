/*
 * Hair tones that also steer drawing: Head.IsOld tests for Snow and Grey, and Brows.Paint treats
 * Snow as a case of its own.
 */
namespace Harvengard.Game.Art;

/// <summary>Colours of hair and beard.</summary>
internal static class HairColor
{
    public static readonly SKColor Raven = Colors.Rgb(0x201B1E);
    public static readonly SKColor Grey = Colors.Rgb(0x6E6C70);
    public static readonly SKColor Snow = Colors.Rgb(0xECE8DE);
    public static readonly SKColor Rust = Colors.Rgb(0x5A2C1C);
    public static readonly SKColor Violet = Colors.Rgb(0x582C52);
}
