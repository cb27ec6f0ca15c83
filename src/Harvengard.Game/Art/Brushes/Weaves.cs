/*
 * Fills a rectangle with repeated strokes, row by row or diagonal by diagonal, measured from the
 * area's top left. The strokes may run past the edges, so the caller has to clip them. When the
 * brush is Coarse, fine detail is dropped or thinned: Scales and Brocade draw nothing, Lamellae
 * keeps only its cords, and Lattice doubles its spacing.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>All-over patterns for cloth and armour. Each covers an area and is meant to be clipped by the shape that wears it.</summary>
public static class Weaves
{
    /// <summary>Overlapping rows of fish scales.</summary>
    public static void Scales(this InkBrush ink, SKRect area, SKColor color)
    {
        const float Width = 8, RowHeight = 5.5f;
        const int PointsPerScale = 6;
        if (ink.Coarse)
            return;
        // The two extra scales make up for the rounding down and for odd rows starting half a
        // scale further left.
        int scales = (int)(area.Width / Width) + 2;
        // Rows go from the bottom up, so that each hem hangs over the top of the row below.
        for (int row = (int)(area.Height / RowHeight); row >= 0; row--)
        {
            float left = area.Left - row % 2 * Width / 2, y = area.Top + row * RowHeight;
            var hem = new SKPoint[scales * PointsPerScale];
            for (int i = 0; i < hem.Length; i++)
            {
                // Six steps of 30 degrees lead from the left of a scale, 270, through its lowest
                // point, 180, to 120; the next scale's first point completes the arc.
                var round = PointMaths.Polar(270 - i % PointsPerScale * 180f / PointsPerScale);
                hem[i] = new SKPoint(left + (i / PointsPerScale + round.X / 2) * Width, y + round.Y * RowHeight);
            }
            var band = new Contour([.. hem, new(hem[^1].X, y - RowHeight), new(hem[0].X, y - RowHeight)]);
            ink.Fill(band, row % 4 == 0 ? color.Lighter(0.2f) : color);
            ink.Line(new Curve(hem), 0.65f, Ink.Faded(0.7f));
        }
    }

    /// <summary>Rows of small upright plates, laced with cord.</summary>
    public static void Lamellae(this InkBrush ink, SKRect area, SKColor lacing)
    {
        const float Width = 6, RowHeight = 12;
        for (float y = area.Top; y < area.Bottom; y += RowHeight)
        {
            for (float x = area.Left; x < area.Right && !ink.Coarse; x += Width)
                ink.Line(Curve.Straight(new(x, y), new(x, y + RowHeight)), 0.6f, Ink.Faded(0.65f));
            // The dark line is 1.3 wider than the cord painted over it and leaves a thin edge on
            // both sides.
            ink.Line(Curve.Straight(new(area.Left, y), new(area.Right, y)), 3, Ink.Faded(0.8f));
            ink.Line(Curve.Straight(new(area.Left, y), new(area.Right, y)), 1.7f, lacing);
        }
    }

    /// <summary>Crossed diagonals: gauze, quilting, woven cane.</summary>
    public static void Lattice(this InkBrush ink, SKRect area, float spacing, SKColor color)
    {
        // Each line moves sideways by the area's height, so the loop starts that far to the left
        // or the lower left corner would stay bare. The spacing must be above zero for the loop to
        // end.
        for (float x = area.Left - area.Height; x < area.Right; x += ink.Coarse ? spacing * 2 : spacing)
        {
            ink.Line(Curve.Straight(new(x, area.Top), new(x + area.Height, area.Bottom)), 0.7f, color);
            ink.Line(Curve.Straight(new(x + area.Height, area.Top), new(x, area.Bottom)), 0.7f, color);
        }
    }

    /// <summary>Staggered cloud scrolls.</summary>
    public static void Brocade(this InkBrush ink, SKRect area, SKColor thread)
    {
        const float Across = 29, Down = 18;
        for (int row = 0; row * Down < area.Height && !ink.Coarse; row++)
        {
            // Odd rows start 14.5 further right, half the distance between scrolls.
            for (float x = area.Left + row % 2 * Across / 2; x < area.Right; x += Across)
                ink.CloudScroll(x, area.Top + row * Down, thread, 0.85f);
        }
    }
}
