/*
 * Paints a nose as two strokes over a soft shadow, with each kind of nose held as a pair of curves
 * and a line weight.
 */
namespace Harvengard.Game.Art;

/// <summary>A nose: the line of its ridge and tip, and the curl of the near nostril.</summary>
internal sealed record Nose(Curve Ridge, Curve Wing, float Weight = 1.5f)
{
    public static readonly Nose Straight = new("12,-6 12.5,5 17.5,17 16,22 9,23.5", "4,16 1,20 4,23 8,22");
    public static readonly Nose Fine = new("12,-4 13,8 16.5,19 13,22.5 9,22.5", "5,18 3.5,21 7,22", 1.2f);
    public static readonly Nose Aquiline = new("10.5,-7 16,2 21.5,14 19,25 11,24", "6,13 2,18 5,22 10,22", 1.7f);
    public static readonly Nose Broad = new("12,-3 13,8 22,16 21,23 11,25", "2,13 -4,19 -1,24 7,23", 1.8f);
    public static readonly Nose Bulbous = new("12,-3 12,7 19,12 21,20 14,26 8,24", "4,13 -1,18 1,23 7,23", 1.7f);
    public static readonly Nose Snub = new("12,2 12,9 18,13 17,19 10,20.5", "4,13 1,17 4,20 8,18");
    public static readonly Nose Pointed = new("12,-6 14,6 23,21! 16,23 10,23", "6,17 3.5,20.5 8,22.5");
    public static readonly Nose Dainty = new("12.5,8 13.5,13 15,18 13,21 9,21", "6,19 6,20.5 8,21", 1);

    public void Paint(InkBrush ink, Head head)
    {
        // Faces with make-up get no shadow. Its outline is the same for each nose and does not
        // follow Ridge: Broad reaches x 22, while the shadow ends at 15.
        if (!head.Has(Marks.MakeUp))
            ink.Fill("4,-6! 6,6 3,16 1,22 9,26 15,23! 8,21 8,8", head.Skin.Shaded().Faded(0.5f));
        ink.Stroke(Ridge, Weight, peak: 0.65f);
        // The nostril is drawn a little finer than the ridge, at 1.275 for the usual weight of
        // 1.5.
        ink.Stroke(Wing, Weight * 0.85f);
    }
}
