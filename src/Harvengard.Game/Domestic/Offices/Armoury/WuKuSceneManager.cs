namespace Harvengard.Game.Domestic;

/// <summary>The armoury, where weapons are drawn, forged, sold and handed out.</summary>
public sealed class WuKuSceneManager : OfficeScene
{
    public WuKuSceneManager(Campaign campaign) : base(campaign, GameConfig.ZWWuKuLing)
    {
        int kinds = GameConfig.GetDefaultWuQiList().Count;
        Offer(
            new Stat("装备种类", () => $"{GameController.CountWuQiKinds(campaign.cunDangData)} / {kinds}"),
            new Stat("锻造加成", () => $"{GameController.GetAddDuanZaoJiLvByJiangLing(IdleManager.MinisterOf(campaign, GameConfig.ZWWuKuLing))}%"),
            Button.Primary("武库", () => Open(new WuKuPanelManager(campaign))),
            new Row(Button.Plain("打造装备", BtnChouQu).Grows(), new Cost(campaign.cunDangData.cundangbase, () => GameController.ChouQuPrice).Wide(56)),
            Button.Plain("装备将领", () => Open(new SelfJiangLingPanelManager(campaign))),
            Button.Plain("一键卸载", BtnYiJianXia));
    }

    private void BtnYiJianXia()
    {
        GameController.XieZaiAllWuQi(Campaign.cunDangData);
        CommManager.Tip("全部装备已经卸载！");
    }

    private void BtnChouQu()
    {
        if (GameController.ChouQuWuQi(Campaign.cunDangData, Campaign.random) is { } wuqi)
            Open(new WuQiNewShowPanelManager(wuqi));
        else
            CommManager.Tip(GameController.NoGemsRefusal);
    }
}
