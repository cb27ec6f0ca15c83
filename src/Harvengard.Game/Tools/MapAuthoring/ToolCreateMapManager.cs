/*
 * Hosts the map editor around one draft, which the panel changes through its buttons and the scene
 * through clicks turned into map coordinates. Starting frames the cities and begins to log clicks
 * on the interface; stopping ends that logging. Drawing passes the draft and the camera's current
 * view to the painter.
 */
using Harvengard.Game.Map;
using Harvengard.Model.MapAuthoring;
using Harvengard.Model.Scenarios;

namespace Harvengard.Game.Tools;

/// <summary>The map-authoring tool: links a provider's cities, shapes its roads, and prints its tables to the debug log.</summary>
public sealed class ToolCreateMapManager : Scene
{
    /// <summary>Half the view's height, in map units.</summary>
    private const float Nearest = 6, Farthest = 90;

    public ToolCreateMapManager(MapConfig provider)
    {
        Draft = new MapDraft(provider);
        CameraMove = new CameraMoveManager(Camera);
        Ui.Add(new MapToolPanel(Draft).Anchored(Align.End, Align.Centre, Theme.ScreenMargin));
    }

    public MapDraft Draft { get; }

    protected override void Start()
    {
        Stage.Input.Clicked += LogUiClick;
        ShowAllCities();
    }

    protected override void Stop() => Stage.Input.Clicked -= LogUiClick;

    protected override void OnClick(SKPoint point)
    {
        var place = Camera.ToWorld(point);
        Stage.Host.Log($"坐标: ({place.X:F2}, {place.Y:F2}, 0.00)");
        Draft.ClickPage(place);
    }

    protected override void OnWheel(SKPoint point, float notches) => CameraMove?.Zoom(point, notches, Nearest, Farthest);

    protected override void DrawWorld(SKCanvas canvas) =>
        DraftPainter.Draw(canvas, new MapView(Screen, Camera.Position, Camera.Unit), Draft);

    private void LogUiClick(Widget _) => Stage.Host.Log("点击了UI，不处理场景点击");

    private void ShowAllCities()
    {
        var clear = new Insets(50, 60, MapToolPanel.PanelWidth + 80, 60).Shrink(Screen);
        var cities = MapView.Enclosing(Draft.allCityList);
        float unit = MathF.Min(clear.Width / cities.Width, clear.Height / cities.Height);
        // Size is half the view's height in map units: a screen 1080 high at 12 to the unit gives
        // 45.
        Camera.Size = Math.Clamp(Screen.Height / 2 / unit, Nearest, Farthest);
        // Must follow the size, on which ToWorld depends. The shift brings the middle of the
        // cities to the middle of the area beside the panel.
        Camera.Position += new Vector2(cities.MidX, cities.MidY) - Camera.ToWorld(clear.Centre());
    }
}
