namespace Harvengard.Engine.Tests.Graphics;

public class BakeryTests
{
    /// <summary>The runtime passes thread priorities to Windows alone, so on Linux the bakery must lower itself.</summary>
    [Fact]
    public void BakingGivesWayToTheFrameOnLinux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int IdlePolicy = 5;
        int baking = int.MinValue, policy = int.MinValue;
        Bakery.Run(() => (baking, policy) = (Status(Nice), Status(Policy)));
        Bakery.WaitUntilIdle();
        // A process started at the lowest priority has nowhere lower to send its bakery.
        const int Lowest = 19;
        int frame = Status(Nice);
        Assert.True(baking > frame || frame == Lowest, $"The bakery runs at {baking}, the frame at {frame}.");
        Assert.Equal(IdlePolicy, policy);
    }

    private const int Nice = 19;
    private const int Policy = 41;

    /// <summary>A numbered field of the calling thread's status, which is counted from 1 and goes on after the name in brackets.</summary>
    private static int Status(int field) => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ')[field - 2]);
}
