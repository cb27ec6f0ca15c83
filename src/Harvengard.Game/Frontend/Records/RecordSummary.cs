/*
 * Lays out one save as a picture beside three lines: heading, facts and time last opened. The
 * values are read once from the SavedGame, except the picture's dimming, which asks IsDamaged
 * through a delegate. Faction, scenario and data may each be null, and the row must still be built
 * then, so that such a save can be seen and deleted.
 */
namespace Harvengard.Game.Frontend;

/// <summary>What a save record's row says: its foremost general, its scenario and how far it has come.</summary>
internal sealed class RecordSummary : Row
{
    private const float PictureSize = 90;

    public RecordSummary(SavedGame record)
    {
        var header = record.Header;
        var leader = Ruler.Of(record.Faction, record.OwnGenerals);
        // The ruler is sought among the player's own generals; without one, a city stands in for
        // the face.
        var picture = new Picture(leader is null ? MapArt.City(1) : Portraits.Face(PortraitKey.Of(leader))) { Dimmed = () => record.IsDamaged };
        string faction = record.Faction is { } own ? " " + CommMethod.Colored($"[{own.name}]", own.color) : "";

        // An unknown scenario gets a fixed name and the colour for an empty type. The null entries
        // leave out marks that do not apply.
        var heading = new Row(
            new Paragraph((record.Scenario?.name ?? "未知剧本") + faction, Theme.Subheading)
                .Colored(GameConfig.GetMapNameColorByType(record.Scenario?.type ?? "").ToSKColor()),
            record.IsDamaged ? new Label("存档已损坏", Theme.Cell).Colored(GameConfig.Cchengse.ToSKColor()) : null,
            record.IsWon ? new Label("已通关", Theme.Cell).Colored(GameConfig.Cgreen.ToSKColor()) : null);
        // Totals fall back to 0 when the scenario or data is missing, as in "城池: 3 / 0".
        var facts = new Row(
            new Label($"城池: {record.OwnCities} / {record.Scenario?.cityCount ?? 0}", Theme.Cell).Wide(140),
            new Label($"将领: {record.OwnGenerals.Count} / {record.Data?.jiangLingList.Count ?? 0}", Theme.Cell).Wide(160),
            new Label($"难度:{header.nandu}%", Theme.Cell).Colored(CommMethod.GetColorByNanDuXiShu(header.nandu).ToSKColor()).Wide(110),
            new Label("岁月: " + CommMethod.GetNianYueCN(record.Data?.cundangbase.youxishijian), Theme.Cell));
        var opened = new Label($"最近打开: {header.lastshijian:yyyy/M/d HH:mm:ss}", Theme.Caption);

        Gap = 18;
        Add(picture.Sized(PictureSize, PictureSize), new Column(heading, facts, opened) { Gap = 4 }.Grows());
    }
}
