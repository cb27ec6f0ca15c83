/*
 * Shows a column of buttons that each load another scene through CommManager. Start first drops
 * the campaign held by the run, then fetches the settings afresh and pauses the music. The menu is
 * built in Start and not in the constructor, so the counts beside two of its entries are taken
 * once, as the scene starts.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The title: the menu between everything else. Coming here ends the campaign in play and reloads the settings.</summary>
public sealed class IndexSceneManager : FrontScene
{
    private const float MenuWidth = 264;

    public IndexSceneManager(GlobalManager run) : base(run)
    {
    }

    protected override void Start()
    {
        // Both references go together, so no later scene finds half of a campaign still in the
        // run.
        Run.cundang = null;
        Run.cunDangData = null;
        Run.settingData = Run.Storage.GetSettingData();
        CommManager.PauseBgmMusic();

        ShowTitle(new Column(
            Button.Primary("新的征程", () => CommManager.LoadSceneWithDelay(SceneNames.NewGame)).Tall(58),
            Entry("读取存档", SceneNames.Record, Run.Records.List().Count),
            Entry("城防战", SceneNames.ChengFang),
            Entry("观测模式", SceneNames.GuanCe),
            Entry("广告礼包", SceneNames.AdLiBao),
            Entry("成就", SceneNames.ChengJiu, Run.Achievements.All().Count(row => row.iswancheng == 1)),
            Entry("设置", SceneNames.Setting))
        {
            Gap = 13,
            Width = MenuWidth,
        });
    }

    private static Widget Entry(string caption, string scene, int? count = null)
    {
        var button = Button.Plain(caption, () => CommManager.LoadSceneWithDelay(scene)).Tall(48);
        // Only null leaves the badge out: a count of 0 is still drawn, as "0".
        if (count is null)
            return button;
        var counter = new Stack(
            new Drawing((canvas, box) => canvas.FillRounded(box, box.Height / 2, Theme.Gold)),
            new Label($"{count}", new TextStyle(16, Theme.Lacquer) { Bold = true }).Centred());
        return new Stack(button, counter.Sized(36, 22).Anchored(Align.End, Align.Centre, new Insets(14, 0)));
    }
}
