namespace Harvengard.Game.Frontend;

/// <summary>The video service of a desktop. It answers each request after a short delay and never touches the network.</summary>
public sealed class LocalAdverts(float loadSeconds = 0.3f)
{
    private const float StartSeconds = 0.6f;

    private readonly List<(float Due, Action Answer)> pending = [];
    private float clock;

    public void Start(Action started) => pending.Add((clock + StartSeconds, started));

    public void Load(Action<RewardedVideo> loaded) => pending.Add((clock + loadSeconds, () => loaded(new RewardedVideo())));

    public void Advance(float seconds)
    {
        clock += seconds;
        foreach (var request in pending.FindAll(request => request.Due <= clock))
        {
            pending.Remove(request);
            request.Answer();
        }
    }
}
