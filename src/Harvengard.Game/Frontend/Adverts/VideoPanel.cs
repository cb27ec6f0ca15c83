/*
 * Plays one RewardedVideo, which holds the time and the offer while this popup draws them. Update
 * moves the video on, and closing the popup at any moment closes the video too, whose listeners
 * then decide whether it was watched far enough to count.
 */
namespace Harvengard.Game.Frontend;

/// <summary>Plays a rewarded video over the whole screen, with a countdown, a way out and the offer of a replay.</summary>
public sealed class VideoPanel : Popup
{
    private readonly RewardedVideo video;

    public VideoPanel(RewardedVideo video) : base(modal: true)
    {
        this.video = video;
        Dismiss = DestroySelf;
        // Rounded up, so the countdown opens at 5 and 3.2 seconds in, with 1.8 left, still says 2.
        var countdown = Panel.Plaque(new Row(
            new Label(() => video.HasEnded ? "播放完毕，关闭即可领取" : $"{Math.Ceiling(RewardedVideo.Length - video.Elapsed)} 秒后可获得广告点数"),
            new Bar(() => video.Elapsed / RewardedVideo.Length).Wide(160),
            Button.Compact("关闭", DestroySelf).With(button => button.Selected = () => video.HasEnded))
        {
            Gap = Theme.WideGap,
        });
        Add(new Drawing((canvas, screen) => Interlude.Draw(canvas, screen, video.Elapsed)),
            countdown.Anchored(Align.End, Align.Start, Theme.ScreenMargin),
            Dynamic.Of(() => video.Offer, OfferPlaque).Anchored(Align.Centre, Align.End, Theme.ScreenMargin));
    }

    protected override void Update(FrameTime time) => video.Advance(time.Real);

    protected override void OnClosed() => video.Close();

    /// <summary>
    /// The offer appears only when the video ends. Example gives a replay no ReplayController, so a
    /// second showing offers nothing more.
    /// </summary>
    private Panel? OfferPlaque(ReplayOffer? offer) => offer is null ? null : Panel.Plaque(Row.Centre(
        new Label($"再看一个可得{offer.RewardText}{offer.RewardName}，计入广告点数"),
        Button.Primary("再看一个", Replay)));

    private void Replay()
    {
        // Must come before Replay: Example keeps one completion flag for both showings, and
        // closing this one counts and clears it before the next begins.
        DestroySelf();
        video.Replay();
    }
}
