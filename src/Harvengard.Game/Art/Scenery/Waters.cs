/*
 * Paints water scenery as Easel extensions that layer strokes, fills and glows from the bottom up,
 * so the order of calls decides what stays visible. Pond calls Waves inside a clip of its own
 * shape; Waves also works alone over a rectangle. Islet and Waterfall use the easel's random
 * numbers, so an added draw changes what is painted after it.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Ponds, waves, islets and falls.</summary>
public static class Waters
{
    /// <summary>Fills a shape with water and gives it a sandy bank.</summary>
    public static void Pond(this Easel easel, SKPath shape, float waveWidth = 20)
    {
        // Both bank strokes straddle the outline and the fill then hides their inner halves, so
        // about 15 units of sap and 4 of sand show outside.
        easel.Stroke(shape, Wash.Soft(Sap.Faded(0.55f), 10), 30);
        easel.Stroke(shape, Wash.Soft(Sand, 1.5f), 8);
        easel.Fill(shape, Water);
        using (easel.Inside(shape))
        {
            easel.Field(shape.Bounds, 10, (x, y) => DeepWater.Faded((Noise.Fractal(x / 240, y / 90) - 0.25f) * 0.9f));
            easel.Stroke(shape, Wash.Soft(Shallows.Faded(0.85f), 6), 20);
            easel.Waves(shape.Bounds, waveWidth, Wave.Faded(0.55f));
            // Shifted 2.5 down inside the clip, this light line shows under the upper edge and is
            // cut off along the lower one.
            using (easel.At(0, 2.5f))
                easel.Stroke(shape, Wash.Soft(Wave.Faded(0.4f), 1), 3);
        }
        easel.Stroke(shape, Shoreline.Faded(0.8f), 1.1f);
    }

    /// <summary>Patches of fish-scale waves. They are fixed to the origin, so that neighbouring areas join.</summary>
    /// <param name="isWet">Spares the waves that would be clipped away.</param>
    public static void Waves(this Easel easel, SKRect area, float width, SKColor color, Func<SKPoint, bool>? isWet = null)
    {
        const float Calm = 0.33f;
        float rowHeight = width * 0.3f;
        var crest =
            easel.Svg($"M0 0Q{width / 2} {-width * 0.46f} {width} 0M{width * 0.17f} 0Q{width / 2} {-width * 0.22f} {width * 0.83f} 0");
        // Rows and columns count from the origin. With width 30 and a left edge of -270 the first
        // column is -10: even rows start at -300 and odd rows, half a wave further right, at -285,
        // which still covers the edge. The width must be above zero.
        for (int row = (int)MathF.Ceiling(area.Top / rowHeight); row * rowHeight < area.Bottom; row++)
        {
            for (int column = (int)MathF.Floor(area.Left / width) - 1; column * width < area.Right; column++)
            {
                float x = (column + (row & 1) / 2f) * width;
                float y = row * rowHeight;
                float strength = (Noise.Fractal(x / 130 + 3, y / 45) - Calm) * 4.5f;
                // Without isWet this compares null with false, which is not equal, so the wave is
                // drawn.
                if (strength < 0.05f || isWet?.Invoke(new SKPoint(x + width / 2, y)) == false)
                    continue;
                easel.Canvas.Save();
                easel.Canvas.Translate(x, y + Noise.Smooth(x / 70, y / 60) * 5);
                easel.Stroke(crest, color.Faded(strength).Faded(0.85f), 0.8f);
                easel.Canvas.Restore();
            }
        }
    }

    /// <summary>A flat, grassy island seen from the side.</summary>
    public static void Islet(this Easel easel, float x, float y, float halfWidth, float halfDepth)
    {
        var outline = Polyline.Through(-1, 0, -0.6f, -0.7f, 0.4f, -1, 1, -0.05f, 0.6f, 0.6f, 0, 0.8f, -0.6f, 0.5f, -1, 0)
            .Select(point => new SKPoint(x + point.X * halfWidth, y + point.Y * halfDepth)).ToArray()
            .Roughened(easel.Random, 3, 0.1f).Rounded(2, closed: true);
        easel.Glow(x, y + halfDepth * 0.7f, halfWidth * 1.15f, halfDepth, Wave.Faded(0.4f));
        easel.Stroke(easel.Polygon(outline.Shifted(0, 8)), Chalk.Faded(0.5f), 3);
        easel.Outlined(easel.Polygon(outline.Shifted(0, 5)), Ochre.Shaded(0.18f), 1, Ink.Faded(0.6f));
        easel.Outlined(easel.Polygon(outline), Wash.Down(y - halfDepth, y + halfDepth, Grass, Meadow.Mix(Loess, 0.5f)), 1, Ink.Faded(0.6f));
    }

    public static void Waterfall(this Easel easel, float x, float top, float height)
    {
        using var _ = easel.At(x, top);
        // The first two points are fixed and the rest scale, so a height under about 27 would put
        // the third above the second.
        var course = Polyline.Through(6, 0, -2, 8, -3, height * 0.3f, -10, height * 0.36f, -12, height * 0.7f, -13, height).Rounded(3);
        var cleft = easel.Polygon(course.Ribbon(down => 10 + down * 22));
        easel.Fill(cleft, Wash.Down(0, height, Ink.Faded(0.5f), Ink.Faded(0.3f), Ink.Faded(0)).Blurred(3));
        var stream = easel.Polygon(course.Ribbon(down => 3 + down * 17));
        easel.Fill(stream, Wash.Down(0, height, Shallows, Chalk, Chalk.Faded(0.7f)));
        using (easel.Inside(stream))
        {
            for (int i = 0; i < 40; i++)
            {
                var start = new SKPoint(easel.Between(-22, 6), easel.Between(0, height));
                easel.Line(start.X, start.Y, start.X - 1, start.Y + easel.Between(10, 30), Azurite.Faded(0.35f), 0.7f);
            }
        }
        easel.Glow(-12, height, 60, 26, Chalk.Faded(0.9f));
    }
}
