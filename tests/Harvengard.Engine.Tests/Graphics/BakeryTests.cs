namespace Harvengard.Engine.Tests.Graphics;

public class BakeryTests
{
    /// <summary>The runtime passes thread priorities to Windows alone, so on Linux the bakery must lower itself.</summary>
    [Fact]
    public void BakingGivesWayToTheFrameOnLinux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        int baking = int.MinValue;
        Bakery.Run(() => baking = Niceness());
        Bakery.WaitUntilIdle();
        // A process started at the lowest priority has nowhere lower to send its bakery.
        const int Lowest = 19;
        int frame = Niceness();
        Assert.True(baking > frame || frame == Lowest, $"The bakery runs at {baking}, the frame at {frame}.");
    }

    /// <summary>A long job set aside, such as a sound's synthesis, gives way to the painters as well.</summary>
    [Fact]
    public void AJobSetAsideGivesWayToThePainters()
    {
        if (!OperatingSystem.IsLinux())
            return;
        (int baking, int aside) = (int.MinValue, int.MinValue);
        Bakery.Run(() => baking = Niceness());
        Bakery.RunAside(() => aside = Niceness());
        Bakery.WaitUntilIdle();
        Assert.True(aside > baking || aside == 19, $"The job set aside runs at {aside}, the painters at {baking}.");
    }

    /// <summary>
    /// The frame's thread takes urgent jobs only, each exactly once; a painter woken for a job that it took finds the next ones
    /// still.
    /// </summary>
    [Fact]
    public void HelpingTakesUrgentJobsOnceAndLeavesTheRestToThePainters()
    {
        using var spareMayEnd = new ManualResetEventSlim();
        Bakery.Run(spareMayEnd.Wait, urgent: false);
        Assert.False(Bakery.HelpOnce());
        spareMayEnd.Set();

        int[] runs = new int[200];
        for (int job = 0; job < runs.Length; job++)
        {
            int index = job;
            Bakery.Run(() => Interlocked.Increment(ref runs[index]));
        }
        while (Bakery.HelpOnce())
        {
        }
        Bakery.WaitUntilIdle();
        bool later = false;
        Bakery.Run(() => later = true);
        Bakery.WaitUntilIdle();
        Assert.Equal(Enumerable.Repeat(1, runs.Length), runs);
        Assert.True(later);
    }

    /// <summary>The calling thread's nice value: the 19th field of its status, which begins after the name in brackets.</summary>
    private static int Niceness() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ')[17]);
}
