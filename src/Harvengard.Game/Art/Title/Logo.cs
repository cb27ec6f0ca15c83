/*
 * Writes a row of letters from SVG skeletons. Paint slants the canvas, then sweeps a letter's
 * strokes and moves on by its advance. Sweep follows one skeleton with 26 thin bristle lines,
 * whose noise and random numbers make the ink break up.
 */
namespace Harvengard.Game.Art;

/// <summary>The game's name, written with a slanted flat brush that runs dry towards the end of each stroke.</summary>
internal static class Logo
{
    /// <summary>
    /// Left, top, right and bottom. The advances add up to 617, so a longer name needs a larger
    /// right edge.
    /// </summary>
    public static readonly SKRect Bounds = new(-24, -116, 648, 48);

    private const int Bristles = 26;
    private const float SmallNib = 15;
    private const float CapitalNib = 18;
    private const string Bowl = "M39 -53Q12 -58 6 -24Q4 12 36 -22";
    private const string Stem = "M0 -48Q10 -58 11 -46L10 0";

    /// <summary>
    /// The shared letters must stay above Name: static fields initialise in textual order, and Name
    /// would otherwise hold nulls.
    /// </summary>
    private static readonly Letter SmallA = new(55, SmallNib, Bowl, "M39 -54L37 -10Q38 2 49 -7");
    private static readonly Letter SmallR = new(43, SmallNib, Stem, "M11 -30Q24 -62 39 -49");
    private static readonly Letter Three = new(60, CapitalNib, "M6 -82Q30 -102 46 -85Q54 -62 18 -50", "M20 -52Q62 -52 52 -16Q38 12 0 -4");

    private static readonly Letter[] Name =
    [
        new(86, CapitalNib, "M2 -90Q14 -100 17 -94L15 -14Q14 2 0 6", "M70 -102Q64 -98 64 -86L63 -10Q64 2 76 -5", "M-10 -42Q20 -52 74 -52"),
        SmallA,
        SmallR,
        new(52, SmallNib, "M0 -48Q9 -58 12 -44L21 -1Q48 -26 39 -55"),
        new(47, SmallNib, "M8 -25Q42 -32 35 -49Q26 -60 13 -45Q0 -22 10 -6Q20 3 39 -12"),
        new(58, SmallNib, Stem, "M11 -28Q40 -76 40 -38L39 -10Q40 2 51 -7"),
        new(54, SmallNib, Bowl, "M40 -55L38 8Q34 42 2 32Q-10 28 -24 30"),
        SmallA,
        SmallR,
        new(64, SmallNib, Bowl, "M52 -98Q41 -98 40 -82L37 -10Q38 2 49 -7"),
        Three,
    ];

    public static void Paint(Easel easel)
    {
        var ink = Wash.Down(-60, 30, SceneryColors.Ink.Shaded(0.7f), SceneryColors.DeepAzurite.Shaded(0.4f));
        using var _ = easel.At(0, 0);
        easel.Canvas.Skew(-0.12f, 0);
        foreach (var letter in Name)
        {
            // Record equality compares the Strokes arrays by reference, so only the shared Three
            // turns vermilion.
            foreach (string stroke in letter.Strokes)
                Sweep(easel, easel.Svg(stroke), letter.Nib, letter == Three ? SceneryColors.Vermilion : ink);
            easel.Canvas.Translate(letter.Advance, 0);
        }
    }

    private static void Sweep(Easel easel, SKPath skeleton, float nib, Wash ink)
    {
        using var measure = new SKPathMeasure(skeleton);
        float phase = easel.Between(0, 99);
        for (int bristle = 0; bristle < Bristles; bristle++)
        {
            float offset = bristle / (Bristles - 1f) - 0.5f;
            float load = easel.Between(0, 0.3f);
            using var trace = new SKPathBuilder();
            float start = easel.Between(0, 1.5f);
            for (float distance = start; distance < measure.Length; distance++)
            {
                float progress = distance / measure.Length;
                // Pressure runs from 0.62 at the ends to 1.07 at about 37% of the stroke. Max
                // keeps a sine rounded just below zero from becoming NaN in Pow.
                float pressure = 0.62f + 0.45f * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(progress, 0.7f))), 0.6f);
                float spread = offset * nib * pressure * (0.9f + 0.2f * Noise.Smooth(phase, distance / 9));
                var point = measure.GetPosition(distance) + new SKPoint(spread * 0.85f, -spread * 0.55f);
                // The bar rises with progress: at the very end it is 0.5, so a load of 0.1 needs
                // noise above 0.57. A dry point only moves the pen, which leaves a gap.
                bool wet = Noise.Smooth(bristle * 0.8f + phase, distance / 30) * 0.7f + load > progress - 0.5f;
                if (wet && distance > start)
                    trace.LineTo(point);
                else
                    trace.MoveTo(point);
            }
            using var path = trace.Detach();
            easel.Stroke(path, ink, 1.35f);
        }
    }

    /// <summary>
    /// Each string must be one contour, because Sweep measures only the first.
    /// </summary>
    private sealed record Letter(float Advance, float Nib, params string[] Strokes);
}
