using System.Runtime.InteropServices;

namespace Harvengard.Game.Sound;

/// <summary>
/// Zeroed samples outside the collected heap. A voice lives for a moment and the music's mix for a few seconds; made as arrays
/// they were a hundred megabytes of garbage, whose collections stopped the first scene's frames.
/// </summary>
internal sealed unsafe class SampleBlock : IDisposable
{
    private float* start;

    public SampleBlock(int capacity)
    {
        Capacity = capacity;
        start = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(capacity, 1), sizeof(float));
    }

    public int Capacity { get; }

    public Span<float> Samples => start is null ? throw new ObjectDisposedException(nameof(SampleBlock)) : new(start, Capacity);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
