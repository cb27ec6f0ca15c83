/*
 * Supplies the signs and simple parts that the other drawings are made of: lettering, discs,
 * hoops, arrows, bursts and emblems. Most are centred on the origin so that a caller can move,
 * scale or turn them with At; the improvement arrows are already placed in their corner and are
 * added as they are. Spiked and Pointer hold the geometry that several signs share. Nothing is
 * painted until a motif receives a brush.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The drawings from which icons are composed and with which rooms are furnished.</summary>
internal static partial class Motifs
{
    public static Motif Character(string text, float size, SKColor color) =>
        new(ink => ink.Canvas.DrawLabel(text, 0, 0, new TextStyle(size, color) { Bold = true }));

    /// <summary>Characters written from top to bottom.</summary>
    public static Motif Inscription(string text, float size, SKColor color) => new(ink =>
    {
        // Centres the column on the origin: two characters of size 11 land at y -5.72 and 5.72. An
        // empty text paints nothing. The loop goes by char, so a character stored as a surrogate
        // pair would be split.
        foreach (var (index, character) in text.Index())
            Character(character.ToString(), size, color).At(0, (index - (text.Length - 1) / 2f) * size * 1.04f).Paint(ink);
    });

    /// <summary>
    /// The radius of 31 stays just inside the 64-unit square of an icon.
    /// </summary>
    public static Motif Aura(SKColor color) => new(ink => ink.Glow(0, 0, 31, 31, color.Faded(0.75f)));

    public static Motif Disc(float radius, SKColor color) => new(ink => ink.Ball(0, 0, radius, color));

    public static Motif Hoop(float radius, float width, SKColor color) =>
        new(ink => ink.Rod(Contour.Oval(0, 0, radius, radius).Edge, width, color));

    /// <summary>The five elements in a ring.</summary>
    public static Motif FiveElements => new(ink =>
    {
        (string Name, SKColor Color)[] elements = [("火", Vermilion), ("土", Ochre), ("金", Gold), ("水", Azurite), ("木", Malachite)];
        // The hoop goes first so that the discs cover it where they sit.
        Hoop(17, 1.4f, PaleGold).Paint(ink);
        // The array follows the generating cycle of fire, earth, metal, water and wood, so
        // neighbours in the ring belong together and the order must be kept.
        foreach (var (index, (name, color)) in elements.Index())
        {
            var centre = PointMaths.Polar(index * 72, 17.5f);
            (Disc(9.5f, color) + Character(name, 13, White)).At(centre.X, centre.Y).Paint(ink);
        }
    });

    public static Motif Sparkle => new(ink => ink.Fill("=#0,-9 1.8,-1.8 9,0 1.8,1.8 0,9", SKColors.White));

    /// <summary>The green arrow that marks an improvement, in the lower right corner.</summary>
    public static Motif Rising => Pointer(Colors.Rgb(0x7DD04A)).At(19, 17);

    /// <summary>
    /// The pointer reaches 12 units both up and down from its centre, so a half turn leaves it in
    /// the same place as Rising.
    /// </summary>
    public static Motif Falling => Pointer(Colors.Rgb(0xF0553A)).At(19, 17, 1, 180);

    public static Motif Cross(SKColor color) => new(ink => ink.Shape("=#0,-11 4,-11 4,-4 11,-4 11,4 4,4 4,11 0,11", color, shade: 0.4f));

    public static Motif Star(SKColor color) => new(ink => ink.Shape(Spiked(5, 11, 5), color, shade: 0.4f));

    public static Motif Burst(SKColor color) => new(ink =>
    {
        // Both stars have eleven spikes, so the inner points line up with the outer ones; change
        // the counts together.
        ink.Shape(Spiked(11, 29, 16), color, shade: 0);
        ink.Fill(Spiked(11, 20, 10), color.Mix(PaleGold, 0.7f));
    });

    /// <summary>The streaks behind something that rushes to the right.</summary>
    public static Motif Streaks(SKColor color) => new(ink =>
    {
        // The streaks stay left of x -4. Callers move the rushing thing a few units right to
        // balance them.
        ink.Stroke("-4,-13 -28,-13", 4, color, 0.15f);
        ink.Stroke("-8,-3 -31,-3", 4.5f, color, 0.15f);
        ink.Stroke("-6,7 -27,7", 4, color, 0.15f);
        ink.Stroke("-10,16 -25,16", 3, color, 0.15f);
    });

    /// <summary>The crescent that a blade cuts in the air.</summary>
    public static Motif Slash(SKColor color) => new(ink =>
    {
        ink.Ribbon("-24,-13 -4,-23 17,-14 23,6 10,25", 12, color, 0.55f);
        ink.Stroke("-19,-17 -3,-24 18,-15 24,6 14,21", 3.5f, White, 0.55f);
    });

    public static Motif Heart(SKColor color) => new(ink =>
    {
        ink.Shape("=0,-11! 10,-21 23,-14 21,4 0,24!", color);
        ink.Stroke("8,-15 15,-15 18,-8", 3, White.Faded(0.8f));
    });

    public static Motif Spiral(SKColor color) => new(ink => ink.Line("0,0 3,-2 1,-6 -6,-3 -4,6 7,6 10,-5 0,-12 -11,-7", 2.6f, color));

    public static Motif TaiJi => new(ink => ink.TaiJi(0, 0, 20));

    /// <summary>The eight trigrams, in a ring of radius 24.</summary>
    public static Motif Trigrams(SKColor color) => new(ink =>
    {
        // The bits of the number 0 to 7 choose the three lines, so every combination appears once,
        // 45 degrees apart.
        for (int trigram = 0; trigram < 8; trigram++)
        {
            using var turned = ink.At(0, 0, trigram * 45);
            for (int line = 0; line < 3; line++)
            {
                // A bit of 0 gives a whole line from -5.5 to 5.5; a bit of 1 starts each half at
                // 1, which leaves a break two units wide. Bit 0 is the innermost line, at y -18.
                // Trigram 6, binary 110, has a whole inner line and two broken outer ones, turned
                // by 270 degrees.
                float gap = (trigram >> line) % 2;
                float y = -18 - line * 3.4f;
                ink.BothSides(() => ink.Fill(Contour.Box(gap, y, 5.5f - gap, 2), color));
            }
        }
    });

    public static Motif Skull(SKColor bone) => new(ink =>
    {
        ink.Shape("=0,-23 16,-17 21,-2 16,9 11,12! 10,22! 0,23", bone);
        ink.BothSides(() => ink.Fill("3,-1 9,-6 15,-4 13,4 6,5", Ink));
        ink.Fill("=#0,5 3,12 0,11", Ink);
        ink.Comb("-6,15 -6,23", "6,15 6,23", 4, 1.6f, Ink);
    });

    /// <summary>
    /// Points up and is centred on the origin, which Falling relies on when it turns the arrow
    /// over.
    /// </summary>
    private static Motif Pointer(SKColor color) => new(ink => ink.Shape("=#0,-12 11,0 4.5,0 4.5,12 0,12", color, shade: 0.5f));

    /// <summary>
    /// Alternates outer and inner points, starting with an outer one. Five spikes give ten points,
    /// 36 degrees apart. Multiplying by 180f first keeps the division in floating point, so counts
    /// such as 11 still close evenly.
    /// </summary>
    private static Contour Spiked(int spikes, float outer, float inner) =>
        new([.. Enumerable.Range(0, spikes * 2).Select(i => PointMaths.Polar(i * 180f / spikes, i % 2 == 0 ? outer : inner))]);
}
