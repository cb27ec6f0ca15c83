/*
 * Offers a single button, which opens a new training panel on each press and so a fresh list.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The training ground.</summary>
public sealed class WuBingCaoSceneManager : OfficeScene
{
    public WuBingCaoSceneManager(Campaign campaign) : base(campaign, GameConfig.ZWWuBing) =>
        Offer(Button.Primary("训练将领", () => Open(new WuBingCaoPanelManager(campaign))));
}
