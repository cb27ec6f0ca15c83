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

    /// <summary>The calling thread's nice value: the 19th field of its status, which begins after the name in brackets.</summary>
    private static int Niceness() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ')[17]);
}
