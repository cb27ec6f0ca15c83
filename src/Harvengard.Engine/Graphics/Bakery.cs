using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Harvengard.Engine.Graphics;

/// <summary>Background threads for painting and synthesis that would stall a frame.</summary>
public static class Bakery
{
    private static readonly ConcurrentQueue<Action> urgentJobs = new();
    private static readonly ConcurrentQueue<Action> spareJobs = new();
    private static readonly SemaphoreSlim waiting = new(0);
    private static readonly ConcurrentQueue<Action> asideJobs = new();
    private static readonly SemaphoreSlim waitingAside = new(0);
    private static readonly ConcurrentQueue<(Action Job, bool Urgent)> heldJobs = new();

    /// <summary>Open while the painters that give way as far as they may are the ones to paint, and the others wait.</summary>
    private static readonly ManualResetEventSlim crowdsTurn = new(false);
    private static readonly ManualResetEventSlim othersTurn = new(true);
    private static int unfinished;

    /// <summary>The jobs aside that have not started yet, which <see cref="unfinished"/> counts too.</summary>
    private static int asideWaiting;
    private static bool holdsAside;
    private static ExceptionDispatchInfo? failure;

    static Bakery()
    {
        // One core is the frame's. On two cores a second worker would paint a map's first tiles sooner, but it paints a battle's
        // skills beside its field, which the formation waits for, and that slows the slowest first scene more.
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 6);
        NativeHeap.Confine(heaps: 2);
        // A thread cannot take back the priority it gave up, so each painter keeps one, and those of the other take turns with it.
        for (int i = 0; i < workers; i++)
        {
            new Thread(() => Work(Niceness.Low, othersTurn)) { IsBackground = true, Name = "Bakery" }.Start();
            new Thread(() => Work(Niceness.Lowest, crowdsTurn)) { IsBackground = true, Name = "Bakery beside a crowd" }.Start();
        }
        new Thread(WorkAside) { IsBackground = true, Name = "Bakery aside" }.Start();
    }

    public static bool IsIdle => Volatile.Read(ref unfinished) == 0;

    /// <summary>
    /// Set while a crowded scene is on show, whose frames replay their bands on every core: the painters then give way as far as
    /// they may. At the priority they keep otherwise they still took turns of a few milliseconds from the bands, which cost a
    /// battle's first seconds at 2560x1440 on two cores 3-5 ms at their slowest frames.
    /// </summary>
    public static bool GivesWayToCrowd
    {
        get => crowdsTurn.IsSet;
        set
        {
            if (value == crowdsTurn.IsSet)
                return;
            (value ? othersTurn : crowdsTurn).Reset();
            (value ? crowdsTurn : othersTurn).Set();
        }
    }

    /// <summary>No picture is queued or being painted, whatever waits aside.</summary>
    public static bool HasNothingToPaint => Volatile.Read(ref unfinished) == Volatile.Read(ref asideWaiting);

    /// <summary>
    /// Set while a scene waits behind its curtain: the jobs aside start only once it lifts. At the lowest priority a sound's
    /// synthesis still took a third of two cores from a first map's painting, in the moments when the painters waited on each other.
    /// </summary>
    public static bool HoldsAside
    {
        get => Volatile.Read(ref holdsAside);
        set => Volatile.Write(ref holdsAside, value);
    }

    /// <summary>Queues a job. Urgent ones, which the screen is waiting for, go first.</summary>
    public static void Run(Action job, bool urgent = true)
    {
        Interlocked.Increment(ref unfinished);
        if (PictureCache.HoldsBakery)
        {
            heldJobs.Enqueue((job, urgent));
            return;
        }
        (urgent ? urgentJobs : spareJobs).Enqueue(job);
        waiting.Release();
    }

    /// <summary>
    /// Queues a long job that nothing on the screen waits for, such as a sound's synthesis, for a thread of its own that works
    /// only when the painters and the frame leave a core idle: on a painter it would hold up the pictures queued behind it for
    /// seconds, a scene's first among them.
    /// </summary>
    public static void RunAside(Action job)
    {
        Interlocked.Increment(ref unfinished);
        Interlocked.Increment(ref asideWaiting);
        asideJobs.Enqueue(job);
        waitingAside.Release();
    }

    /// <summary>
    /// Starts a job longer than a frame that a screen will wait for, such as a map's layout, on a thread of its own: it holds up
    /// no painter, the frame's thread never takes it between frames, and it runs at the priority of the thread that started it,
    /// the frame's, since it matters most behind a curtain, where the frames leave their core idle. A thread of the pool would
    /// not do: it keeps the lowered priority of whichever painter started it, and the layout then shared a core with the painters.
    /// Its own parts may run in parallel on the pool.
    /// </summary>
    public static void RunLong(Action job)
    {
        Interlocked.Increment(ref unfinished);
        new Thread(() => Do(job)) { IsBackground = true, Name = "Bakery long" }.Start();
    }

    public static void WaitUntilIdle()
    {
        ReleaseHeld();
        while (!IsIdle)
        {
            // Whoever waits for everything waits for what a curtain holds back too.
            HoldsAside = false;
            Thread.Sleep(1);
        }
        ThrowIfFailed();
    }

    /// <summary>
    /// Does one urgent job on the calling thread, if one is waiting, and says whether it did: behind a curtain the frame's thread
    /// has little to draw, and on few cores the painters would otherwise have the pictures that it waits for to themselves.
    /// </summary>
    public static bool HelpOnce()
    {
        if (!urgentJobs.TryDequeue(out var job))
            return false;
        Do(job);
        return true;
    }

    /// <summary>Starts the jobs that a kept frame held back.</summary>
    internal static void ReleaseHeld()
    {
        while (heldJobs.TryDequeue(out var held))
        {
            (held.Urgent ? urgentJobs : spareJobs).Enqueue(held.Job);
            waiting.Release();
        }
    }

    /// <summary>Hands a job's exception to the calling thread, so that none goes unnoticed.</summary>
    public static void ThrowIfFailed() => Interlocked.Exchange(ref failure, null)?.Throw();

    private static void Work(int niceness, ManualResetEventSlim turn)
    {
        Niceness.LowerThisThread(niceness);
        while (true)
        {
            turn.Wait();
            waiting.Wait();
            if (!turn.IsSet)
            {
                // The other painters' turn came while this one waited: the job is theirs.
                waiting.Release();
                continue;
            }
            // The frame's thread may have taken the job that woke this one.
            if (urgentJobs.TryDequeue(out var job) || spareJobs.TryDequeue(out job))
                Do(job);
        }
    }

    private static void WorkAside()
    {
        Niceness.LowerThisThread(Niceness.Lowest);
        while (true)
        {
            waitingAside.Wait();
            while (HoldsAside)
                Thread.Sleep(10);
            asideJobs.TryDequeue(out var job);
            Interlocked.Decrement(ref asideWaiting);
            Do(job!);
        }
    }

    private static void Do(Action job)
    {
        try
        {
            job();
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
        Interlocked.Decrement(ref unfinished);
    }
}
