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
    private const int Low = 10;

    /// <summary>
    /// Linux's SCHED_IDLE: the thread runs only on a core that nothing else wants, and gives it up the moment a frame does.
    /// A merely low priority still takes a slice of a few milliseconds now and then, which on two cores cost a crowded
    /// scene's first seconds a third of their frames' time.
    /// </summary>
    private const int IdlePolicy = 5;

    private static readonly nint libc = NativeLibrary.TryLoad("libc.so.6", out nint handle) ? handle : 0;
    private static readonly SetPriorityFunction? setPriority = Export<SetPriorityFunction>("setpriority");
    private static readonly SetSchedulerFunction? setScheduler = Export<SetSchedulerFunction>("sched_setscheduler");

    private delegate int SetPriorityFunction(int which, int who, int priority);

    /// <param name="priority">The one field of the system's scheduling parameters, which must be 0 for the idle policy.</param>
    private delegate int SetSchedulerFunction(int thread, int policy, ref int priority);

    public static void LowerThisThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        setPriority?.Invoke(OfThisThread, 0, Low);
        IdleThisThread();
    }

    /// <summary>Puts the thread back on the idle policy, which the runtime resets whenever the thread sets off a collection.</summary>
    public static void IdleThisThread()
    {
        int none = 0;
        setScheduler?.Invoke(OfThisThread, IdlePolicy, ref none);
    }

    private static T? Export<T>(string name) where T : Delegate =>
        libc != 0 && NativeLibrary.TryGetExport(libc, name, out nint address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
