namespace Harvengard.Game.Frontend;

/// <summary>Where a campaign begins: the player picks a scenario, a faction and a difficulty.</summary>
public sealed class NewGameSceneManager : FrontScene
{
    private static readonly string[] Rivals = ["caocao", "liubei", "sunquan"];

    private readonly Slider nanDuSlider = new(() => GameController.MaxDifficulty);
    private string mapType = "";
    private TJuBenMap? selectMap;
    private TShiLi? selectShiLi;

    public NewGameSceneManager()
    {
        var difficulty = new Label(() => $"难度[{nanDuSlider.Value}]", Theme.Subheading)
            .Colored(() => CommMethod.GetColorByNanDuXiShu(nanDuSlider.Value).ToSKColor());
        var footer = new Row(
            difficulty.Wide(124),
            nanDuSlider.WithSteps().Grows(),
            new Spacer(20),
            Button.Primary("开始游戏", BtnStartGame).Sized(250, 52));
        var body = new Row(
            Dynamic.Of(() => mapType, ScenarioList).Wide(470).Stretched(),
            new Column(Dynamic.Of(() => selectMap, Preview).Grows(), footer.Spaced(new Insets(4, 4, 12, 4))).Grows().Stretched());
        body.Gap = Theme.WideGap;
        ShowPage("新的征程", new SKSize(1540, 850), body, MapTypeTabs(() => mapType, type => mapType = type));
    }

    private Widget ScenarioList(string type)
    {
        var scenarios = GameConfig.GetJuBenMapListByType(type).OrderBy(scenario => scenario.paixu).ToList();
        return new ScrollList<TJuBenMap>(() => scenarios, 78, ScenarioRow) { Gap = 8 };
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
            return Panel.Well(new Stack(Placeholder(rivals, "请选择地图剧本", "选定剧本之后，在此查看天下形势，挑选势力。")).Grows());
        }

        var cities = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben);
        var chart = new ShiYiMapManager(scenario.map, cities) { Highlighted = city => city.shili == selectShiLi?.id };
        var date = Panel.Plaque(new Label($"{scenario.name}　{CommMethod.GetNianYueCN(scenario.gameTime)}", Theme.Cell));
        var factions = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben);
        return new Row(
            new Stack(new Drawing(chart.Draw), date.Anchored(Align.Start, Align.Start, 10)).Grows().Stretched(),
            new Column(
                new Label("选择势力", Theme.Subheading).Centred(),
                new ScrollList<TShiLi>(() => factions, 46, FactionButton) { Columns = 2, Gap = 6 }.Grows()).Wide(270).Stretched());
    }

    private Widget FactionButton(TShiLi faction)
    {
        var color = faction.color.ToSKColor();
        var face = new Row(new Picture(MapArt.Marker(color), 22), new Label(faction.name, Theme.Name).Colored(color).Grows()) { Gap = 6 };
        return new Card(face) { Selected = () => selectShiLi == faction, Padding = new Insets(8, 4) }.OnClick(() => selectShiLi = faction);
    }

    private void ChoooseMap(TJuBenMap scenario)
    {
        if (selectMap?.id != scenario.id)
            (selectMap, selectShiLi) = (scenario, null);
    }

    private void BtnStartGame()
    {
        if (RefusedAloud(GameController.CheckNewGame(selectMap, selectShiLi, nanDuSlider.Value)))
            return;
        if (!GameController.InitNewGameCunDang(selectMap!, selectShiLi!, nanDuSlider.Value))
        {
            RefusedAloud(DataManager.SaveFailed);
            return;
        }
        Open(new LoadingPanelManager());
        CommManager.LoadSceneWithDelay(SceneNames.MainGame);
    }
}
