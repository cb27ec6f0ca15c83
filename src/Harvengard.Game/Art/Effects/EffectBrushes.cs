namespace Harvengard.Game.Art;

/// <summary>The strokes from which effects are made, and the curves that time them.</summary>
internal static class EffectBrushes
{
    /// <summary>A circle on the ground looks this flat.</summary>
    public const float Tilt = 0.68f;

    /// <summary>Steps by this angle never line up, so they scatter evenly.</summary>
    private const float GoldenAngle = 137.5f;

    public static Sprite Picture(SKRect bounds, Action<InkBrush> painter) => new(bounds, canvas =>
    {
        using var ink = new InkBrush(canvas, lineWidth: 1, shadeDepth: 3);
        painter(ink);
    })
    { Trimmed = true, Deferred = true };

    /// <summary>From 0 to 1 between two moments, evenly.</summary>
    public static float During(this float time, float start, float end) => Math.Clamp((time - start) / (end - start), 0, 1);

    /// <summary>From 0 to 1 between two moments: fast, then settling.</summary>
    public static float Bursting(this float time, float start, float end) => 1 - MathF.Pow(1 - time.During(start, end), 3);

    /// <summary>Up to 1 and back to 0 between two moments.</summary>
    public static float Swelling(this float time, float start, float end) => MathF.Max(0, MathF.Sin(MathF.PI * time.During(start, end)));

    /// <summary>A number from 0 to 1 that looks unrelated to its neighbours'.</summary>
    public static float Scatter(int index) => (index + 1) * 0.618034f % 1;

    /// <summary>A point of a circle on the ground, in degrees clockwise from its far side.</summary>
    public static SKPoint OnGround(float degrees, float radius)
    {
        var point = PointMaths.Polar(degrees, radius);
        return point with { Y = point.Y * Tilt };
    }

    /// <summary>Points spread evenly over a disc on the ground, from back to front.</summary>
    public static IEnumerable<(int Index, SKPoint Point)> Strewn(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => (i, OnGround(i * GoldenAngle, radius * MathF.Sqrt((i + 0.3f) / count))))
            .OrderBy(each => each.Item2.Y);

    /// <summary>Points at even steps round a circle on the ground, from back to front.</summary>
    public static IEnumerable<(int Index, SKPoint Point)> Round(int count, float radius, float turned = 0) =>
        Enumerable.Range(0, count).Select(i => (i, OnGround(turned + i * 360f / count, radius))).OrderBy(each => each.Item2.Y);

    public static void Stamp(this InkBrush ink, Motif motif, SKPoint at, float scale = 1, float degrees = 0)
    {
        if (scale > 0.04f)
            motif.At(at.X, at.Y, scale, degrees).Paint(ink);
    }

    /// <summary>Paints a subject half seen.</summary>
    public static void Veiled(this InkBrush ink, float opacity, Action subject)
    {
        if (opacity <= 0)
            return;
        using var veil = new SKPaint { Color = SKColors.White.Faded(opacity) };
        ink.Canvas.SaveLayer(veil);
        subject();
        ink.Canvas.Restore();
    }

    /// <summary>Paints a subject lying flat on the ground, turned about its middle.</summary>
    public static void Flat(this InkBrush ink, Motif motif, float scale, float degrees = 0)
    {
        using (ink.Stretched(1, Tilt))
            ink.Stamp(motif, default, scale, degrees);
    }

