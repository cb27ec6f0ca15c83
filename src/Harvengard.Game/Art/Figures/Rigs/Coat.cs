namespace Harvengard.Game.Art;

/// <summary>The colours of a horse.</summary>
internal sealed record Coat(SKColor Hide, SKColor Mane)
{
    public static readonly Coat Bay = new(Colors.Rgb(0x8A5233), Colors.Rgb(0x2C2224));
    public static readonly Coat Dun = new(Colors.Rgb(0xCFA266), Colors.Rgb(0x4A3226));
    public static readonly Coat Grey = new(Pigment.White, Colors.Rgb(0xA8A29C));
    public static readonly Coat Chestnut = new(Colors.Rgb(0xB5472C), Colors.Rgb(0x4A1C18));
    public static readonly Coat Sable = new(Colors.Rgb(0x4A444E), Colors.Rgb(0x1E1A20));

    /// <summary>A horse to suit its rider: red for the great champions, grey under silver armour, black for the dark-faced.</summary>
    public static Coat For(Likeness rider) =>
        rider.Head.Skin == Complexion.Jujube || rider.Head.Headgear == Crowns.Pheasant ? Chestnut
        : rider.Metal == Pigment.Steel || !rider.Garment.IsArmour ? Grey
        : rider.Head.Skin == Complexion.Swarthy ? Sable
        : Bay;
}
