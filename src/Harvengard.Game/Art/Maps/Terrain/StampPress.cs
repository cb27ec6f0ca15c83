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
    private static bool isLeft;

    /// <summary>The canvas must be upright. Stamps land on whole pixels counted from its origin, so tiles agree on them.</summary>
    public static void Print(SKCanvas canvas, IEnumerable<Stamp> stamps)
    {
        var matrix = canvas.TotalMatrix;
        float scale = matrix.ScaleX;
        BeginPrinting();
        canvas.ResetMatrix();
        foreach (var (motif, at) in stamps)
        {
            var block = Block((motif, scale)).Value;
            float x = MathF.Round(at.X * scale) + MathF.Round(matrix.TransX) + MathF.Floor(motif.Bounds.Left * scale);
            float y = MathF.Round(at.Y * scale) + MathF.Round(matrix.TransY) + MathF.Floor(motif.Bounds.Top * scale);
            canvas.DrawImage(block, x, y, Surfaces.Nearest);
        }
        canvas.SetMatrix(in matrix);
        EndPrinting();
    }

    /// <summary>
    /// Starts cutting the motifs of stamps at a scale, each as a job of its own and the largest first: a tile that cut them as it
    /// printed would hold up every other tile that waits for the same motif meanwhile.
    /// </summary>
    public static void Prepare(IEnumerable<Stamp> stamps, float scale)
    {
        var uncut = stamps.Select(stamp => stamp.Motif).Distinct().Where(motif => !blocks.ContainsKey((motif, scale)));
        foreach (var motif in uncut.OrderByDescending(motif => motif.Bounds.Width * motif.Bounds.Height))
        {
            var key = (motif, scale);
            if (!blocks.TryAdd(key, NewBlock(key)))
                continue;
            Bakery.Run(() =>
            {
                BeginPrinting();
                // The budget may have dropped it meanwhile, and then only a tile that needs it cuts it again.
                if (blocks.TryGetValue(key, out var block))
                    _ = block.Value;
                EndPrinting();
            });
        }
    }

    /// <summary>
    /// The map is left: its motifs go too, once nobody prints. The tiles of its last view stay, so coming back shows at once, and
    /// only the tiles that a move then asks for cut their motifs again; meanwhile a battle or a defence has some 20 MB more.
    /// </summary>
    public static void LetGo()
    {
        lock (gate)
        {
            if (printers == 0)
                DropBlocks();
            else
                isLeft = true;
        }
    }

    private static Lazy<SKImage> Block((Sprite Motif, float Scale) key) => blocks.GetOrAdd(key, NewBlock);

    private static Lazy<SKImage> NewBlock((Sprite Motif, float Scale) key) => new(() => Cut(key.Motif, key.Scale));

    private static void BeginPrinting()
    {
        lock (gate)
            printers++;
    }

    private static void EndPrinting()
    {
        lock (gate)
        {
            if (--printers == 0 && (bytes > BudgetBytes || isLeft))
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
        // Nobody prints now, so a block not yet cut is one that a job has still to cut.
        foreach (var block in blocks.Values)
        {
            if (block.IsValueCreated)
                block.Value.Dispose();
        }
        blocks.Clear();
        (bytes, isLeft) = (0, false);
    }
}
