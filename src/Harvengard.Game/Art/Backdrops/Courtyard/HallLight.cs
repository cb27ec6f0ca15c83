using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>What lies over a hall while the pointer is on it: a gold rim round its outline and a pale wash within.</summary>
internal static class HallLight
{
    /// <summary>How far the rim reaches beyond the outline.</summary>
    public const float Reach = 2.5f;

    private static readonly SKColor Rim = Amber.Shaded(0.1f);
    private static readonly SKColor Within = Chalk.Faded(0.3f);

    private static readonly byte[] Unchanged = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    /// <summary>Keeps what the hall paints solidly and drops its haze, such as the smoke over its kiln.</summary>
    private static readonly byte[] Opaque = [.. Enumerable.Range(0, 256).Select(alpha => (byte)(Math.Clamp((alpha - 145) * 5, 0, 255)))];

    private static readonly SKColorFilter Solid = SKColorFilter.CreateTable(Opaque, Unchanged, Unchanged, Unchanged);

    public static void Paint(Easel easel, Hall hall)
    {
        var canvas = easel.Canvas;
        // The rim is the outline stamped all round and then cut out of the middle.
        using (var gold = new SKPaint { ColorFilter = SKColorFilter.CreateCompose(SKColorFilter.CreateBlendMode(Rim, SKBlendMode.SrcIn), Solid) })
        {
            for (int stamp = 0; stamp < 8; stamp++)
            {
                canvas.Save();
                canvas.Translate(MathF.Cos(stamp * MathF.PI / 4) * Reach, MathF.Sin(stamp * MathF.PI / 4) * Reach);
                Layer(gold);
                canvas.Restore();
            }
        }
        using (var cut = new SKPaint { BlendMode = SKBlendMode.DstOut, ColorFilter = Solid })
            Layer(cut);
        using (var wash = new SKPaint { ColorFilter = SKColorFilter.CreateCompose(SKColorFilter.CreateBlendMode(Within, SKBlendMode.SrcIn), Solid) })
            Layer(wash);

        // The hall's own shape, painted through a layer that recolours it.
        void Layer(SKPaint paint)
        {
            canvas.SaveLayer(paint);
            hall.PaintInPlace(easel);
            canvas.Restore();
        }
    }
}
