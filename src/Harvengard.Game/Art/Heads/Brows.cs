/*
 * Paints eyebrows from preset strokes. Face.Paint calls Paint inside BothSides, so a preset
 * describes one brow in positive x, with its inner end near the nose, and the brush repeats it on
 * the other side. The head's hair colour decides between a plain stroke and a lock of hair, and
 * the two flags add strokes on top.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A pair of eyebrows, given as the stroke of one.</summary>
internal sealed record Brows(Curve Spine, float Width, float Peak = 0.4f, bool Knitted = false, bool Bristling = false)
{
    public static readonly Brows Arched = new("6,-11 16,-14 28,-10", 3.3f);
    public static readonly Brows Fine = new("6,-9 18,-13 30,-13", 2.7f);
    public static readonly Brows Willow = new("7,-11 18,-15 28,-12", 1.6f);
    public static readonly Brows Level = new("4,-9 16,-11 29,-11", 5.4f, 0.3f);
    public static readonly Brows Worried = new("5,-15 15,-12 28,-7", 3.4f, 0.3f);
    public static readonly Brows Sword = new("5,-6.5 16,-11.5 30,-17", 4.6f, 0.55f);
    public static readonly Brows Silkworm = new("4,-6 11,-11 20,-13 31,-21", 6.4f, Knitted: true);
    public static readonly Brows Hooked = new("4,-5 14,-11 22,-16! 30,-11", 3.9f, 0.6f, Knitted: true);
    public static readonly Brows Drooping = new("5,-9 16,-14 28,-9 35,7", 5.5f);
    public static readonly Brows Flaming = new("3,-3 14,-10 31,-17", 7.5f, Knitted: true, Bristling: true);

    /// <summary>Paints the brow on the brush's current side.</summary>
    public void Paint(InkBrush ink, Head head)
    {
        var color = head.Has(Marks.WhiteBrows) ? HairColor.Snow : head.Hair;
        // Snow would vanish if mixed with ink, so it is painted as a lock at least 4.5 wide:
        // Willow grows from 1.6 to 4.5, while Flaming keeps 7.5.
        if (color == HairColor.Snow)
            ink.Lock(Spine, MathF.Max(Width, 4.5f), color, Peak);
        else
            ink.Stroke(Spine, Width, color.Mix(Ink, 0.5f), Peak);
        // The flag sits in the loop condition, so plain brows run it zero times. Tufts start at x
        // 8, 13, 18 and 23, climbing outwards.
        for (int i = 0; Bristling && i < 4; i++)
            ink.Stroke($"{8 + i * 5},{-10 - i * 1.5f} {13 + i * 5},{-15 - i * 1.6f} {15 + i * 6},{-21 - i * 1.3f}", 3, color);
        if (Knitted)
            ink.Stroke("2,-15 2,-9 3.5,-4", 0.9f);
    }
}
