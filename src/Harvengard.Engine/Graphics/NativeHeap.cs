using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>Each painting thread has a heap of its own, and glibc keeps the pixels freed there unless it is asked not to.</summary>
internal static class NativeHeap
{
    private static readonly TrimFunction? trim =
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<TrimFunction>(address)
            : null;

    private delegate int TrimFunction(nuint bytesToKeep);

    /// <summary>Hands free memory back to the system, in the background.</summary>
    public static void Trim()
    {
        if (trim is not null)
            Bakery.Run(() => trim(0), urgent: false);
    }
}
