/*
 * Paints the ground that scenes stand on and offers the helpers they use to put things on it. Turf
 * spreads its knolls and tufts with Scatter, while Paving clips rows of slabs to any path. Footing
 * has to be called before the thing whose shadow it is, and Place bridges from the easel to
 * motifs, which need an InkBrush.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Level ground: turf, grass and paving.</summary>
internal static class Grounds
{
    public static readonly SKColor Flagstone = Colors.Rgb(0xE4D8B8);

    /// <summary>Patches of growth on bare earth, with swells and tufts.</summary>
    public static void Turf(this Easel easel, SKRect area, SKColor bare, SKColor lush)
    {
        const float AreaPerKnoll = 20_000;
        const float AreaPerTuft = 3_200;
        float drift = easel.Between(0, 50);
        // Noise sets the mix, and the last term shifts it from -0.2 at the top to 0.2 at the
        // bottom, so the ground grows lusher towards the viewer. Dividing x by more than y
        // stretches the patches sideways.
        easel.Field(area, 5, (x, y) =>
            bare.Mix(lush, (Noise.Fractal(x / 230 + drift, y / 75) - 0.33f) * 1.9f + (y - area.MidY) / area.Height * 0.4f));
        easel.Scatter(area.Inset(0, 14), area.Width * area.Height / AreaPerKnoll, (x, y) =>
            easel.Knoll(x, y, easel.Between(28, 70), lush.Shaded(0.06f)));
        easel.Scatter(area, area.Width * area.Height / AreaPerTuft, (x, y) =>
        {
            for (int blade = -1; blade <= 1; blade++)
                easel.Line(x + blade, y, x + blade * 3.5f, y - easel.Between(3, 8), lush.Shaded(0.4f).Faded(0.4f), 0.9f);
        });
    }

    /// <summary>Paints something at random points of an area, from back to front.</summary>
    public static void Scatter(this Easel easel, SKRect area, float count, Action<float, float> thing)
    {
        // Only x is random; y moves down in even steps, so later things cover those behind. A
        // fractional count rounds up: 2.5 gives three things, at 0, 0.4 and 0.8 of the height.
        // Zero gives none.
        for (int i = 0; i < count; i++)
            thing(easel.Between(area.Left, area.Right), area.Top + area.Height * i / count);
    }

    /// <summary>Flagstones within a kerb.</summary>
    public static void Paving(this Easel easel, SKPath shape, SKColor color, float course = 12)
    {
        easel.Stroke(shape, Wash.Soft(Moss.Faded(0.22f), 3), 8);
        easel.Fill(shape, color);
        using (easel.Inside(shape))
        {
            var box = shape.Bounds;
            float length = course * 2.3f;
            for (int row = 0; row * course < box.Height; row++)
            {
                // Odd rows start half a slab further left, 13.8 for a course of 12, so the joints
                // are staggered and the left edge stays covered.
                for (float x = box.Left - row % 2 * length / 2; x < box.Right; x += length)
                {
                    var slab = SKRect.Create(x, box.Top + row * course, length, course);
                    easel.Fill(slab, Sepia.Faded(easel.Between(0, 0.07f)));
                    easel.Line(slab.Left, slab.Top, slab.Right, slab.Top, Sepia.Faded(0.17f), 0.7f);
                    easel.Line(slab.Left, slab.Top, slab.Left, slab.Bottom, Sepia.Faded(0.17f), 0.7f);
                }
            }
            // The clip hides the outer half of this stroke, which leaves a kerb 3.5 wide inside
            // the edge.
            easel.Stroke(shape, color.Shaded(0.14f), 7);
        }
        easel.Stroke(shape, Sepia.Faded(0.55f));
    }

    /// <summary>The soft shadow under something that stands on the ground.</summary>
    public static void Footing(this Easel easel, float x, float y, float halfWidth) =>
        easel.Glow(x + halfWidth * 0.1f, y, halfWidth * 1.3f, 4 + halfWidth * 0.16f, Ink.Faded(0.34f));

    /// <summary>Paints one of the icons' motifs as part of a picture.</summary>
    public static void Place(this Easel easel, Motif motif, float x, float y, float scale = 1)
    {
        // The width follows the scale only between 0.75 and 1.625, where it meets the limits of
        // 0.6 and 1.3.
        using var ink = new InkBrush(easel.Canvas, lineWidth: Math.Clamp(scale * 0.8f, 0.6f, 1.3f), shadeDepth: 3);
        motif.At(x, y, scale).Paint(ink);
    }
}
