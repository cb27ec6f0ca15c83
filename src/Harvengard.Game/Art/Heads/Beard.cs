/*
 * Holds the beards as shared pairs of drawing functions, either of which may be null. A Feature
 * receives the brush and the head only when it is painted, so one instance serves heads of any
 * hair colour and, where the shape uses HalfWidth or the jaw, of different widths. Whisker, Tuft,
 * Hanging and Spikes return a Feature for given measures, while the larger beards are methods used
 * as Features directly.
 */
namespace Harvengard.Game.Art;

/// <summary>Facial hair: what grows on the chin and cheeks, and one half of the moustache.</summary>
internal sealed record Beard(Feature? Chin, Feature? Moustache)
{
    /// <summary>
    /// Both parts are null, so whoever paints a beard must allow for a missing one.
    /// </summary>
    public static readonly Beard None = new(null, null);
    public static readonly Beard Pencil = new(null, Whisker("2,27.5 8,28 16,31", 2));
    public static readonly Beard Clipped = new(null, Whisker("1.5,27 10,29 20,36", 4.8f));
    public static readonly Beard Handlebar = new(Tuft("0,40 0,46 0,54", 7), Whisker("1,27 10,29 20,29 28,20", 5.5f));
    public static readonly Beard Rat = new(Tuft("0,46 1,56 4,66", 4), Whisker("4,27 13,28 20,36 22,52", 2));
    public static readonly Beard Goatee = new(Tuft("0,44 1,56 3,74", 13), Whisker("1.5,27 10,29 20,36", 4.4f));
    public static readonly Beard Wisp = new(Tuft("0,44 1,60 -1,76 2,92", 10), Hanging(3.4f));
    public static readonly Beard Sage = new(Tuft("0,42 1,66 -4,96 4,124", 24), Hanging(5));
    public static readonly Beard Threefold = new(ThreeLocks, Hanging(5));
    public static readonly Beard Forked = new(TwoLocks, Whisker("1.5,27 11,29 18,38 24,44", 5.5f));
    public static readonly Beard Trimmed = new(Cropped, Whisker("1,27 10,28.5 15,36 15,46", 4.6f));
    public static readonly Beard Full = new(Spade, Hanging(6));
    public static readonly Beard Flowing = new(Cascade, Hanging(6));
    public static readonly Beard Bushy = new(Bush, Upswept);
    public static readonly Beard Rough = new(Spikes(length: 8, lift: -3), Whisker("1.5,27 10,29 20,36", 5));
    public static readonly Beard Bristling = new(Spikes(length: 23, lift: 4), Upswept);
    public static readonly Beard Curly = new(Ringlets, Upswept);
    public static readonly Beard Stubble = new(Shadowed, null);

    /// <summary>
    /// A property, not a field: static fields are filled in from top to bottom, so a field placed
    /// here would still be null when the beards above are built.
    /// </summary>
    private static Feature Upswept => Whisker("1,26 11,27 21,30 31,21", 7);

    private static Feature Hanging(float width) => Whisker("1.5,26.5 11,30 16,42 17,60", width);

    /// <summary>
    /// The brush's coarseness is read at painting time, not when the beard is made. A coarse brush
    /// turns a width of 2 into 4, so thin moustaches gain the most.
    /// </summary>
    private static Feature Whisker(Curve spine, float width) => (ink, head) => ink.Lock(spine, ink.Coarse ? width + 2 : width, head.Hair);

    private static Feature Tuft(Curve spine, float width) => (ink, head) => ink.Lock(spine, width, head.Hair, peak: 0.25f);

    /// <summary>
    /// The side locks are mirrored, but the middle one is painted once, and last, so it lies on
    /// top.
    /// </summary>
    private static void ThreeLocks(InkBrush ink, Head head)
    {
        ink.BothSides(() => ink.Lock("31,14 30,40 26,60 28,80", 6, head.Hair));
        ink.Lock("0,43 1,62 -1,80 2,98", 17, head.Hair, peak: 0.25f);
    }

    private static void TwoLocks(InkBrush ink, Head head) => ink.BothSides(() => ink.Lock("2,42 7,60 10,74 17,88", 14, head.Hair));

