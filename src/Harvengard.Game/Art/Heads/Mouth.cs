/*
 * Paints the mouth of a face, with each expression kept as a ready-made Mouth whose Paint delegate
 * draws it. Closed mouths differ only in the height of their corners, open ones in the shape of
 * the lips and the depth of the teeth.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A mouth and its expression.</summary>
internal sealed record Mouth(Feature Paint)
{
    public static readonly Mouth Set = Closed(nearCorner: 0, farCorner: 0);
    public static readonly Mouth Smile = Closed(nearCorner: -2.4f, farCorner: -2.4f);
    public static readonly Mouth Grim = Closed(nearCorner: 2.6f, farCorner: 2.6f);
    public static readonly Mouth Smirk = Closed(nearCorner: -4, farCorner: 0.6f);
    public static readonly Mouth Roar = Open("=0,30 10,30 13,36 8,43 0,44", teethTo: 34);
    public static readonly Mouth Laugh = Open("=0,31.5 7,31 13,29! 8,38 0,41", teethTo: 35);
    public static readonly Mouth Snarl = Open("=0,31 8,31 13,36! 7,38 0,37.5", teethTo: 35);
    public static readonly Mouth Rosebud = new(PaintRosebud);

    private static Mouth Closed(float nearCorner, float farCorner) => new((ink, head) =>
    {
        // Smaller y is higher, so a negative offset lifts a corner: Smile puts both at 30.6, Grim
        // at 35.6, and Smirk raises the near one to 29 while the far one drops to 33.6.
        string near = $"{33 + nearCorner}", far = $"{33 + farCorner}";
        if (ink.Coarse)
        {
            ink.Stroke($"-8,{near} 1,33 10,{far}", 3.2f, peak: 0.5f);
            return;
        }
        ink.Fill($"0,31! 3,30 9,{far}! 5,36.4 0,37 -5,36.4 -9,{near}! -3,30", head.Skin.Shaded().Mix(Vermilion, 0.35f));
        ink.Stroke($"-12,{near} -4,32.6 0,33.2 4,32.6 11,{far}", 1.5f, peak: 0.5f);
        ink.Stroke("-4,41 0,40.4 4,41", 1, Ink.Faded(0.5f));
    });

    /// <summary>
    /// The box of teeth is wider than the lips and starts above them, so it relies on Shape keeping
    /// the pattern within the outline; only its lower edge, at teethTo, is seen.
    /// </summary>
    private static Mouth Open(Contour lips, float teethTo) =>
        new((ink, _) => ink.Shape(lips, Maroon, () => ink.Fill(Contour.Box(-20, 26, 40, teethTo - 26), White), shade: 0));

    private static void PaintRosebud(InkBrush ink, Head head)
    {
        ink.Fill("=0,28.5! 2.5,27 7,30! 3.5,34 0,34.6", Vermilion.Mix(Rouge, 0.3f));
        ink.Stroke("-8.5,29 0,31 8.5,29", 0.9f);
    }
}
