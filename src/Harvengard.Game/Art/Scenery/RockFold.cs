/*
 * Paints a single mountain fold from a random outline. Paint asks Ridge for one run of points,
 * from the left foot over the summit to the right foot, and every later layer reuses it, so
 * pigment, creases, ink and moss agree on the shape. Layers go from soft to sharp: blurred edge,
 * body colour, inner creases and hatching, then the ink line and moss on top. Grain scales the
 * strokes, and haze pales the ink and moss.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>One fold of a mountain: pigment at the crest, ochre at the foot, an ink edge and moss.</summary>
internal sealed class RockFold(Easel easel, float x, float foot, float halfWidth, float height, MountainStyle style)
{
    /// <summary>
    /// Y grows downwards, so the top has the smaller value.
    /// </summary>
    private readonly float top = foot - height;
    private readonly float grain = style.Grain;
    private readonly SKColor ink = Ink.Hazed(style.Haze);

    /// <param name="steepness">1 gives straight flanks, more a narrow summit on a spreading foot.</param>
    public void Paint(float steepness = 1.25f)
    {
        var ridge = Ridge(steepness);
        // Left open, so that the ink strokes follow the flanks but do not draw a line along the
        // foot.
        var edge = easel.Polygon(ridge, closed: false);
        var body = easel.Polygon(ridge);
        // The smallest Y is the highest point; it splits the ridge into its two flanks.
        int summit = Array.IndexOf(ridge, ridge.MinBy(point => point.Y));
        float tone = style.Tone;

        // SrcATop paints only where something is painted already, so this dark halo falls on the
        // scenery behind and not on empty canvas. The body must come after it, to cover the inner
        // half.
        easel.Stroke(edge, Fading(ink, 0.36f, 0.14f).Blurred(4 * grain).Blended(SKBlendMode.SrcATop), 7 * grain);
        SKColor[] flank =
            [style.ColorAt(tone), style.ColorAt(tone - 0.17f), style.ColorAt(tone / 2), style.ColorAt(0.05f),
                style.ColorAt(0).Sunlit(0.3f).Faded(0)];
        // One stop for each of the five flank colours; the last is fully faded, so the foot melts
        // away.
        easel.Fill(body, Wash.Down(top, foot, flank).At(0, 0.22f, 0.48f, 0.74f, 1));
        using (easel.Inside(body))
        {
            SKColor[] rim = [style.ColorAt(tone + 0.05f).Sunlit(0.1f).Faded(0.8f), style.ColorAt(tone - 0.2f).Faded(0.6f),
                style.ColorAt(0.3f).Faded(0)];
            easel.Stroke(edge, Wash.Down(top, foot, rim).Blurred(halfWidth * 0.07f), halfWidth * 0.2f);
            // Creases needs its points from the summit down, so the left half is turned round. The
            // summit belongs to both halves.
            Creases([.. ridge[..(summit + 1)].Reverse()], side: -1);
            Creases(ridge[summit..], side: 1);
            if (grain > 1)
                Hatch();
            if (style.Haze < 0.3f)
                easel.Brush(ridge[..(summit + 1)].Shifted(1.2f * grain, 1.8f * grain), 1.1f * grain, Fading(PaleGold, 0.65f, 0.2f));
        }
        // Inked after the clip to the body has ended, so the line keeps its full width on both
        // sides of the edge.
        easel.Brush(ridge, MathF.Min(1.8f, 1.5f * grain), Fading(ink, 0.92f, 0.7f).At(0, 0.6f, 0.95f));
        if (style.Rock.Wooded)
            GrowMoss(ridge);
    }

    /// <summary>
    /// Gives three stops, ending clear at the foot; a caller that adds At must pass three
    /// positions.
    /// </summary>
    private Wash Fading(SKColor color, float atTop, float halfway) =>
        Wash.Down(top, foot, color.Faded(atTop), color.Faded(halfway), color.Faded(0));

    private SKPoint[] Ridge(float steepness)
    {
        float lean = easel.Between(-0.16f, 0.16f) * halfWidth;
        var left = Flank(-halfWidth * easel.Between(0.85f, 1.15f), steepness);
        var right = Flank(halfWidth * easel.Between(0.85f, 1.15f), steepness);
        left.Reverse();
        // The lean grows with height: nothing at the foot, half at mid-height, all of it at the
        // top. The feet therefore stay where Flank put them.
        SKPoint[] steps = [.. left.Concat(right).Select(point => new SKPoint(point.X + lean * (foot - point.Y) / height, point.Y))];
        int roughPasses = height > 110 ? 2 : 1;
        return steps.Roughened(easel.Random, roughPasses, 0.19f).Rounded(3 - roughPasses);
    }

    /// <summary>
    /// Runs from the summit down to the foot. A negative reach gives the left flank.
    /// </summary>
    private List<SKPoint> Flank(float reach, float steepness)
    {
        List<SKPoint> points = [new(x + reach * easel.Between(0.03f, 0.1f), top + height * easel.Between(0, 0.035f))];
        // A height of 130 gives 5 steps; below 104 there are 3, and from 234 upwards 9.
        int steps = Math.Clamp((int)(height / 26), 3, 9);
        for (int step = 1; step <= steps; step++)
        {
            // Jitter is at most 0.3 of a step either way, so steps keep their order. The last has
            // none and lands exactly on the foot.
            float descent = (step + (step < steps ? easel.Between(-0.3f, 0.3f) : 0)) / steps;
            var above = points[^1];
            // Half way down, a steepness of 1 reaches 0.565 of the full width, and 2 only about
            // 0.35.
            var below = new SKPoint(x + reach * (0.13f + 0.87f * MathF.Pow(descent, steepness)), top + height * descent);
            bool ledge = step > 1 && step < steps && easel.Chance(0.6f);
            // The extra point goes most of the way across but at most a quarter of the way down,
            // which makes a shelf with a steep drop after it.
            if (ledge)
                points.Add(new(float.Lerp(above.X, below.X, easel.Between(0.55f, 0.85f)),
                    float.Lerp(above.Y, below.Y, easel.Between(0.02f, 0.25f))));
            points.Add(below);
        }
        return points;
    }

    /// <summary>Inner strokes repeat the flank, shrunk towards the summit's axis, so that they never cross.</summary>
    private void Creases(SKPoint[] flank, int side)
    {
        // A half width of 60 at grain 1 gives 60 / 13, so 4 creases.
        int count = Math.Clamp((int)(halfWidth / grain / (grain < 1 ? 20 : 13)), 1, 6);
        for (int i = 1; i <= count; i++)
        {
            // Stays strictly between 0, the flank, and 1, the axis. With 4 creases the first lies
            // at 0.14 to 0.26 and the last at 0.74 to 0.86.
            float inward = (i + easel.Between(-0.3f, 0.3f)) / (count + 1);
            float drop = easel.Between(0.16f, 0.32f) * height * inward;
            float phase = easel.Between(0, 99);
            float Wobble(float y) => (Noise.Fractal(phase, y / (20 * grain)) - 0.5f) * 11 * grain;
            var crease = flank
                .Skip((int)(flank.Length * easel.Between(0, 0.22f)))
                .Take((int)(flank.Length * easel.Between(0.4f, 0.75f)))
                .Select(point => new SKPoint(float.Lerp(point.X, flank[0].X, inward) + Wobble(point.Y), point.Y + drop))
                .ToArray();
            var light = style.ColorAt(style.Tone - 0.2f).Sunlit(0.35f);
            // Shadow on the outer side and light on the inner go down first, so that the thin ink
            // line stays crisp over both.
            easel.Brush(crease.Shifted(side * 3 * grain, 0), 7 * grain, Fading(ink, 0.27f, 0.15f).Blurred(2.4f * grain));
            easel.Brush(crease.Shifted(-side * 2.5f * grain, 0), 4 * grain, Fading(light, 0.4f, 0.25f).Blurred(1.8f * grain));
            easel.Brush(crease, 0.9f * grain, Fading(ink, 0.62f, 0.38f));
        }
    }

    private void Hatch()
    {
        // The number follows the area: 60 by 140 at grain 2 gives 8400 / 280, so 30 strokes.
        for (int i = 0; i < halfWidth * height / (grain * grain * 70); i++)
        {
            float across = easel.Between(-1, 1);
            var start = new SKPoint(x + across * halfWidth * 0.8f, easel.Between(top, foot - height * 0.15f));
            float length = easel.Between(5, 15) * grain;
            var color = (i % 3 == 0 ? PaleGold : ink).Faded(easel.Between(0.05f, 0.17f));
            easel.Line(start.X, start.Y, start.X + across * length * 0.6f, start.Y + length, color, 0.7f);
        }
    }

    private void GrowMoss(SKPoint[] ridge)
    {
        var color = Moss.Hazed(style.Haze);
        for (int i = 0; i < height / grain / 20; i++)
        {
            // The ridge runs from foot to foot, so the middle 60% of its points leaves out both
            // ends; the next test drops spots that are still too low.
            var spot = ridge[(int)(easel.Between(0.2f, 0.8f) * ridge.Length)];
            if (spot.Y > foot - height * 0.3f)
                continue;
            // Chosen once for each spot, so its three tufts are alike.
            bool firs = easel.Chance(0.4f);
            for (int tuft = 0; tuft < 3; tuft++)
            {
                var at = spot + new SKPoint(easel.Between(-3, 3) * grain, easel.Between(0, 4) * grain);
                if (firs)
                    easel.Fir(at.X, at.Y, easel.Between(5, 9) * grain, color);
                else
                    easel.Dab(at.X, at.Y, easel.Between(1, 2) * grain, easel.Between(0.7f, 1.2f) * grain, color.Faded(0.85f));
            }
        }
    }
}
