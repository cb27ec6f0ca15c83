/*
 * Paints landforms from random outlines, with the easel's seeded hand supplying the variation, so
 * the same seed and the same order of calls give the same picture. Massif stacks RockFold shapes
 * in a layer of its own and then fades their foot. FarRange samples noise into a skyline, while
 * Knoll and Boulders roughen and round a few fixed points through Polyline. An added, removed or
 * reordered random draw alters what follows it on the same easel.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Mountains, hills and rocks. Each stands on the middle of its foot.</summary>
public static class Mountains
{
    private static readonly SKColor[] BoulderColors = [Colors.Rgb(0x6F9C9C), Colors.Rgb(0xA3B3A0), Colors.Rgb(0xB9A981)];

    /// <summary>A peak of stacked folds whose foot dissolves in mist.</summary>
    public static void Massif(this Easel easel, float x, float foot, float halfWidth, float height, MountainStyle style)
    {
        // Positions and sizes are shares of the whole mountain: with a half width of 100 and a
        // height of 80, across 0.36 and lift 0.1 put a fold 36 to the side and 8 up.
        void Fold(float across, float lift, float width, float tall, MountainStyle look, float steepness = 1.25f) =>
            new RockFold(easel, x + across * halfWidth, foot - lift * height, width * halfWidth, tall * height, look).Paint(steepness);

        var extent = new SKRect(x - halfWidth * 1.4f, foot - height * 1.1f - 20, x + halfWidth * 1.4f, foot + 20);
        // The separate layer lets the eraser below remove only the mountain's own paint; without
        // it, the background would be erased too.
        easel.Canvas.SaveLayer(extent, null);
        int side = easel.Chance(0.5f) ? -1 : 1;
        Fold(side * 0.36f, 0.1f, 0.5f, easel.Between(0.62f, 0.76f), style with { Tone = style.Tone * 0.92f, Haze = style.Haze + 0.16f });
        Fold(side * -0.48f, 0.08f, 0.46f, easel.Between(0.44f, 0.58f), style with { Tone = style.Tone * 0.8f, Haze = style.Haze + 0.12f });
        Fold(0, 0.08f, 0.62f, 0.92f, style);
        for (int row = 1; row <= style.Rows; row++)
        {
            // Rows go from far to near, so lower folds cover the feet of higher ones. With 3 rows,
            // near is 1/3, 2/3 and 1, and the base height falls from about 0.65 to 0.24 of the
            // mountain's.
            float near = row / (float)style.Rows;
            int folds = Math.Min(row, 3);
            for (int i = 0; i < folds; i++)
            {
                // A single fold has its own case because the spread divides by folds - 1. In the
                // nearest row, three folds stand around -0.64, 0 and 0.64 of the half width,
                // before the random shift.
                float across = folds == 1
                    ? -side * easel.Between(0.1f, 0.2f)
                    : (2f * i / (folds - 1) - 1) * side * (0.14f + 0.5f * near * near) + easel.Between(-0.12f, 0.12f);
                float tall = (0.86f - 0.62f * near) * easel.Between(0.8f, 1.08f) * (1 - MathF.Abs(across) * 0.3f);
                var lower = style with { Tone = style.Tone * (1.04f - 0.6f * near) + easel.Between(-0.08f, 0.06f) };
                Fold(across, 0.07f * (1 - near), easel.Between(0.36f, 0.48f), tall, lower, 1.25f - 0.35f * near);
            }
        }
        // DstOut uses only the alpha of this wash: it takes away nothing at the top, 22% midway
        // and 75% at the foot.
        var eraser = Wash.Down(foot - height * 0.26f, foot + 2, Ink.Faded(0), Ink.Faded(0.22f), Ink.Faded(0.75f));
        easel.Fill(extent with { Top = foot - height * 0.3f }, eraser.Blended(SKBlendMode.DstOut));
        easel.Canvas.Restore();
    }

    /// <summary>A flat silhouette of peaks on the horizon, filling the area's width.</summary>
    public static void FarRange(this Easel easel, SKRect area, SKColor color, float peakSpacing = 130)
    {
        float phase = easel.Between(0, 99);
        List<SKPoint> skyline = [];
        // Going up to 4 past the edge makes the last sample reach the right side: a width of 10 is
        // sampled at 0, 4, 8 and 12.
        for (float x = area.Left; x < area.Right + 4; x += 4)
        {
            // Folding the noise around its middle makes sharp crests: 0.5 gives 1, while 0 and 1
            // both give 0.
            float peak = 1 - MathF.Abs(2 * Noise.Smooth(x / peakSpacing + phase, phase) - 1);
            float rise = Noise.Smooth(x / 430 + phase, 7) * (0.75f * peak * peak + 0.35f * Noise.Fractal(x / 45, phase));
            skyline.Add(new SKPoint(x, area.Bottom - area.Height * (0.15f + rise)));
        }
        var body = easel.Polygon([.. skyline, new(area.Right, area.Bottom), new(area.Left, area.Bottom)]);
        easel.Fill(body, Wash.Down(area.Top + area.Height * 0.2f, area.Bottom, color, color.Faded(0.6f), color.Faded(0)));
    }

    /// <summary>A low swell in level ground: a grassy knoll or a dune.</summary>
    public static void Knoll(this Easel easel, float x, float y, float halfWidth, SKColor color)
    {
        float rise = halfWidth * 0.2f;
        var brow = Polyline
            .Through(-halfWidth, 0, -halfWidth * 0.3f, -rise * easel.Between(0.5f, 1.3f), halfWidth * 0.3f,
                -rise * easel.Between(0.3f, 0.9f), halfWidth, 2)
            .Shifted(x, y).Roughened(easel.Random, 1, 0.08f).Rounded(2);
        // The sides run in to a narrower base at full rise, below the point at 0.8 of the rise
        // where the colour has faded out, so no lower edge shows.
        var body = easel.Polygon([.. brow, new(x + halfWidth * 0.6f, y + rise), new(x - halfWidth * 0.6f, y + rise)]);
        easel.Fill(body, Wash.Down(y - rise, y + rise * 0.8f, color.Faded(0.45f), color.Faded(0)));
        easel.Brush(brow, 0.9f, color.Shaded(0.5f).Faded(0.45f));
    }

    /// <summary>A garden rock with two small ones beside it.</summary>
    public static void Boulders(this Easel easel, float x, float y, float size)
    {
        easel.Glow(x + 4, y, size * 0.9f, size * 0.18f, Ink.Faded(0.3f));
        // The large rock comes first so that the small ones overlap it, and a smaller share also
        // sits a little lower. At size 40, the half-share rock stands 20 to the left and 2.4 down,
        // 17 high.
        foreach (var (across, share) in new[] { (0f, 1f), (-0.5f, 0.5f), (0.45f, 0.36f) })
        {
            using var _ = easel.At(x + across * size, y + (1 - share) * size * 0.12f);
            float height = size * share * 0.85f;
            float reach = size * (0.2f + share * 0.26f);
            var outline = Polyline.Through(
                -reach, 0, -reach * easel.Between(0.7f, 1.2f), -height * 0.55f, -reach * 0.4f, -height,
                reach * 0.6f, -height * 0.9f, reach * easel.Between(0.7f, 1.2f), -height * 0.4f, reach * 1.3f, 0);
            var body = easel.Polygon(outline.Roughened(easel.Random, 1, 0.2f).Rounded(1));
            easel.Outlined(body, Wash.Down(-height, 0, BoulderColors));
            using var clip = easel.Inside(body);
            easel.Glow(reach, -height * 0.3f, reach * 0.8f, height, Ink.Faded(0.3f));
            // This makes three cracks, at -0.42, 0 and 0.42 of the reach; each starts nearer the
            // middle and spreads toward the foot, and the clip holds them inside the rock.
            for (float crack = -0.42f * reach; crack < 0.5f * reach; crack += 0.42f * reach)
            {
                var line = Polyline.Through(crack / 2, -height * easel.Between(0.7f, 0.95f), crack, -height / 2, crack * 1.4f, -2);
                easel.Brush(line.Roughened(easel.Random, 1, 0.25f).Rounded(2), 1, Ink.Faded(0.55f));
            }
        }
    }
}
