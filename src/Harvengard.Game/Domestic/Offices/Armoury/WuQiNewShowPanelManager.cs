/*
 * Shows one weapon in large with a single confirm button, which closes the dialog just as
 * dismissing it does.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Shows the weapon that was just drawn.</summary>
public sealed class WuQiNewShowPanelManager : Dialog
{
    public WuQiNewShowPanelManager(TWuQi wuqi) : base("获得装备", 420)
    {
        Dismiss = DestroySelf;
        Body = new Column(Showcase.Weapon(wuqi, iconSize: 200), Row.Centre(Button.Primary("确定", DestroySelf).Wide(150))) { Gap = 20 };
    }
}
