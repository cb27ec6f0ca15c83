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
            new Stat("装备种类", () => $"{GameController.CountWuQiKinds(Data)} / {kinds}"),
            new Stat("锻造加成", () => $"{GameController.GetAddDuanZaoJiLvByJiangLing(Minister(GameConfig.ZWWuKuLing))}%"),
            Button.Primary("武库", () => Open(new WuKuPanelManager(run))),
            new Row(Button.Plain("打造装备", BtnChouQu).Grows(), new Cost(() => GameController.ChouQuPrice).Wide(56)),
            Button.Plain("装备将领", () => Open(new SelfJiangLingPanelManager())),
            Button.Plain("一键卸载", BtnYiJianXia));
    }

    private static void BtnYiJianXia()
    {
        GameController.XieZaiAllWuQi(Data);
        CommManager.Tip("全部装备已经卸载！");
    }

    private void BtnChouQu()
    {
        if (GameController.ChouQuWuQi(Data, run.random) is { } wuqi)
            Open(new WuQiNewShowPanelManager(wuqi));
        else
            CommManager.Tip(GameController.NoGemsRefusal);
    }
}
