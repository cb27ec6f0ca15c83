using static Harvengard.Game.Art.Motifs;
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Motifs that only backdrops use: the gear of camps and offices.</summary>
internal static class Furnishings
{
    public static Motif Target => new Motif(ink => ink.BothSides(() => ink.Rod("-4,-14 16,28", 3, Wood)))
        + (Disc(21, Straw) + Disc(16, White) + Disc(10.5f, Vermilion) + Disc(6, White) + Disc(2.6f, Vermilion)).At(0, -6);

    public static Motif Tent => new(ink =>
    {
        ink.Shape("=#0,0 26,0 29,22 0,22", Ivory);
        ink.Shape("=0,3! 4,14 10,22! 0,22!", Leather, shade: 0);
        ink.Shape("=0,-22! 12,-9 30,0! 30,4! 0,5", White, () =>
        {
            ink.Comb("0,-22 -9,-8 -20,4", "0,-22 9,-8 20,4", 5, 0.7f, Hemp);
            ink.Line("-31,2 0,3 31,2", 4, Vermilion);
        });
    });

    public static Motif Stake => new(ink => ink.Shape("=#0,-12 3,-6 3,10 0,10", Bronze, shade: 0.4f));

    public static Motif Furnace => new(ink =>
    {
        ink.Shape("=0,-28 19,-20 26,2 26,28! 0,28!", Ochre, () => ink.Comb("-30,-20 30,-20", "-30,22 30,22", 8, 0.6f, Leather));
        ink.Shape("=0,-3 10,2 13,13! 13,28! 0,28!", Maroon, () => Fire.At(0, 16, 0.55f).Paint(ink), 0);
        ink.Glow(0, 18, 32, 26, Flame.Faded(0.4f));
    });
}
