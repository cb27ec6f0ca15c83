using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>
/// Lets a background thread give way to the frame's. On Linux the runtime leaves a thread's lowered priority unapplied,
/// so that painters would take their full share of the cores from the main thread; there the system is asked directly.
/// </summary>
internal static class Niceness
{
    /// <summary>Linux's PRIO_PROCESS, which with no id names the calling thread alone.</summary>
    private const int OfThisThread = 0;

    /// <summary>A tenth of a normal thread's share of a busy core, and all of an idle one.</summary>
    public const int Low = 10;

    /// <summary>
    /// A seventh of a low thread's share, for work that may wait until the painters are done, and for the painters while a crowd's
    /// frames want every core.
    /// </summary>
    public const int Lowest = 19;

    private static readonly SetPriorityFunction? setPriority =
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "setpriority", out nint address)
            ? Marshal.GetDelegateForFunctionPointer<SetPriorityFunction>(address)
            : null;

    private delegate int SetPriorityFunction(int which, int who, int priority);

    public static void LowerThisThread(int niceness = Low)
    {
        Thread.CurrentThread.Priority = niceness == Low ? ThreadPriority.BelowNormal : ThreadPriority.Lowest;
        setPriority?.Invoke(OfThisThread, 0, niceness);
    }
}
