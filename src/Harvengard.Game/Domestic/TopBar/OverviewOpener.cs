using Harvengard.Game.Map;

namespace Harvengard.Game.Domestic;

/// <summary>
/// Paints the faction overview's land a little after the bar appears, and opens the overview only once its land is there,
/// so that it never opens on bare silk. Draws nothing itself.
/// </summary>
internal sealed class OverviewOpener(Campaign campaign) : Widget
{
    /// <summary>
    /// Real seconds after the bar appears before the land is painted: after the scene's own pictures and its first seconds, whose
    /// frames the collections of the painting's garbage, some 26 MB of the whole land, would stop.
    /// </summary>
    private const float PaintAfter = 6;

    /// <summary>A player quicker than the painter waits at most this long, in real seconds, before it opens as it is.</summary>
    private const float MostWait = 3;

    private float shownSeconds;
    private float pixelScale = 1;
    private float? waitedSeconds;

    private static Scene Scene => Stage.Current.Scene;

    /// <summary>Opens the overview now if its land is painted, or as soon as it is.</summary>
    public void Open()
    {
        waitedSeconds = 0;
        OpenWhenReady();
    }

    protected override void Update(FrameTime time)
    {
        shownSeconds += time.Real;
        if (waitedSeconds is { } waited)
        {
            waitedSeconds = waited + time.Real;
            OpenWhenReady();
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        pixelScale = canvas.PixelScale();
        // From the first frame, which is behind the scene's curtain: laying the chart out took 10-13 ms of a frame that was seen.
        ShiLiMapPanelManager.LayOut(campaign, Scene.Screen.Size);
        if (shownSeconds >= PaintAfter)
            ShiLiMapPanelManager.Prefetch(campaign, Scene.Screen.Size, pixelScale, urgent: false);
    }

    private void OpenWhenReady()
    {
        // Another panel opened meanwhile: the player has moved on.
        if (Scene.Popups.Any(popup => popup.IsBlocking))
            waitedSeconds = null;
        else if (ShiLiMapPanelManager.Prefetch(campaign, Scene.Screen.Size, pixelScale, urgent: true) || waitedSeconds >= MostWait)
        {
            waitedSeconds = null;
            CommManager.Open(new ShiLiMapPanelManager(campaign));
        }
    }
}
