namespace Harvengard.Game.Frontend;

/// <summary>One showing of the interlude that stands in for a rewarded video.</summary>
public sealed class RewardedVideo
{
    public const float Length = 5;

    public event Action? Completed;

    /// <summary>The service grants the reward, and says whether it could verify it.</summary>
    public event Action<bool>? RewardArrived;

    public event Action? Closed;

    /// <summary>Seconds since it began. The last picture keeps moving after the end.</summary>
    public float Elapsed { get; private set; }

    public bool HasEnded => Elapsed >= Length;

    public void Advance(float seconds)
    {
        bool wasRunning = !HasEnded;
        Elapsed += seconds;
        if (wasRunning && HasEnded)
        {
            Completed?.Invoke();
            RewardArrived?.Invoke(true);
        }
    }

    public void Close() => Closed?.Invoke();
}
