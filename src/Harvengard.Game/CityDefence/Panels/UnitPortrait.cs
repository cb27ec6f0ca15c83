namespace Harvengard.Game.CityDefence;

/// <summary>A figure on a tile of silk, against which its ink lines show.</summary>
internal sealed class UnitPortrait : Panel
{
    private static readonly Skin Silk = Skins.Plate(Colors.Rgb(0xEBDDB0), Colors.Rgb(0xC4B07A), Theme.Gold);

    public UnitPortrait(Figure figure, float size) : base(Silk, size * 0.07f, new Picture(figure.Still).Grows()) => Width = Height = size;
}
