/*
 * Draws walls and their fittings as extensions of the easel. Bastion only works out a sloping
 * outline and hands it to Bricks, which can fill a face of another shape just as well. Merlons and
 * ArchedGate are separate pieces, to be painted after the wall they belong to.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Walls of brick and stone.</summary>
public static class Masonry
{
    /// <summary>Left and right, for what is built in pairs.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>Fills a shape with courses of brick.</summary>
    public static void Bricks(this Easel easel, SKPath face, SKColor color, float courseHeight)
    {
        var box = face.Bounds;
        float length = courseHeight * 2.4f;
        easel.Fill(face, Wash.Down(box.Top, box.Bottom, color.Sunlit(0.12f), color.Shaded(0.2f)));
        // Courses are laid over the whole bounding box and the clip trims them to the face. The
        // outline waits until the clip is released, or its outer half would be cut off.
        using (easel.Inside(face))
        {
            for (int course = 0; course * courseHeight < box.Height; course++)
            {
                float top = box.Top + course * courseHeight;
                easel.Line(box.Left, top + courseHeight, box.Right, top + courseHeight, Sepia.Faded(0.22f), 0.6f);
                // Odd courses start half a brick in, which staggers the joints: a course height of
                // 5 gives bricks 12 long and a shift of 6.
                for (float x = box.Left + course % 2 * length / 2; x < box.Right; x += length)
                {
                    easel.Line(x, top, x, top + courseHeight, Sepia.Faded(0.18f), 0.6f);
                    // Each brick takes one number from the easel's random sequence, so changing
                    // the size of a wall also changes what is painted after it.
                    if (easel.Chance(0.2f))
                        easel.Fill(SKRect.Create(x, top, length, courseHeight), Sepia.Faded(0.08f));
                }
            }
        }
        easel.Stroke(face, Ink.Faded(0.8f), 0.9f);
    }

    /// <summary>A brick block that is wider at its foot by <paramref name="batter"/> on each side.</summary>
    public static void Bastion(
        this Easel easel, float x, float foot, float halfWidth, float height, float batter, SKColor color, float courseHeight)
    {
        float top = foot - height;
        easel.Bricks(easel.Polygon(x - halfWidth, top, x + halfWidth, top, x + halfWidth + batter, foot, x - halfWidth - batter, foot),
            color, courseHeight);
    }

    /// <summary>Battlements standing on the line <paramref name="y"/>.</summary>
    public static void Merlons(this Easel easel, float left, float right, float y, float size, SKColor color)
    {
        // At least one gap avoids a division by zero below. A span of 100 with size 10 gives 5
        // gaps and 6 merlons, 18 apart, the last ending flush with the right edge.
        int gaps = Math.Max(1, (int)((right - left) / (size * 1.7f)));
        for (int i = 0; i <= gaps; i++)
            easel.Outlined(easel.Box(left + (right - left - size) * i / gaps, y - size * 0.8f, size, size * 0.8f), color, 0.55f);
    }

    /// <summary>A closed, round-arched gate.</summary>
    public static void ArchedGate(this Easel easel, float x, float foot, float halfWidth, float height)
    {
        // The arch is a half circle that uses up halfWidth of the height, so the height should be
        // no less than that.
        float jamb = height - halfWidth;
        var leaves = easel.Svg($"M{x - halfWidth} {foot}v{-jamb}a{halfWidth} {halfWidth} 0 0 1 {halfWidth * 2} 0v{jamb}z");
        easel.Outlined(leaves, Vermilion.Shaded(0.4f), 0.9f);
        easel.Line(x, foot, x, foot - height, Ink, 0.6f);
    }
}
