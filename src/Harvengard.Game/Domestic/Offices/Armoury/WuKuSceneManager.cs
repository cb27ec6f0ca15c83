/*
 * Offers the armoury's figures and actions under the minister's portrait, where the buttons either
 * open a panel or act through a new Armoury and report with a tip.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The armoury, where weapons are drawn, forged, sold and handed out.</summary>
public sealed class WuKuSceneManager : OfficeScene
{
    public WuKuSceneManager(Campaign campaign) : base(campaign, GameConfig.ZWWuKuLing)
    {
        // The total is counted once here, while the figure before the slash is asked for afresh by
        // its function.
        int kinds = GameConfig.GetDefaultWuQiList().Count;
        Offer(
            new Stat("装备种类", () => $"{new Armoury(campaign).Kinds()} / {kinds}"),
            new Stat("锻造加成", () => $"{new Armoury(campaign).ForgeBonus}%"),
            Button.Primary("武库", () => Open(new WuKuPanelManager(campaign))),
            new Row(Button.Plain("打造装备", BtnChouQu).Grows(), new Cost(campaign.cunDangData.cundangbase, () => Armoury.DrawPrice).Wide(56)),
            Button.Plain("装备将领", () => Open(new SelfJiangLingPanelManager(campaign))),
            Button.Plain("一键卸载", BtnYiJianXia));
    }

    private void BtnYiJianXia()
    {
        new Armoury(Campaign).UnequipAll();
        CommManager.Tip("全部装备已经卸载！");
    }

    private void BtnChouQu()
    {
        // A null draw opens no panel and shows the refusal instead.
        if (new Armoury(Campaign).Draw() is { } wuqi)
            Open(new WuQiNewShowPanelManager(wuqi));
        else
            CommManager.Tip(Armoury.NoGemsRefusal);
    }
}
