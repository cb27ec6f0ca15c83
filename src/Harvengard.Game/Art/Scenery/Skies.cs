/*
 * Paints the things that hang in the air. The sun is a glow with a disc on top, and mist is a
 * field of noise whose opacity is worked out point by point. A cloud is a flat tail from a fixed
 * table with overlapping curls laid over it.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>Sun, mist and curled clouds.</summary>
public static class Skies
{
    /// <summary>
    /// Must equal the number of entries in Clouds, whose valid shapes are 0 to 2.
    /// </summary>
    public const int CloudShapes = 3;

    /// <summary>What a cloud of scale 1 covers.</summary>
    public static readonly SKRect CloudBounds = new(-160, -52, 160, 48);

    private static readonly SKColor CloudLine = Colors.Rgb(0x8C8468);
    private static readonly SKColor CloudBelly = Colors.Rgb(0xE3E4D2);
    private static readonly SKColor SunHalo = Colors.Rgb(0xF6C47C);
    private static readonly SKColor[] SunDisc = [Colors.Rgb(0xCB4529), Colors.Rgb(0xDE7442), Colors.Rgb(0xEBB070).Faded(0.5f)];

    /// <summary>
    /// Coordinates are for scale 1 around the cloud's own origin. Curls are painted in the order
    /// listed, so later ones overlap earlier ones.
    /// </summary>
    private static readonly (string Tail, (float X, float Y, float Radius)[] Curls)[] Clouds =
    [
        ("M-60 14C-90 20 -104 8 -138 16C-108 14 -98 32 -56 28C-20 36 30 34 58 25C84 20 98 26 128 14C100 18 88 4 56 8Z",
            [(-4, -14, 24), (30, -4, 20), (-36, -2, 19), (56, 11, 14), (-60, 13, 13), (-14, 13, 18), (20, 16, 15)]),
        ("M-96 6C-70 28 -20 18 20 20C52 21 50 30 30 32C8 35 14 45 52 43C92 41 120 34 156 38C120 26 84 37 62 35C92 26 84 4 30 2Z",
            [(-52, -20, 22), (-20, -10, 19), (-84, -4, 18), (12, 2, 14), (-50, 6, 17), (-108, 8, 11)]),
        ("M-154 26C-120 16 -100 20 -76 12L-20 12C0 10 6 -4 30 -8L92 -10C116 -8 130 -16 154 -12C128 -8 116 8 84 6C50 6 44 12 26 22C-10 36 -90 26 -154 26Z",
            [(62, -26, 18), (38, -14, 14), (86, -12, 14), (60, -6, 12), (-48, -2, 19), (-76, 13, 13), (-22, 13, 14), (-49, 18, 12)]),
    ];

    public static void Sun(this Easel easel, float x, float y, float radius)
    {
        easel.Glow(x, y, radius * 4, radius * 3.8f, SunHalo.Faded(0.55f));
        easel.Dab(x, y, radius, radius, Wash.Down(y - radius, y + radius, SunDisc));
    }

    /// <summary>A drifting band of mist about the height <paramref name="y"/>.</summary>
    public static void MistBand(this Easel easel, float left, float right, float y, float thickness, float opacity)
    {
        float phase = easel.Between(0, 99);
        easel.Field(new SKRect(left, y - thickness * 3, right, y + thickness * 3), 5, (x, sampleY) =>
        {
            // Distance from the middle of the band, in thicknesses; the noise makes that middle
            // waver along x.
            float offCentre = (sampleY - y) / thickness - (Noise.Smooth(x / 260 + phase, phase) - 0.5f) * 1.4f;
            // Noise below about 0.12 leaves a gap and above about 0.6 gives full density.
            float density = Math.Clamp(Noise.Fractal(x / 230 + phase, sampleY / 26) * 2.1f - 0.25f, 0, 1);
            // One thickness from the middle about a fifth of the opacity is left, so at the
            // field's edge, three away, the mist has faded out and shows no border.
            return Mist.Faded(opacity * MathF.Exp(-offCentre * offCentre * 1.6f) * density);
        });
    }

    public static void Cloud(this Easel easel, float x, float y, float scale, int shape, bool mirror = false)
    {
        using var _ = easel.At(x, y, scale, mirror);
        // A shape outside the table throws.
        var (tail, curls) = Clouds[shape];
        easel.Outlined(easel.Svg(tail), Wash.Down(5, 34, Chalk, CloudBelly), 1, CloudLine);
        foreach (var curl in curls)
            Curl(easel, curl.X, curl.Y, curl.Radius);
    }

    private static void Curl(Easel easel, float x, float y, float radius)
    {
        var puff = easel.Oval(x, y, radius * 0.6f, radius * 0.5f);
        for (int lobe = 0; lobe < 6; lobe++)
        {
            // SinCos returns the sine first, hence down before across. Starting the angle at x
            // turns the lobes differently on each curl without a random draw.
            var (down, across) = MathF.SinCos(lobe * MathF.Tau / 6 + x);
            // Joined into one outline, so the stroke below goes round the whole puff and not round
            // each lobe.
            puff = easel.Union(puff, easel.Oval(x + across * radius * 0.62f, y + down * radius * 0.42f, radius * 0.56f, radius * 0.48f));
        }
        easel.Fill(puff, Wash.Down(y - radius, y + radius, Chalk, Chalk, CloudBelly));
        easel.Stroke(puff, Wash.Down(y - radius, y + radius * 0.8f, CloudLine, CloudLine.Faded(0.7f), CloudLine.Faded(0)));

        var spiral = new SKPoint[36];
        for (int i = 0; i < spiral.Length; i++)
        {
            var (down, across) = MathF.SinCos(i * 0.25f + 2);
            // Shrinks from 0.68 to 0.12 of the radius over 36 points, about 1.4 turns. Beyond 42
            // points it would turn negative.
            float reach = radius * (0.68f - i * 0.016f);
            // Curls right of the cloud's middle wind the other way.
            spiral[i] = new SKPoint(x + across * reach * (x > 0 ? -1 : 1), y + down * reach * 0.77f);
        }
        easel.Brush(spiral, 1.2f, CloudLine.Faded(0.85f));
    }
}
