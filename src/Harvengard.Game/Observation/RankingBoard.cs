/*
 * Shows the scenario's name and the player's prediction above a scrolling list with one row per
 * ranked faction. Bind fits the list's height to the ranking, and RankingRow builds each row with
 * a bar and a figure that read the faction's strength through functions.
 */
using Harvengard.Game.Map;
using Harvengard.Model.Observation;

namespace Harvengard.Game.Observation;

/// <summary>The player's prediction over the factions' live ranking.</summary>
internal sealed class RankingBoard : Panel
{
    public const float BoardWidth = 270;

    /// <summary>How much of the screen's left side it takes, margins included.</summary>
    public const float Room = BoardWidth + 2 * Theme.ScreenMargin;

    private const float RowHeight = 32;
    private const int MostRows = 20;

    private readonly ObservedWorld world;
    private readonly ScrollList<GCShiLiModel> rows;

    public RankingBoard(ObservedWorld world) : base(Skins.Panel, new Insets(20, 22, 20, 32))
    {
        this.world = world;
        rows = new ScrollList<GCShiLiModel>(() => world.Ranking, RowHeight, RankingRow);
        (Width, Gap) = (BoardWidth, 6);
        Add(
            new Label(world.selectMap.name, Theme.Subheading).Centred(),
            Row.Centre(new Label("我的预测", Theme.Cell).Colored(Theme.Muted), new FactionLabel(world.Predicted)),
            new Divider(),
            rows);
    }

    /// <summary>
    /// The list is as tall as its rows up to a ceiling: 12 factions take 12 * 32 = 384, and 20 or
    /// more take 640.
    /// </summary>
    protected override void Bind() => rows.Height = Math.Min(world.Ranking.Count, MostRows) * RowHeight;

    private Widget RankingRow(GCShiLiModel standing)
    {
        var faction = world.Faction(standing.shiliid);
        // The cast to float makes the bar's length a fraction of maxsildervalue rather than a
        // whole number.
        var row = new Row(
            new FactionLabel(faction, style: Theme.Cell with { Bold = true }).Wide(72),
            new Bar(() => standing.zongheshili / (float)world.maxsildervalue, 9) { Color = () => faction.color.ToSKColor() }.Grows(),
            new Label(() => standing.zongheshili, Theme.Caption).Colored(Theme.Ivory).Aligned(Align.End).Wide(44))
        {
            Gap = 4,
            Padding = new Insets(8, 0, 4, 0),
        };
        return faction == world.Predicted ? new Stack(new Drawing((canvas, box) => Skins.SelectedRow.Draw(canvas, box)), row) : row;
    }
}
