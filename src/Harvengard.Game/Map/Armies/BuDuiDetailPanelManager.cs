/*
 * Lists an army's generals with their troops and, for the player's own army, offers three
 * commands. All act on the same budui: halting applies at once, splitting is checked and then
 * confirmed, and a new goal is chosen in a separate popup opened on the scene.
 */
using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>An army in full. The player's own can be halted, split or sent elsewhere.</summary>
public sealed class BuDuiDetailPanelManager : GeneralsDialog
{
    private readonly StrategicMap map;
    private readonly TBuDui budui;

    public BuDuiDetailPanelManager(StrategicMap map, TBuDui budui)
        : base("部队详情", new(map.Campaign, GeneralColumns.Troops) { canChoose = true, LeastRows = 3 })
    {
        (this.map, this.budui) = (map, budui);
        var generals = map.Armies.GeneralsOf(budui);
        var faction = map.Faction(budui.shiliId);
        bool isOwn = map.IsPlayer(faction.id);
        var figures = Panel.Well(
            new Picture(Figures.Army(faction.color.ToSKColor()).Still).Tall(150),
            isOwn ? null : new Stat("势力", new FactionLabel(faction)),
            new Stat("目标", map.City(budui.toCityId).name),
            new Stat("将领", () => generals.Count),
            new Stat("兵力", () => generals.Sum(general => general.bingli)),
            new Stat("已选将领", () => Chosen.Count));
        // Built for any army, but passed to Lay only when the army is the player's.
        Button[] commands = [Button.Plain("驻防", BtnZhuFang), Button.Plain("拆分", BtnChaiFen), Button.Primary("变更城池", BtnBianGeng)];
        List.InitView(generals);
        Lay(figures, new Ranks(() => generals), isOwn ? commands : []);
    }

    private void BtnZhuFang()
    {
        ArmyOrders.ZhuFang(budui);
        CommManager.Tip("已将该部队设置为驻防状态！");
    }

    /// <summary>
    /// Checks the selection before asking, so a refused split never reaches the confirmation.
    /// Chosen is read again when the player confirms, and only after the split does the map resume.
    /// </summary>
    private void BtnChaiFen()
    {
        if (CommManager.Refused(ArmyOrders.CheckChaiFen(budui, Chosen)))
            return;
        CommManager.Confirm("确定将选中的将领，拆分为两个部队吗？", () =>
        {
            ArmyOrders.ChaiFen(map, budui, Chosen);
            CommManager.CanHuiFu();
        });
    }

    private void BtnBianGeng() => Scene.Open(new BianGengCityPanelManager(map, budui));
}
