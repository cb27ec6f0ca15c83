namespace Harvengard.Game.Frontend;

/// <summary>Stands between the advert scene and the video service: starts it, waits for a video, and reports a watched one.</summary>
public sealed class Example(LocalAdverts service)
{
    private const float CheckEvery = 0.5f;
    private const float LongestWait = 3;

    private RewardedVideo? rewardAd;
    private bool isComplete;

    // Seconds waited for a video; null while none is awaited.
    private float? loadjishi;

    public event Action? Ready;

    public event Action<RewardedVideo>? Shown;

    /// <summary>A video was watched to its end, or rewarded, and closed.</summary>
    public event Action? Watched;

    public event Action<string>? Refused;

    public bool isChuShiHua { get; private set; }

    public void ChuShiHua() => service.Start(() =>
    {
        isChuShiHua = true;
        Ready?.Invoke();
    });

    /// <summary>The player asks for a video. Asking again during the wait does nothing.</summary>
    public void GNAdDian()
    {
        if (!isChuShiHua)
            Refused?.Invoke("请等待广告初始化完成后，再加载广告！");
        else if (loadjishi is null && rewardAd is not null)
            ShowReward();
        else if (loadjishi is null)
            LoadReward();
    }

    public void Advance(float seconds)
    {
        service.Advance(seconds);
        if (loadjishi is not { } before)
            return;
        float now = before + seconds;
        loadjishi = now;
        bool checkIsDue = (int)(now / CheckEvery) > (int)(before / CheckEvery);
        if (checkIsDue && (rewardAd is not null || now >= LongestWait))
            ShowReward();
    }

    private void LoadReward()
    {
        loadjishi = 0;
        service.Load(video =>
        {
            rewardAd = video;
            Listen(video);
            video.Closed += () => rewardAd = null;
            video.ReplayController = count => new ReplayOffer("金币", $"{count}个");
            video.Replayed += replay =>
            {
                Listen(replay);
                Shown?.Invoke(replay);
            };
        });
    }

    private void Listen(RewardedVideo video)
    {
        video.Completed += () => isComplete = true;
        // The service's verification is its own affair: an arrived reward counts.
        video.RewardArrived += _ => isComplete = true;
        video.Closed += ShowWanCheng;
    }

    private void ShowReward()
    {
        loadjishi = null;
        if (rewardAd is null)
            Refused?.Invoke("很抱歉，广告未能加载完成! <br>当前广告较少，请再点几次尝试，或者稍后再试！");
        else
            Shown?.Invoke(rewardAd);
    }

    private void ShowWanCheng()
    {
        if (!isComplete)
            return;
        isComplete = false;
        Watched?.Invoke();
    }
}
