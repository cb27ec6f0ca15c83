using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>Each painting thread has a heap of its own, and glibc keeps the pixels freed there unless it is asked not to.</summary>
public static class NativeHeap
{
    /// <summary>glibc's name for the most heaps that its threads may spread over.</summary>
    private const int MostArenas = -8;

    /// <summary>glibc's name for the size from which a block is mapped on its own, and unmapped as soon as it is freed.</summary>
    private const int MappedFrom = -3;

    /// <summary>
    /// A sixteenth of a megabyte: a battle's figures and effects' frames too, not the small change of drawing. Below a quarter, what
    /// they freed stayed in the heaps until the next trim.
    /// </summary>
    internal const int LargeBlock = 64 << 10;

    private static readonly SystemLibrary libc = new("libc.so.6");

    private static readonly TrimFunction? trim = libc.Export<TrimFunction>("malloc_trim");

    private static readonly UsageFunction? usage = libc.Export<UsageFunction>("mallinfo2");

    private delegate int TrimFunction(nuint bytesToKeep);

    private delegate Counts UsageFunction();

    private delegate int OptionFunction(int option, int value);

    /// <summary>
    /// Makes no more heaps, and gives the pixels of a dropped picture straight back. By default every busy thread gets a heap,
    /// up to eight for each core, and glibc, having freed one large block, keeps the next ones of that size in them. The
    /// runtime's own threads have made several heaps before the program's first line, so the painting threads share those, and
    /// what they free there goes back to the system only when <see cref="Trim"/> asks.
    /// </summary>
    internal static void Confine(int heaps)
    {
        var option = libc.Export<OptionFunction>("mallopt");
        option?.Invoke(MostArenas, heaps);
        option?.Invoke(MappedFrom, LargeBlock);
    }

    /// <summary>Hands free memory back to the system, in the background.</summary>
    internal static void Trim()
    {
        if (trim is not null)
            Bakery.Run(() => trim(0), urgent: false);
    }

    /// <summary>For developers: what the heaps hand out now, what they keep free, and the blocks mapped on their own; null off glibc.</summary>
    public static (long InUse, long Free, long Mapped)? Usage() =>
        usage?.Invoke() is { } counts ? ((long)counts.InUse, (long)counts.Free, (long)counts.MappedBytes) : null;

    /// <summary>glibc's account of its heaps, field for field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Counts
    {
        public nuint Arena, FreeChunks, FastChunks, MappedBlocks, MappedBytes, MostUsed, FastFree, InUse, Free, TopFree;
    }
}
