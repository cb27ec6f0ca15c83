/*
 * Offers a single button, which opens the technology panel on the campaign of this workshop.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The workshop, where technologies are raised.</summary>
public sealed class ShangFangJianSceneManager : OfficeScene
{
    public ShangFangJianSceneManager(Campaign campaign) : base(campaign, GameConfig.ZWShangFangLing) =>
        Offer(Button.Primary("科技研发", () => Open(new KeJiPanelManager(campaign))));
}