    private static void Cropped(InkBrush ink, Head head)
    {
        // The edge follows the face: a jaw width of 4 puts the lower corner at 28 and the point
        // above it at 26. The strands passed after the outline are fixed and do not move with the
        // jaw.
        float side = head.HalfWidth, jaw = head.Jaw.Width;
        ink.Tress($"=0,43 13,43 {24 + jaw / 2},31 {side - 2},4! {side + 1},24 {24 + jaw},48 12,60 0,65!", head.Hair,
            "-28,32 -22,48 -8,60", "28,32 22,48 8,60", 10);
    }

    /// <summary>
    /// Only the points by the cheeks follow the head's width; the tip stays at 88 on any face.
    /// </summary>
    private static void Spade(InkBrush ink, Head head) => ink.Tress(
        $"=0,40 12,38 24,28 {head.HalfWidth - 1},8! {head.HalfWidth + 1},34 24,60 12,76 0,88!", head.Hair,
        "-29,32 -22,54 -6,78", "29,32 22,54 6,78", 12);

    private static void Cascade(InkBrush ink, Head head)
    {
        ink.Tress($"=0,39 12,37 24,27 {head.HalfWidth - 1},8! {head.HalfWidth},34 25,66 17,100 0,134!", head.Hair,
            "-27,40 -20,70 -10,104", "27,40 20,70 10,104", 12);
        // Runs 4 below the mass, which ends at 134, so the beard finishes in a loose tip.
        ink.Lock("0,42 2,80 -2,110 5,138", 14, head.Hair);
    }

    private static void Bush(InkBrush ink, Head head)
    {
        float side = head.HalfWidth;
        // The heights go back and forth to make a ragged edge: 50, 50, 66, 62, 76, 70, 82. With a
        // half-width of 40 the first three points lie at 46, 37 and 35.
        string tufts = $"{side + 6},50! {side - 3},50! {side - 5},66! 24,62! 18,76! 9,70! 0,82!";
        Contour mass = $"=0,45 16,45 {side - 9},34 {side - 3},6! {side + 4},30 {tufts}";
        ink.Tress(mass, head.Hair, "-36,34 -40,46 -40,70", "36,34 40,46 40,70", 16);
    }

    /// <summary>
    /// Length sets how far the spikes stand out. Lift is subtracted from the tip's height, so 4
    /// raises the tips and -3 makes them droop.
    /// </summary>
    private static Feature Spikes(float length, float lift) => (ink, head) =>
    {
        const int Count = 23;
        float side = head.HalfWidth;
        for (int i = 0; i < Count; i++)
        {
            // Spreads the spikes from 94 to 266 degrees, cheek to cheek by way of the chin; number
            // 11 points straight down at 180. Dividing by Count - 1 puts a spike at both ends.
            var direction = PointMaths.Polar(94 + i * 172f / (Count - 1));
            // Roots lie on an ellipse about (0, 8), just inside the face's width. The lowest is at
            // (0, 51).
            var root = new SKPoint(direction.X * (side - 3), 8 + direction.Y * 43);
            // Odd spikes are 5 longer. For a length of 8 the middle one is 13 long, so its tip is
            // at 64, or 67 after a lift of -3.
            var tip = root + direction.Times(length + i % 2 * 5);
            ink.Lock(Curve.Through(root, root.Towards(tip, 0.5f) + new SKPoint(0, 1.5f), tip - new SKPoint(0, lift)), 10, head.Hair, 0.1f);
        }
        // Fills in over the roots, so it must follow the loop.
        ink.Fill($"=0,42 13,40 25,28 {side - 2},2! {side + 2},22 {side - 5},44 0,57", head.Hair);
        ink.Comb("-24,38 -27,45 -31,52", "24,38 27,45 31,52", 9, 0.7f, head.Hair.Sheen());
    };

    /// <summary>
    /// The row of curls widens with the head, but its height is fixed at 44.
    /// </summary>
    private static void Ringlets(InkBrush ink, Head head) =>
        ink.Curls(head.Hair, fromDegrees: 103, count: 11, new SKPoint(0, 9), new SKSize(head.HalfWidth - 1, 44), size: 8.5f);

    private static void Shadowed(InkBrush ink, Head head)
    {
        using var unturned = ink.Turned(0, 0);
        // The patch below reaches beyond the face, to 44 at the sides and 70 at the bottom, and
        // relies on this scope to keep it to the jaw.
        using var face = ink.Within(head.Jaw.Outline);
        // Faded to 0.22 so that the skin shows through.
        ink.Fill("-44,4! -24,28 -6,28 8,25 22,27 30,28 44,10! 44,70! -44,70!", head.Hair.Faded(0.22f));
    }
}
