namespace Harvengard.Engine.Tests;

/// <summary>A live scene on a stage of its own, which records what reaches the world.</summary>
internal sealed class TestScene : Scene, IHost
{
    public TestScene(params Widget[] widgets)
    {
        CameraMove = Move = new CameraMoveManager(Camera);
        Ui.Add(widgets);
        new Stage(this, _ => new Other(), new SKSizeI(1600, 900)).Show(this);
    }

    public InputRouter Input => Stage.Input;
    public CameraMoveManager Move { get; }
    public int Steps { get; private set; }
    public int WorldClicks { get; private set; }
    public string? DownloadsFolder => null;

    public void CopyToClipboard(string text) { }

    public void Log(string message) { }

    public void Quit() { }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            Stage.Advance(StepSeconds);
    }

    public SKPoint CentreOf(Widget widget)
    {
        Stage.Layout();
        return widget.Bounds.Centre();
    }

    public void Click(Widget widget) => Drag(CentreOf(widget));

    /// <summary>Presses at the first point and lets go at the last, once the popups opened so far have come out.</summary>
    public void Drag(params SKPoint[] path)
    {
        Stage.ShowPopups();
        Input.PointerDown(path[0]);
        foreach (var point in path)
            Input.PointerMove(point);
        Input.PointerUp(path[^1]);
    }

    /// <summary>Presses a key once the popups opened so far have come out.</summary>
    public void Press(Key key)
    {
        Stage.ShowPopups();
        Input.PressKey(key);
    }

    protected override void Step() => Steps++;

    protected override void OnClick(SKPoint point) => WorldClicks++;

    private sealed class Other : Scene;
}
