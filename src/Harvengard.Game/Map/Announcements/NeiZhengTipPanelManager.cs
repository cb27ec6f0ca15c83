/*
 * Announces the end of the month held in the save's game time, and its one button loads the court
 * scene.
 */
namespace Harvengard.Game.Map;

/// <summary>The month is over. The only way on leads to the court.</summary>
public sealed class NeiZhengTipPanelManager : Dialog
{
    public NeiZhengTipPanelManager(MainGameSceneManager scene) : base("月末议政", 680)
    {
        string month = CommMethod.GetNianYueCN(scene.Map.cunDangData.cundangbase.youxishijian);
        Body = new Column(
            new Illustration(Backdrops.Courtyard).Tall(270),
            new Label($"{month}已尽，百官齐集，请主公回朝处理内政。").Aligned(Align.Centre).Spaced(new Insets(0, 8)),
            Row.Centre(Button.Primary("进入内政", () => BtnGoNeiZheng(scene)).Wide(220)));
    }

    private static void BtnGoNeiZheng(MainGameSceneManager scene)
    {
        // Runs before the load is requested, while the map scene is still there to give its camera
        // position.
        scene.SaveCurrentCamDingWei();
        CommManager.LoadSceneWithDelay(SceneNames.NeiZheng);
    }
}
