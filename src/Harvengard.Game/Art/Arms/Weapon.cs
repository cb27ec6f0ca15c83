using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>
/// Something to fight with, at the size of a portrait. It points up, and its origin is where the head meets the haft.
/// </summary>
/// <param name="Head">Paints all but the haft, given the colour of its tassel.</param>
/// <param name="Reach">From the hand to the origin.</param>
/// <param name="Butt">How far the haft goes on below the hand.</param>
internal sealed record Weapon(Action<InkBrush, SKColor> Head, Wielding Wielding, SKColor Haft, float Reach, float Butt)
{
    public bool IsPolearm => Wielding is Wielding.Thrust or Wielding.Chop;

    /// <summary>Paints it with the hand's place at the origin.</summary>
    public void Paint(InkBrush ink, SKColor tassel)
    {
        if (Butt > 0)
            ink.Rod(Curve.Straight(new(0, -Reach), new(0, Butt)), ink.Coarse ? 6 : 4.5f, Haft);
        using (ink.At(0, -Reach))
            Head(ink, tassel);
    }

    public static Weapon Polearm(Action<InkBrush, SKColor> head, Wielding wielding, SKColor haft) =>
        new(head, wielding, haft, Reach: 88, Butt: 66);

    public static Weapon Sidearm(Action<InkBrush, SKColor> head, Wielding wielding =
        Wielding.Slash) => new(head, wielding, Leather, Reach: 13, Butt: 15);
}
