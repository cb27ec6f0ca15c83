/*
 * Lists the roster for one slot and hands the chosen unit, or null to clear the slot, to
 * CFController.Place. An accepted choice has the world read its defenders again and closes the
 * dialog.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Chooses who stands on one slot.</summary>
public sealed class CFChooseJiangLingPanelManager : Dialog
{
    private readonly WallDefence world;
    private readonly int weizhi;

    public CFChooseJiangLingPanelManager(WallDefence world, int weizhi) : base("选择上阵将领", width: 820, height: 720)
    {
        (this.world, this.weizhi) = (world, weizhi);
        // Read once: the list and the count of places need no refresh, because an accepted choice
        // closes the dialog.
        var roster = CFController.GetCFData(world.Run).soliderList;
        Dismiss = DestroySelf;
        Body = new Column(
            new RosterTable(() => roster, sortsBySlot: true, ItemChoose, unit => unit.weizhi == weizhi).Grows(),
            new Row(
                new Stat("位置", $"{weizhi}"),
                new Stat("上阵单位", $"{CFController.PlacesUsed(roster)} / {ChengFangConfig.MaxRenKou}"),
                new Label("投石车占2个单位", Theme.Caption),
                new Spacer(),
                Button.Plain("清空位置", () => ItemChoose(null)))
            { Gap = 28 });
    }

    private void ItemChoose(CFSolider? solider)
    {
        // A refusal shows its notice and leaves the dialog open for another choice, with the world
        // untouched.
        if (CommManager.Refused(CFController.Place(world.Run, solider, weizhi)))
            return;
        world.InitSoliderList();
        DestroySelf();
    }
}
