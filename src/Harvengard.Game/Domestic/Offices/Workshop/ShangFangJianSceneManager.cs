namespace Harvengard.Game.Domestic;

/// <summary>The workshop, where technologies are raised.</summary>
public sealed class ShangFangJianSceneManager : OfficeScene
{
    public ShangFangJianSceneManager() : base(GameConfig.ZWShangFangLing) =>
        Offer(Button.Primary("科技研发", () => Open(new KeJiPanelManager())));
}
