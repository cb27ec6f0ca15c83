/*
 * Pauses the world as the menu starts and resumes it only through BtnJiXu; the other two buttons
 * load a scene instead.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The pause menu.</summary>
public sealed class CFGameSettingPanelManager : Dialog
{
    private readonly WallDefence world;

    public CFGameSettingPanelManager(WallDefence world) : base("游戏暂停", width: 400)
    {
        this.world = world;
        // Dismissing must resume as well: a bare DestroySelf would close the menu over a world
        // still paused.
        Dismiss = BtnJiXu;
        Body = new Column(
            Button.Primary("继续游戏", BtnJiXu),
            Button.Plain("重新开始", () => CommManager.LoadScene(SceneNames.ChengFang)),
            Button.Plain("返回主页", () => CommManager.LoadScene(SceneNames.Index)))
        { Gap = Theme.WideGap, Padding = new Insets(36, 12) };
    }

    protected override void Start() => world.SetPause();

    private void BtnJiXu()
    {
        world.HuiFuPause();
        DestroySelf();
    }
}
