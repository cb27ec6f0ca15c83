namespace Harvengard.Game.Sound;

/// <summary>
/// The blocks of waves that are done with, lent again to the next waves of the same thread, and all let go together once the
/// clip or the batch is done.
/// </summary>
internal static class WaveBuffers
{
    /// <summary>Free blocks by size class: four classes to each doubling, so that a borrowed block wastes at most a quarter.</summary>
    [ThreadStatic]
    private static Stack<SampleBlock>?[]? free;

    /// <summary>Every block made since the last clip or batch ended, lent or free: a wave kept to be laid again is never given back.</summary>
    [ThreadStatic]
    private static List<SampleBlock>? made;

    [ThreadStatic]
    private static int batches;

    /// <summary>A zeroed block of at least the given length.</summary>
    public static SampleBlock Borrow(int length)
    {
        int size = SizeClass(length, out int capacity);
        free ??= new Stack<SampleBlock>?[128];
        if (free[size] is { Count: > 0 } stack)
        {
            var block = stack.Pop();
            block.Samples[..length].Clear();
            return block;
        }
        var fresh = new SampleBlock(capacity);
        (made ??= []).Add(fresh);
        return fresh;
    }

    public static void GiveBack(SampleBlock block)
    {
        if (free is not null)
            (free[SizeClass(block.Capacity, out _)] ??= new()).Push(block);
    }

    /// <summary>Keeps the blocks from clip to clip until the returned scope ends; outside one they are let go as each clip is done.</summary>
    public static Batch KeepForBatch()
    {
        batches++;
        return new Batch();
    }

    /// <summary>Called as a clip is finished.</summary>
    public static void ClipDone()
    {
        if (batches > 0)
            return;
        foreach (var block in made ?? [])
            block.Dispose();
        (made, free) = (null, null);
    }

    /// <summary>The class of the smallest capacity of the form m·2^k, m from 4 to 7, that holds the length.</summary>
    private static int SizeClass(int length, out int capacity)
    {
        length = Math.Max(length, 4);
        int shift = BitOperations.Log2((uint)length) - 2;
        int multiple = (length + (1 << shift) - 1) >> shift;
        capacity = multiple << shift;
        return 4 * shift + multiple - 4;
    }

    /// <summary>Ends a batch on the thread that began it.</summary>
    public readonly struct Batch : IDisposable
    {
        public void Dispose()
        {
            batches--;
            ClipDone();
        }
    }
}
