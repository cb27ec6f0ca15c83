using Harvengard.Game.Frontend;

namespace Harvengard.Game.Map;

/// <summary>The whole campaign at a glance: a chart of its cities and armies beside the ranking of its factions.</summary>
public sealed class ShiLiMapPanelManager : PausingDialog
{
    /// <summary>The chart as last laid out, for a map and a screen: its land is the same whatever the campaign's state.</summary>
    private static (string Map, SKSize Screen, ShiYiMapManager Chart, SKSize Box)? laidOut;

    private readonly ShiYiMapManager chart;
    private readonly Drawing chartBox;
    private ShiLiGaiKuangModel? chosen;

    public ShiLiMapPanelManager(Campaign campaign) : base("天下大势", 1500, 800)
    {
        var (cundang, data) = (campaign.cundang, campaign.cunDangData);
        var scenario = GameConfig.GetJuBenMapByMapNameAndJuBenId(cundang.mapName, cundang.jubenId)!;
        var ranking = new Factions(campaign).Ranking();
        chart = new ShiYiMapManager(cundang.mapName, data.cityList)
        {
            Armies = data.buDuiList,
            Highlighted = city => city.shili == chosen?.shiliid,
        };
        TableColumn<ShiLiGaiKuangModel>[] columns =
        [
            new("势力", 2, row => new Label($"{ranking.IndexOf(row) + 1}.  {row.shiliname}", Theme.Name).Colored(ColorOf(row))),
            new("城池", 1, row => $"{row.chengchi}", ColorOf),
            new("将领", 1, row => $"{row.jiangling}", ColorOf),
            new("兵力", 1, row => $"{row.bingli}", ColorOf),
        ];
        var table = new Table<ShiLiGaiKuangModel>(() => ranking, columns, rowHeight: 40)
        {
            RowClicked = row => chosen = row,
            IsSelected = row => row == chosen,
        };

        BesideTitle = new Row(
            new Label($"地图：{scenario.name}", Theme.Name).Colored(GameConfig.GetMapNameColorByType(scenario.type).ToSKColor()),
            new Label($"难度：{cundang.nandu}%", Theme.Name).Colored(CommMethod.GetColorByNanDuXiShu(cundang.nandu).ToSKColor()))
        {
            Gap = 28,
        };
        chartBox = new Drawing(chart.Draw);
        Body = new Row(chartBox.Grows(), table.Wide(400)) { Across = Align.Fill, Gap = Theme.WideGap };
    }

    /// <summary>
    /// Starts painting the chart's land for a screen of this size, which takes seconds, so that the panel opens on the land
    /// and not on bare silk. Returns whether it is ready.
    /// </summary>
    public static bool Prefetch(Campaign campaign, SKSize screen, float pixelScale, bool urgent)
    {
        var (chart, box) = LayOut(campaign, screen);
        return chart.Prefetch(box, pixelScale, urgent);
    }

    /// <summary>
    /// Lays the panel out for a screen of this size, unless it already is, to learn the chart's box. It takes a frame's worth
    /// of time: call it first behind the scene's curtain.
    /// </summary>
    public static (ShiYiMapManager Chart, SKSize Box) LayOut(Campaign campaign, SKSize screen)
    {
        string map = campaign.cundang.mapName;
        if (laidOut is not { } chart || chart.Map != map || chart.Screen != screen)
        {
            var panel = new ShiLiMapPanelManager(campaign);
            panel.Arrange(SKRect.Create(screen));
            laidOut = chart = (map, screen, panel.chart, panel.chartBox.Bounds.Size);
        }
        return (chart.Chart, chart.Box);
    }

    private static SKColor ColorOf(ShiLiGaiKuangModel row) => row.color.ToSKColor();
}
