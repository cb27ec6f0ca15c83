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
        Assert.True(baking > Niceness(), $"The bakery runs at {baking}, the frame at {Niceness()}.");
    }

    /// <summary>The calling thread's nice value: the 19th field of its status, which begins after the name in brackets.</summary>
    private static int Niceness() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ')[17]);
}
