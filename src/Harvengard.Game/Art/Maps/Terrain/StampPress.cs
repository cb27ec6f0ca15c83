using System.Collections.Concurrent;

namespace Harvengard.Game.Art;

/// <summary>
/// Prints stamps on any thread. A motif is painted once for each scale and then copied, which is what makes a tile cheap.
/// </summary>
internal static class StampPress
{
    private const long BudgetBytes = 14L << 20;

    private static readonly ConcurrentDictionary<(Sprite Motif, float Scale), Lazy<SKImage>> blocks = new();
    private static readonly Lock gate = new();
    private static int printers;
    private static long bytes;

    /// <summary>The canvas must be upright. Stamps land on whole pixels counted from its origin, so tiles agree on them.</summary>
    public static void Print(SKCanvas canvas, IEnumerable<Stamp> stamps)
    {
        var matrix = canvas.TotalMatrix;
        float scale = matrix.ScaleX;
        lock (gate)
            printers++;
        canvas.ResetMatrix();
        foreach (var (motif, at) in stamps)
        {
            var block = blocks.GetOrAdd((motif, scale), key => new Lazy<SKImage>(() => Cut(key.Motif, key.Scale))).Value;
            float x = MathF.Round(at.X * scale) + MathF.Round(matrix.TransX) + MathF.Floor(motif.Bounds.Left * scale);
            float y = MathF.Round(at.Y * scale) + MathF.Round(matrix.TransY) + MathF.Floor(motif.Bounds.Top * scale);
            canvas.DrawImage(block, x, y, Surfaces.Nearest);
        }
        canvas.SetMatrix(in matrix);
        lock (gate)
        {
            if (--printers == 0 && bytes > BudgetBytes)
                DropBlocks();
        }
    }

    private static SKImage Cut(Sprite motif, float scale)
    {
        var bounds = motif.Bounds;
        using var surface = Surfaces.Create((int)(bounds.Width * scale) + 2, (int)(bounds.Height * scale) + 2);
        surface.Canvas.Translate(-MathF.Floor(bounds.Left * scale), -MathF.Floor(bounds.Top * scale));
        surface.Canvas.Scale(scale);
        motif.Paint(surface.Canvas);
        var block = surface.Snapshot();
        Interlocked.Add(ref bytes, block.Info.BytesSize);
        return block;
    }

    private static void DropBlocks()
    {
        foreach (var block in blocks.Values)
            block.Value.Dispose();
        blocks.Clear();
        bytes = 0;
    }
}
