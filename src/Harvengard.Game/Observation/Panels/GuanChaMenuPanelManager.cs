/*
 * Offers three ways on: closing the dialog keeps the current world, while the other two buttons
 * load a scene, restarting from the scenario page or leaving.
 */
using Harvengard.Game.Map;

namespace Harvengard.Game.Observation;

/// <summary>The observation's pause menu.</summary>
public sealed class GuanChaMenuPanelManager : PausingDialog
{
    public GuanChaMenuPanelManager() : base("观测暂停", 420) => Body = new Column(
        Button.Primary("继续观测", BtnClose),
        Button.Plain("重新开始", () => CommManager.LoadScene(SceneNames.GuanCe)),
        Button.Plain("返回主页", () => CommManager.LoadScene(SceneNames.Index)))
    {
        Gap = Theme.WideGap,
        Padding = new Insets(40, 14),
    };
}
