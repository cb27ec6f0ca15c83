namespace Harvengard.Playtest.Staging;

/// <summary>Lets time pass in a world that has no scene.</summary>
public static class Steps
{
    public static void Run(Action step, float seconds)
    {
        for (int left = Count(seconds); left > 0; left--)
            step();
    }

    /// <summary>Steps until something holds, and throws if it does not within so many seconds.</summary>
    public static void RunUntil(Action step, Func<bool> holds, float seconds)
    {
        for (int left = Count(seconds); !holds(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"It did not come to pass in {seconds} s.");
            step();
        }
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds / Motion.Step);
}
