/*
 * Shows the achievements of one map type at a time, over a summary of them all. The constructor
 * counts the finished ones once, so the summary stays the same whichever tab is open; choosing a
 * tab runs InitView, which refills the list and reads the points again.
 */
namespace Harvengard.Game.Frontend;

/// <summary>All achievements by map type, with the player's rank and points.</summary>
public sealed class ChengJiuSceneManager : FrontScene
{
    private readonly ChengJiuListPanelManager list = new(columns: 4);
    private string mapType = "";
    /// <summary>
    /// Null until the counters have been read; the label then shows no number.
    /// </summary>
    private int? points;

    public ChengJiuSceneManager(GlobalManager run) : base(run)
    {
        var all = Run.Achievements.All();
        int done = all.Count(row => row.iswancheng == 1);
        var summary = new Row(
            new Label($"已经完成/总计： {done} / {all.Count}"),
            new Bar(() => done / (float)all.Count, height: 10).Grows(),
            new Paragraph(Achievements.Title(done, all.Count)),
            new Stat("成就点：", () => $"{points}"))
        {
            Gap = 32,
            Margin = new Insets(16, 4),
        };
        var body = new Column(AchievementDetail.Beside(list, withRewards: true).Grows(), summary);
        ShowPage("成就", new SKSize(1400, 820), body, MapTypeTabs(() => mapType, InitView));
    }

    protected override void Start() => InitView("");

    private void InitView(string fenlei)
    {
        mapType = fenlei;
        list.InitView(Run.Achievements.OfMapType(fenlei));
        // When the counters cannot be read, a tip says so and the points keep their last value.
        if (Run.AdRewards.Read() is { } counters)
            points = counters.chengjiucount;
        else
            CommManager.Tip(AdRewards.Tampered);
    }
}
