namespace Harvengard.Game.Sound;

/// <summary>
/// The buffers of waves that are done with, lent again to the next waves of the same thread. A clip's voices would otherwise
/// be a hundred megabytes of large buffers that the collector has to clear up while the first scene plays.
/// </summary>
internal static class WaveBuffers
{
    /// <summary>Free buffers by size class: four classes to each doubling, so that a borrowed buffer wastes at most a quarter.</summary>
    [ThreadStatic]
    private static Stack<float[]>?[]? free;

    [ThreadStatic]
    private static int batches;

    /// <summary>A zeroed buffer of at least the given length.</summary>
    public static float[] Borrow(int length)
    {
        int size = SizeClass(length, out int capacity);
        free ??= new Stack<float[]>?[128];
        if (free[size] is { Count: > 0 } stack)
        {
            var buffer = stack.Pop();
            Array.Clear(buffer, 0, length);
            return buffer;
        }
        return new float[capacity];
    }

    public static void GiveBack(float[] buffer)
    {
        if (free is null || buffer.Length == 0)
            return;
        (free[SizeClass(buffer.Length, out _)] ??= new()).Push(buffer);
    }

    /// <summary>Keeps the buffers from clip to clip until the returned scope ends; outside one they are let go as each clip is done.</summary>
    public static Batch KeepForBatch()
    {
        batches++;
        return new Batch();
    }

    /// <summary>Called as a clip is finished.</summary>
    public static void ClipDone()
    {
        if (batches == 0)
            free = null;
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
