namespace Harvengard.Game.Domestic;

/// <summary>
/// The small motions that keep a still picture alive: flickering light, rising smoke, glinting water and people walking.
/// Each is a few cheap strokes drawn over a baked backdrop, in its units, from the time alone.
/// </summary>
internal static class Stir
{
    private static readonly SKPaint brush = new() { IsAntialias = true };

    private static readonly SKShader glow = SKShader.CreateRadialGradient(
        default, 1, [new SKColor(0xFF, 0xC8, 0x60, 0xA0), new SKColor(0xFF, 0xA0, 0x40, 0)], SKShaderTileMode.Clamp);

    private static readonly SKShader wash = SKShader.CreateRadialGradient(default, 1,
        [SceneryColors.Ink.Mix(SceneryColors.Mist, 0.55f).Faded(0.8f), SceneryColors.Ink.Mix(SceneryColors.Mist, 0.65f).Faded(0.45f),
            SceneryColors.Mist.Faded(0)],
        [0, 0.5f, 1], SKShaderTileMode.Clamp);

    /// <summary>The warm light of a flame, breathing unevenly; its phase keeps neighbours from breathing together.</summary>
    public static void Flicker(SKCanvas canvas, SKPoint at, float radius, float seconds, float phase)
    {
        float breath = 0.55f + 0.25f * MathF.Sin(seconds * 7.3f + phase) + 0.2f * MathF.Sin(seconds * 17.1f + 2 * phase);
        canvas.Save();
        canvas.Translate(at);
        canvas.Scale(radius * (0.9f + 0.1f * breath));
        brush.Shader = glow;
        brush.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(breath, 0, 1)));
        canvas.DrawCircle(0, 0, 1, brush);
        brush.Shader = null;
        canvas.Restore();
    }

    /// <summary>Puffs that rise from a point, swaying and thinning as they go.</summary>
    public static void Smoke(SKCanvas canvas, SKPoint from, float height, float size, float seconds)
    {
        const int Puffs = 6;
        const float Cycle = 3.2f;
        for (int puff = 0; puff < Puffs; puff++)
        {
            float age = (seconds / Cycle + (float)puff / Puffs) % 1;
            float sway = MathF.Sin(age * 5 + puff) * size * (0.4f + age);
            brush.Color = SceneryColors.Chalk.Faded(0.5f * MathF.Sin(MathF.PI * age));
            canvas.DrawCircle(from.X + sway, from.Y - age * height, size * (0.5f + age), brush);
        }
    }

    /// <summary>
    /// Smoke from a chimney: soft washes of grey, as a brush would lay them on silk, that swell, lean with the draught and thin
    /// out as they climb.
    /// </summary>
    /// <param name="width">How wide the smoke is as it leaves the chimney.</param>
    public static void Plume(SKCanvas canvas, SKPoint from, float height, float width, float seconds)
    {
        const int Puffs = 11;
        const float Cycle = 4.4f;
        brush.Shader = wash;
        for (int puff = 0; puff < Puffs; puff++)
        {
            float age = (seconds / Cycle + (float)puff / Puffs) % 1;
            float lean = age * age * width * 3.2f + MathF.Sin(seconds * 0.9f + puff * 2.1f) * width * 0.5f * age;
            float radius = width * (0.5f + 1.7f * age);
            // Dense at the mouth, a puff thins as it spreads; it takes a moment to come out of the flue.
            float body = MathF.Min(1, age * 7) * (1 - age);
            canvas.Save();
            canvas.Translate(from.X + lean, from.Y - age * height);
            canvas.RotateDegrees(MathF.Sin(puff * 1.3f) * 25);
            canvas.Scale(radius * (1.1f + 0.4f * age), radius * 0.85f);
            brush.Color = SKColors.White.WithAlpha((byte)(255 * body));
            canvas.DrawCircle(0, 0, 1, brush);
            canvas.Restore();
        }
        brush.Shader = null;
    }

    /// <summary>Glints that come and go on a stretch of water.</summary>
    public static void Shimmer(SKCanvas canvas, SKRect water, int glints, float seconds)
    {
        brush.Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = 2.2f;
        brush.StrokeCap = SKStrokeCap.Round;
        for (int glint = 0; glint < glints; glint++)
        {
            float cycle = 2.4f + glint % 3 * 0.7f;
            float age = (seconds / cycle + glint * 0.37f) % 1;
            float x = water.Left + water.Width * ((glint * 0.618f + 0.1f) % 1) + age * 10;
            float y = water.Top + water.Height * ((glint * 0.382f + 0.2f) % 1);
            float length = 10 + glint % 4 * 4;
            brush.Color = SceneryColors.Chalk.Faded(0.8f * MathF.Sin(MathF.PI * age));
            canvas.DrawLine(x - length / 2, y, x + length / 2, y, brush);
        }
        brush.Style = SKPaintStyle.Fill;
    }

    /// <summary>A figure pacing to and fro between two points, turning at each end.</summary>
    public static void Pace(SKCanvas canvas, Figure figure, SKPoint from, SKPoint to, float speed, float size, float seconds)
    {
        float length = SKPoint.Distance(from, to);
        float travelled = seconds * speed % (2 * length);
        bool isReturning = travelled > length;
        float share = (isReturning ? 2 * length - travelled : travelled) / length;
        var at = new SKPoint(from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
        bool facesRight = (to.X >= from.X) != isReturning;
        figure.Shadow.Draw(canvas, at, size);
        figure.Loop(FigureClip.Walk, seconds).Draw(canvas, at, size, mirror: !facesRight);
    }
}
