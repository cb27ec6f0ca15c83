using Harvengard.Game.Frontend;

namespace Harvengard.Game.Map;

/// <summary>The whole campaign at a glance: a chart of its cities and armies beside the ranking of its factions.</summary>
public sealed class ShiLiMapPanelManager : PausingDialog
{
    private ShiLiGaiKuangModel? chosen;

    public ShiLiMapPanelManager(Campaign campaign) : base("天下大势", 1500, 800)
    {
        var (cundang, data) = (campaign.cundang, campaign.cunDangData);
        var scenario = GameConfig.GetJuBenMapByMapNameAndJuBenId(cundang.mapName, cundang.jubenId)!;
        var ranking = GameController.GetShiLiRanking(cundang, data);
        var chart = new ShiYiMapManager(cundang.mapName, data.cityList)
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
        Body = new Row(new Drawing(chart.Draw).Grows(), table.Wide(400)) { Across = Align.Fill, Gap = Theme.WideGap };
    }

    private static SKColor ColorOf(ShiLiGaiKuangModel row) => row.color.ToSKColor();
}
