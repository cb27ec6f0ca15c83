namespace Harvengard.Game.Frontend;

/// <summary>One showing of the interlude that stands in for a rewarded video. A first showing may be followed by one replay.</summary>
public sealed class RewardedVideo
{
    public const float Length = 5;

    public event Action? Completed;

    /// <summary>The service grants the reward, and says whether it could verify it.</summary>
    public event Action<bool>? RewardArrived;

    public event Action? Closed;

    /// <summary>The player has taken the offer; the argument is the new showing.</summary>
    public event Action<RewardedVideo>? Replayed;

    /// <summary>Asked at the end, with the number of the next replay, what that would earn. Without it none is offered.</summary>
    public Func<int, ReplayOffer>? ReplayController { get; set; }

    public ReplayOffer? Offer { get; private set; }

    /// <summary>Seconds since it began. The last picture keeps moving after the end.</summary>
    public float Elapsed { get; private set; }

    public bool HasEnded => Elapsed >= Length;

    public void Advance(float seconds)
    {
        bool wasRunning = !HasEnded;
        Elapsed += seconds;
        if (!wasRunning || !HasEnded)
            return;
        Completed?.Invoke();
        GrantReward(verified: true);
        Offer = ReplayController?.Invoke(1);
    }

    public void GrantReward(bool verified) => RewardArrived?.Invoke(verified);

    public void Close() => Closed?.Invoke();

    /// <summary>Takes the offer. Close this showing first, so that each earns its own reward.</summary>
    public void Replay() => Replayed?.Invoke(new RewardedVideo());
}
