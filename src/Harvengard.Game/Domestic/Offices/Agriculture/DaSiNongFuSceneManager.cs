namespace Harvengard.Game.Domestic;

/// <summary>The agriculture office, with the fields and the market.</summary>
public sealed class DaSiNongFuSceneManager : OfficeScene
{
    public DaSiNongFuSceneManager(GlobalManager run) : base(run.Campaign, GameConfig.ZWDaSiNong) => Offer(
        Button.Primary("屯田兑换", () => Open(new DaSiPanelManager(run))),
        Button.Plain("市场", () => Open(new ShiChangPanelManager(run))));
}
