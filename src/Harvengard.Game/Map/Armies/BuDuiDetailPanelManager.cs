namespace Harvengard.Game.Map;

/// <summary>An army in full. The player's own can be halted, split or sent elsewhere.</summary>
public sealed class BuDuiDetailPanelManager : Dialog
{
    private readonly StrategicMap map;
    private readonly TBuDui budui;

    public BuDuiDetailPanelManager(StrategicMap map, TBuDui budui) : base("部队详情")
    {
        (this.map, this.budui) = (map, budui);
        Dismiss = DestroySelf;
        Body = new Column(
            new Stat("目标", map.City(budui.toCityId).name),
            map.IsPlayer(budui.shiliId) ? Row.Centre(Button.Plain("驻防", BtnZhuFang), Button.Primary("变更城池", BtnBianGeng)) : null);
    }

    private void BtnZhuFang()
    {
        ArmyOrders.ZhuFang(budui);
        CommManager.Tip("已将该部队设置为驻防状态！");
    }

    private void BtnBianGeng() => Scene.Open(new BianGengCityPanelManager(map, budui));
}
