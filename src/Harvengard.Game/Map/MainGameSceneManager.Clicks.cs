/*
 * Turns a click into the cities and armies at that point and acts on what it finds. While a
 * GoalChooser is open the click gives its order a city; otherwise one find opens its side panel
 * and several open a chooser.
 */
namespace Harvengard.Game.Map;

// What a click on the map opens.
public sealed partial class MainGameSceneManager
{
    public void ShowLeftCityInfo(TCity city) => ShowAtSide(new LeftCityInfoPanelManager(Map, city));

    public void ShowLeftBuDuiInfo(TBuDui budui) => ShowAtSide(new LeftBuDuiInfoPanelManager(Map, budui));

    protected override void OnClick(SKPoint point)
    {
        var meant = painter.PointMeant(point, View);
        var cities = GameController.GetClickPositionCityList(Map.cunDangData, meant);
        var chooser = Find<GoalChooser>();
        // Armies are left out while a goal is being chosen, so a click that passes the count check
        // below has at least one city for cities[0].
        var armies = chooser is null ? GameController.GetClickPositionBuDuiList(Map.cunDangData, meant) : [];
        if (cities.Count + armies.Count == 0)
            return;

        CommManager.PlayButtonMusic();
        if (chooser is not null)
            chooser.Order.ChooseCity(cities[0]);
        else if (armies.Count == 0)
            ShowLeftCityInfo(cities[0]);
        else if (armies.Count == 1 && cities.Count == 0)
            ShowLeftBuDuiInfo(armies[0]);
        else
            Alert(new ClickDuoXuanPanelManager(this, armies, cities));
    }

    private void ShowAtSide(MapSidePanel panel)
    {
        CloseAll<MapSidePanel>();
        Open(panel);
    }
}
