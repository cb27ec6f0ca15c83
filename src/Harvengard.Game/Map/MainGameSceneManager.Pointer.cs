/*
 * Answers clicks and the wheel on the map. A click goes to an open GoalChooser's order first, and
 * otherwise to a side panel or a list of choices; the wheel changes the zoom kept in the
 * campaign's state.
 */
namespace Harvengard.Game.Map;

// What the pointer does on the map.
public sealed partial class MainGameSceneManager
{
    /// <summary>A touchpad turns the wheel by fractions of a notch, which add up here.</summary>
    private float unspentNotches;

    public void ShowLeftCityInfo(TCity city) => ShowAtSide(new LeftCityInfoPanelManager(Map, city));

    public void ShowLeftBuDuiInfo(TBuDui budui) => ShowAtSide(new LeftBuDuiInfoPanelManager(Map, budui));

    protected override void OnClick(SKPoint point)
    {
        var (cities, armies) = new Picking(Map.Campaign).Choice(painter.PointMeant(point, View));
        var chooser = Find<GoalChooser>();
        // With the armies emptied, a click on an army alone does nothing during the choice, and
        // cities[0] below is sure to exist.
        if (chooser is not null)
            armies = [];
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

    protected override void OnWheel(SKPoint point, float notches)
    {
        // The cast drops the fraction in either direction: three turns of 0.4 make 1.2, which
        // gives one step and leaves 0.2 for the next turn.
        int steps = (int)(unspentNotches += notches);
        unspentNotches -= steps;
        // Positive notches lower the value and so bring the view nearer. Steps beyond a limit are
        // lost, not saved up.
        State.shijiao = Math.Clamp(State.shijiao - steps, SetCamPanelManager.Nearest, SetCamPanelManager.Farthest);
        CameraMove?.ZoomTo(point, State.shijiao);
    }

    private void ShowAtSide(MapSidePanel panel)
    {
        CloseAll<MapSidePanel>();
        Open(panel);
    }
}
