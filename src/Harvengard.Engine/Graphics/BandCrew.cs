using System.Runtime.ExceptionServices;

namespace Harvengard.Engine.Graphics;

/// <summary>
/// Threads at the frame's priority that replay a crowded frame's bands beside the frame's thread. The pool's threads keep the
/// lowered priority of whichever painter happened to start them, so a band handed to the pool waited behind the painters for
/// its share of a core, and the whole frame with it, just when a scene's first pictures were being painted.
/// </summary>
internal static class BandCrew
{
    private static readonly SemaphoreSlim wake = new(0);
    private static int hands;
    private static volatile Job? current;

    /// <summary>Runs <paramref name="band"/> once for each band, on the calling thread and the crew. Only the frame's thread calls it.</summary>
    public static void Run(int bands, Action<int> band)
    {
        // A hand to a core beside the caller's; started from the frame's thread, the crew has its priority.
        int helpers = Math.Min(bands, Environment.ProcessorCount) - 1;
        for (; hands < helpers; hands++)
            new Thread(Serve) { IsBackground = true, Name = "Bands" }.Start();
        var job = current = new Job(band, bands);
        if (helpers > 0)
            wake.Release(helpers);
        job.Help();
        job.Wait();
    }

    private static void Serve()
    {
        while (true)
        {
            wake.Wait();
            current?.Help();
        }
    }

    /// <summary>One frame's bands: whoever comes takes the next one not yet started, so a late hand holds nothing up.</summary>
    private sealed class Job(Action<int> band, int count)
    {
        private readonly object finishing = new();
        private int started = -1;
        private int finished;
        private ExceptionDispatchInfo? failure;

        public void Help()
        {
            for (int index; (index = Interlocked.Increment(ref started)) < count;)
            {
                try
                {
                    band(index);
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
                if (Interlocked.Increment(ref finished) == count)
                {
                    lock (finishing)
                        Monitor.PulseAll(finishing);
                }
            }
        }

        /// <summary>Returns once every band is done, and throws what any of them threw.</summary>
        public void Wait()
        {
            lock (finishing)
            {
                while (Volatile.Read(ref finished) < count)
                    Monitor.Wait(finishing);
            }
            failure?.Throw();
        }
    }
}
