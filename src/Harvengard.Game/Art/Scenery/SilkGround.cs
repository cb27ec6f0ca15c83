/*
 * Lays a woven texture, and if wanted a brown stain, over a finished picture. The weave is
 * computed once from noise as a grey swatch and then shared as a repeating shader by every call.
 */
namespace Harvengard.Game.Art;

/// <summary>The silk that every landscape is painted on.</summary>
public static class SilkGround
{
    private const int SwatchSize = 500;

    private static readonly SKColor Stain = Colors.Rgb(0x6B4A1E);
    /// <summary>
    /// Kept for the life of the program; SilkThreads disposes only its paint.
    /// </summary>
    private static readonly SKShader Threads = WeaveSwatch();

    /// <summary>Lets the threads show through a finished, opaque picture.</summary>
    public static void SilkThreads(this Easel easel, SKRect area)
    {
        // In Overlay, mid-grey hardly changes the picture, while lighter and darker threads lift
        // or deepen it.
        using var paint = new SKPaint { Shader = Threads, BlendMode = SKBlendMode.Overlay };
        easel.Canvas.DrawRect(area, paint);
    }

    /// <summary>Threads, and corners browned with age.</summary>
    public static void AgedSilk(this Easel easel, SKRect area)
    {
        easel.SilkThreads(area);
        easel.Field(area, 10, (x, y) =>
        {
            var fromCentre = new Vector2((x - area.MidX) / area.Width, (y - area.MidY) / area.Height);
            // The stain is 0 at the centre, about 0.07 at the middle of an edge and the full 0.2
            // in a corner.
            return Stain.Faded(0.2f * MathF.Pow(MathF.Min(1, fromCentre.LengthSquared() * 2), 1.6f));
        });
    }

    private static SKShader WeaveSwatch()
    {
        var greys = new byte[SwatchSize * SwatchSize];
        for (int i = 0; i < greys.Length; i++)
        {
            var (y, x) = Math.DivRem(i, SwatchSize);
            // Slow change along x and fast along y draws horizontal threads; the warp swaps the
            // two.
            float weft = Noise.Smooth(x * 0.04f, y * 0.9f) - 0.5f;
            float warp = Noise.Smooth(x * 0.9f, y * 0.04f) - 0.5f;
            float slubs = Noise.Smooth(x / 7f, y / 7f) - 0.5f;
            greys[i] = (byte)(128 + weft * 13 + warp * 10 + slubs * 8 + (Noise.White(x, y) - 0.5f) * 12);
        }
        using var swatch = SKImage.FromPixelCopy(new SKImageInfo(SwatchSize, SwatchSize, SKColorType.Gray8, SKAlphaType.Opaque), greys);
        // Mirrored tiles meet on equal pixels, so no seam shows.
        return swatch.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror);
    }
}
