using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>Each painting thread has a heap of its own, and glibc keeps the pixels freed there unless it is asked not to.</summary>
internal static class NativeHeap
{
    /// <summary>glibc's name for the most heaps that its threads may spread over.</summary>
    private const int MostArenas = -8;

    /// <summary>glibc's name for the size from which a block is mapped on its own, and unmapped as soon as it is freed.</summary>
    private const int MappedFrom = -3;

    /// <summary>A quarter of a megabyte: every picture of any size, not the small change of drawing.</summary>
    private const int LargeBlock = 256 << 10;

    private static readonly nint libc = NativeLibrary.TryLoad("libc.so.6", out nint handle) ? handle : 0;

    private static readonly TrimFunction? trim = Export<TrimFunction>("malloc_trim");

    private delegate int TrimFunction(nuint bytesToKeep);

    private delegate int OptionFunction(int option, int value);

    /// <summary>
    /// Keeps the painting threads to a few shared heaps, and gives the pixels of a dropped picture straight back. By default
    /// every busy thread gets a heap, and glibc, having freed one large block, keeps the next ones of that size in them: what
    /// all the heaps then hold free after a few scenes adds up to more than the pictures in use.
    /// </summary>
    public static void Confine(int heaps)
    {
        var option = Export<OptionFunction>("mallopt");
        option?.Invoke(MostArenas, heaps);
        option?.Invoke(MappedFrom, LargeBlock);
    }

    /// <summary>Hands free memory back to the system, in the background.</summary>
    public static void Trim()
    {
        if (trim is not null)
            Bakery.Run(() => trim(0), urgent: false);
    }

    private static T? Export<T>(string name) where T : Delegate =>
        libc != 0 && NativeLibrary.TryGetExport(libc, name, out nint address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