    /// <summary>A ring of light on the ground.</summary>
    public static void Halo(this InkBrush ink, float radius, float width, SKColor color, float y = 0)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width + 0.01f, Color = color };
        ink.Canvas.DrawOval(0, y, radius, radius * Tilt, pen);
        (pen.StrokeWidth, pen.Color) = (width * 0.35f + 0.01f, color.Lighter(0.75f));
        ink.Canvas.DrawOval(0, y, radius, radius * Tilt, pen);
    }

    /// <summary>A pool of light on the ground.</summary>
    public static void Pool(this InkBrush ink, float radius, SKColor color) => ink.Glow(0, 0, radius + 1, radius * Tilt + 1, color);

    /// <summary>A ring that races out over the ground and thins away.</summary>
    public static void Shockwave(this InkBrush ink, float progress, float radius, SKColor color)
    {
        if (progress is > 0 and < 1)
            ink.Halo(radius * progress.Bursting(0, 1), radius / 9 * (1 - progress), color.Faded(1.4f - progress));
    }

    /// <summary>A swelling stroke of light with a white core.</summary>
    public static void Gleam(this InkBrush ink, Curve spine, float width, SKColor color, float peak = 0.5f)
    {
        if (width < 0.4f)
            return;
        ink.Stroke(spine, width, color, peak);
        ink.Stroke(spine, width * 0.45f, color.Lighter(0.85f), peak);
    }

    /// <summary>A sweep of light along a circle on the ground.</summary>
    public static void Sweep(this InkBrush ink, float from, float degrees, float radius, float width, SKColor color) =>
        ink.Gleam(new Curve([.. Enumerable.Range(0, 17).Select(i => OnGround(from + degrees * i / 16, radius))]), width, color, 0.75f);

    /// <summary>Sparks that fly apart from a point.</summary>
    public static void Sparks(this InkBrush ink, SKPoint at, float progress, int count, float reach, SKColor color)
    {
        if (progress is <= 0 or >= 1)
            return;
        for (int i = 0; i < count; i++)
        {
            var way = PointMaths.Polar(i * 360f / count + 30 * Scatter(i), reach * (0.65f + 0.35f * Scatter(i + 3)));
            var (tail, tip) = (at + way.Times(0.9f * progress * progress), at + way.Times(0.35f + 0.65f * progress.Bursting(0, 1)));
            ink.Gleam(Curve.Through(tail, tail.Towards(tip, 0.5f), tip), reach * 0.26f * (1 - progress * 0.8f), color, 0.35f);
        }
    }

    /// <summary>A shaft of light that stands on the ground.</summary>
    public static void Beam(this InkBrush ink, float width, float height, SKColor color)
    {
        if (width < 1)
            return;
        ink.Wash(Contour.Box(-width / 2, -height, width, height + 4, width / 3), -height, 0, color.Faded(0), color.Faded(0.55f),
            color.Faded(0.75f));
        ink.Wash(Contour.Box(-width / 6, -height, width / 3, height, width / 6), -height, 0, SKColors.White.Faded(0),
            SKColors.White.Faded(0.8f));
    }

    /// <summary>Small things that rise one after another from around the origin, growing and dwindling.</summary>
    public static void Rising(this InkBrush ink, Motif motif, float progress, int count, float radius, float height, float scale)
    {
        foreach (var (index, foot) in Strewn(count, radius))
        {
            float life = progress.During(0.4f * Scatter(index), 0.6f + 0.4f * Scatter(index));
            ink.Stamp(motif, foot - new SKPoint(0, 10 + height * life), scale * life.Swelling(0, 1));
        }
    }

    /// <summary>
    /// A cloud of fire or smoke that billows out and up, then dwindles. Its lobes share one outline, and each has a curl.
    /// </summary>
    public static void Billow(this InkBrush ink, float progress, int count, float radius, float lift, SKColor color)
    {
        var lobes = Strewn(count, radius * progress.Bursting(0, 0.6f)).Select(each =>
        {
            float left = 1 - progress.During(0.35f + 0.3f * Scatter(each.Index), 1);
            float size = radius * (0.32f + 0.18f * Scatter(each.Index)) * progress.Bursting(0, 0.3f) * left;
            return (Centre: each.Point - new SKPoint(0, lift * (0.35f + progress * Scatter(each.Index + 1))), Size: size);
        }).Where(lobe => lobe.Size > 1.5f).ToList();

        lobes.ForEach(lobe => ink.Dot(lobe.Centre.X, lobe.Centre.Y, lobe.Size + 1.3f, color.Darker(0.5f)));
        foreach (var (centre, size) in lobes)
        {
            ink.Dot(centre.X, centre.Y, size, color);
            ink.Dot(centre.X + size * 0.12f, centre.Y - size * 0.16f, size * 0.76f, color.Lighter(0.22f));
            using (ink.At(centre, degrees: centre.X * 9, scale: size / 17))
                ink.Stroke("0,0 3,-2 1,-6 -6,-3 -4,6 7,6 11,-4", 2.2f, color.Darker(0.25f), 0.7f);
        }
    }
}
