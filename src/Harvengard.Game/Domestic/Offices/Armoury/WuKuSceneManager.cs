using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The armoury, where weapons are drawn, forged, sold and handed out.</summary>
public sealed class WuKuSceneManager : OfficeScene
{
    private readonly GlobalManager run;

    public WuKuSceneManager(GlobalManager run) : base(GameConfig.ZWWuKuLing)
    {
        this.run = run;
        int kinds = GameConfig.GetDefaultWuQiList().Count;
        Offer(
            new Stat("装备种类", () => $"{new Armoury(run.Campaign).Kinds()} / {kinds}"),
            new Stat("锻造加成", () => $"{new Armoury(run.Campaign).ForgeBonus}%"),
            Button.Primary("武库", () => Open(new WuKuPanelManager(run))),
            new Row(Button.Plain("打造装备", BtnChouQu).Grows(), new Cost(() => Armoury.DrawPrice).Wide(56)),
            Button.Plain("装备将领", () => Open(new SelfJiangLingPanelManager())),
            Button.Plain("一键卸载", BtnYiJianXia));
    }

    private void BtnYiJianXia()
    {
        new Armoury(run.Campaign).UnequipAll();
        CommManager.Tip("全部装备已经卸载！");
    }

    private void BtnChouQu()
    {
        if (new Armoury(run.Campaign).Draw() is { } wuqi)
            Open(new WuQiNewShowPanelManager(wuqi));
        else
            CommManager.Tip(Armoury.NoGemsRefusal);
    }
}
