/*
 * Keeps two choices, selectMap and selectShiLi, and draws everything else from them. A click on a
 * scenario row sets the first and clears the second, which rebuilds the preview with its chart and
 * faction buttons; a click on a faction sets the second, which updates the chart's highlight and
 * the summary. Changing the type of scenario replaces only the list, so the chosen scenario and
 * its preview stay.
 */
namespace Harvengard.Game.Frontend;

/// <summary>The list of scenarios, and beside it the chosen one's chart and factions.</summary>
public sealed class ScenarioPicker : Row
{
    private const float FactionHeight = 42;
    private const float FactionGap = 6;
    private const int MostFactionRows = 10;
    /// <summary>
    /// With more rows than this, the summary is left too little height for the full portrait and
    /// uses its compact form.
    /// </summary>
    private const int MostRowsOverPortrait = 7;

    private static readonly string[] Rivals = ["caocao", "liubei", "sunquan"];

    /// <param name="mapType">The type of scenario to list; empty for all.</param>
    /// <param name="footer">Goes under the chart.</param>
    public ScenarioPicker(Func<string> mapType, Widget footer)
    {
        Gap = Theme.WideGap;
        // The parts are handed over as delegates. FactionHeading and AlwaysClearsFaction are set
        // by an initializer after this constructor has run, so they must be read later, as they
        // are in Factions and ChoooseMap.
        Add(
            Dynamic.Of(mapType, ScenarioList).Wide(470).Stretched(),
            new Column(Dynamic.Of(() => selectMap, Preview).Grows(), footer.Spaced(new Insets(4, 4, 12, 4))).Grows().Stretched());
    }

    public TJuBenMap? selectMap { get; private set; }
    public TShiLi? selectShiLi { get; private set; }

    /// <summary>The words over so many factions.</summary>
    public Func<int, string> FactionHeading { get; init; } = _ => "选择势力";

    /// <summary>Whether the faction is forgotten even when the same scenario is chosen again.</summary>
    public bool AlwaysClearsFaction { get; init; }

    private Widget ScenarioList(string type)
    {
        var scenarios = GameConfig.GetJuBenMapListByType(type).OrderBy(scenario => scenario.paixu).ToList();
        return new ScrollList<TJuBenMap>(() => scenarios, 82, ScenarioRow) { Gap = 8 };
    }

    private Widget ScenarioRow(TJuBenMap scenario)
    {
        var color = GameConfig.GetMapNameColorByType(scenario.type).ToSKColor();
        var subject = new Paragraph(scenario.zhuti, Theme.Caption).Colored(Theme.Gold).Aligned(Align.Centre);
        var theme = new Panel(Skins.Well, new Insets(4, 6), subject) { Solid = false };
        var facts = new Column(
            new Row(new Label(scenario.name, Theme.Subheading).Colored(color).Grows(), new Label($"城池{scenario.cityCount}座", Theme.Cell)),
            new Label(scenario.description, Theme.Caption with { Size = 16 }))
        {
            Gap = 3,
        };
        return new Card(new Row(theme.Wide(84), facts.Grows()) { Gap = 14 }) { Selected = () => selectMap?.id == scenario.id }
            .OnClick(() => ChoooseMap(scenario));
    }

    private Widget Preview(TJuBenMap? scenario)
    {
        if (scenario is null)
        {
            var rivals = Row.Centre(Rivals.Select(key => new Picture(Portraits.Card(key)).Sized(223, 276)));
            var hint = FrontScene.Placeholder(rivals, "请选择地图剧本", "选定剧本之后，在此查看天下形势，挑选势力。");
            return Panel.Well(new Stack(hint).Grows());
        }

        var cities = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben);
        // Highlighted reads selectShiLi whenever the chart draws, so a new choice needs no new
        // chart. With no faction chosen the id is null, which equals no city's owner.
        var chart = new ShiYiMapManager(scenario.map, cities) { Highlighted = city => city.shili == selectShiLi?.id };
        var date = Panel.Plaque(new Label($"{scenario.name}　{CommMethod.GetNianYueCN(scenario.gameTime)}", Theme.Cell));
        return new Row(
            new Stack(new Drawing(chart.Draw), date.Anchored(Align.Start, Align.Start, 10)).Grows().Stretched(),
            Factions(scenario).Wide(270).Stretched());
    }

    private Column Factions(TJuBenMap scenario)
    {
        var factions = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben);
        // Two factions share a row, rounded up: 14 give 7 rows and a tall summary, 15 give 8 and a
        // compact one. From 19 on it stays at 10 rows, and the list scrolls for what does not fit.
        int rows = Math.Min((factions.Count + 1) / 2, MostFactionRows);
        var list = new ScrollList<TShiLi>(() => factions, FactionHeight, FactionButton) { Columns = 2, Gap = FactionGap };
        var summary = Dynamic.Of(() => selectShiLi, faction => FactionSummary.Of(scenario, faction, isTall: rows <= MostRowsOverPortrait));
        return new Column(
            new Label(FactionHeading(factions.Count), Theme.Subheading).Centred(),
            list.Tall(rows * (FactionHeight + FactionGap) - FactionGap),
            new Panel(Skins.Well, new Insets(14, 8), summary.Grows()).Grows());
    }

    private Widget FactionButton(TShiLi faction)
    {
        var color = faction.color.ToSKColor();
        var face = new Row(new Picture(MapArt.Marker(color), 22), new Label(faction.name, Theme.Name).Colored(color).Grows()) { Gap = 6 };
        // Compares the faction itself, not its id; this works because the buttons and the
        // selection use objects from the one list fetched in Factions.
        return new Card(face) { Selected = () => selectShiLi == faction, Padding = new Insets(8, 4) }.OnClick(() => selectShiLi = faction);
    }

    private void ChoooseMap(TJuBenMap scenario)
    {
        // Both change together, so a faction of the previous scenario is not left selected.
        // Clicking the same scenario again keeps the faction, unless AlwaysClearsFaction is set.
        if (selectMap?.id != scenario.id || AlwaysClearsFaction)
            (selectMap, selectShiLi) = (scenario, null);
    }
}
