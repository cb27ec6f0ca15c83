/*
 * Joins a ScenarioPicker, which keeps the chosen scenario and faction, with a difficulty slider
 * and a start button in its footer. The tabs write mapType and the picker reads it through a
 * delegate, so the list follows the tab.
 */
namespace Harvengard.Game.Frontend;

/// <summary>Where a campaign begins: the player picks a scenario, a faction and a difficulty.</summary>
public sealed class NewGameSceneManager : FrontScene
{
    private readonly Slider nanDuSlider = new(() => NewCampaign.MaxDifficulty);
    private readonly ScenarioPicker picker;
    private string mapType = "";

    public NewGameSceneManager(GlobalManager run) : base(run)
    {
        var difficulty = new Label(() => $"难度[{nanDuSlider.Value}]", Theme.Subheading)
            .Colored(() => CommMethod.GetColorByNanDuXiShu(nanDuSlider.Value).ToSKColor());
        var footer = new Row(
            difficulty.Wide(124),
            nanDuSlider.WithSteps().Grows(),
            new Spacer(20),
            Button.Primary("开始游戏", BtnStartGame).Sized(250, 52));
        picker = new ScenarioPicker(() => mapType, footer);
        ShowPage("新的征程", new SKSize(1540, 850), picker, MapTypeTabs(() => mapType, type => mapType = type));
    }

    private void BtnStartGame()
    {
        // The checks come first: the null-forgiving marks below rely on a missing scenario or
        // faction being refused here.
        if (CommManager.RefusedAloud(Run.Records.RefusalToStart(picker.selectMap, picker.selectShiLi, nanDuSlider.Value)))
            return;
        if (!Run.Records.Start(picker.selectMap!, picker.selectShiLi!, nanDuSlider.Value))
        {
            // A failed start is told to the player and leaves the page open with its choices
            // intact.
            CommManager.RefusedAloud(DataManager.SaveFailed);
            return;
        }
        // Opened before the delayed load, so that the start button cannot be pressed again while
        // the scene changes.
        Open(new LoadingPanelManager());
        CommManager.LoadSceneWithDelay(SceneNames.MainGame);
    }
}
