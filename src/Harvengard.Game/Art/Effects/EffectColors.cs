namespace Harvengard.Game.Art;

/// <summary>The colours of fire and magic: brighter than any <see cref="Pigment"/>, so that they stand out from the crowd.</summary>
public static class EffectColors
{
    public static readonly SKColor Ember = Colors.Rgb(0xEA5226);
    public static readonly SKColor Amber = Colors.Rgb(0xFF8A1E);
    public static readonly SKColor Radiance = Colors.Rgb(0xFFD648);
    public static readonly SKColor Ice = Colors.Rgb(0x4DB8F0);
    public static readonly SKColor Torrent = Colors.Rgb(0x2B7FC0);
    public static readonly SKColor Life = Colors.Rgb(0x5CCB5A);
    public static readonly SKColor Spirit = Colors.Rgb(0x35CDB8);
    public static readonly SKColor Storm = Colors.Rgb(0x8A5CFF);
    public static readonly SKColor Blossom = Colors.Rgb(0xFF7FA8);
    public static readonly SKColor Wrath = Colors.Rgb(0xF03A3A);
    public static readonly SKColor Moonlight = Colors.Rgb(0xEEF2FF).Faded(0.8f);
    public static readonly SKColor Smoke = Colors.Rgb(0x6F645C);

    /// <summary>What a frozen figure is multiplied by.</summary>
    public static readonly SKColor Frozen = Colors.Rgb(0x8CCBFF);
}
