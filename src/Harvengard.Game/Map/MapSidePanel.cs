/*
 * Pauses the map on opening and sets its dismissal to resume it. The button leads to the
 * subclass's ShowDetail, directly for the player's own faction and through a payment for others.
 */
namespace Harvengard.Game.Map;

/// <summary>The summary of a city or an army. It pauses the map; a closer look at another faction's costs money.</summary>
public abstract class MapSidePanel : SidePanel
{
    protected MapSidePanel(StrategicMap map, string? name, int shiliid, Widget figures, string detailCaption) : base(name ?? "")
    {
        var faction = map.Faction(shiliid);
        Title.Colored(faction.color.ToSKColor());
        Dismiss = CommManager.CanHuiFu;
        // The frame hides while something that depends on the panel is open, and returns
        // afterwards.
        Frame.ShownWhen(() => !HasDependant);
        var button = map.IsPlayer(shiliid)
            ? Button.Primary(detailCaption, ShowDetail)
            : Button.Primary($"侦察({GameConfig.ZhenChaJiaGe}钱/次)", () => BtZhenCha(map.cunDangData));
        Body = new Column(new Stat("势力", new FactionLabel(faction)), figures, button.Spaced(new Insets(0, 8, 0, 4)));
    }

    protected override void Start() => CommManager.CanZanTing();

    protected abstract void ShowDetail();

    private void BtZhenCha(CunDangData data)
    {
        // The payment comes first, and a refused one stops here without showing the detail.
        if (!CommManager.Refused(new Treasury(data).Pay(Espionage.ScoutingPrice)))
            ShowDetail();
    }
}
