namespace Harvengard.Game.Domestic;

/// <summary>The personnel office, where this month's talents wait.</summary>
public sealed class LiCaoSceneManager : OfficeScene
{
    public LiCaoSceneManager(Campaign campaign) : base(campaign, GameConfig.ZWLiCao) => Offer(
        new Stat("本月人才", () => campaign.cunDangData.monthRenCaiList?.Count ?? 0),
        Button.Primary("招募人才", () => Open(new RenCaiPanelManager(campaign))));
}
