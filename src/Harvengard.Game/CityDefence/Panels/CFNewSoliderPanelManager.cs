/*
 * Shows a drawn unit's portrait and figures, read once as the dialog is built. Confirming and
 * dismissing both merely close it, so nothing here decides whether the unit is kept.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>Presents a unit that has just been drawn.</summary>
public sealed class CFNewSoliderPanelManager : Dialog
{
    public CFNewSoliderPanelManager(CFSolider solider) : base("获得将领", width: 520)
    {
        Dismiss = DestroySelf;
        var figures = new Column(
            new Label(solider.name, Theme.Heading),
            new Stat("品质", new Paragraph(GameConfig.GetPinZhiFontByPinZhi(solider.pinzhi), Theme.Subheading)),
            new Stat("兵种", DefenceFigures.TroopName(solider)),
            new Stat("攻击", $"{solider.gongji}"),
            new Stat("速度", $"{solider.sudu}"));
        Body = new Column(
            new Row(new UnitPortrait(DefenceFigures.Of(solider), 200), figures.Grows()) { Gap = 28, Padding = 12 },
            Row.Centre(Button.Primary("确定", DestroySelf)));
    }
}
