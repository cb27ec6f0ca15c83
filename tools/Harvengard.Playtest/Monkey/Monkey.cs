namespace Harvengard.Playtest;

/// <summary>Works whatever is on the screen at random, with a taste for what it has tried least.</summary>
public sealed class Monkey(Driver driver, int seed) : IDisposable
{
    /// <summary>Drawing is what costs, so only every so many actions are seen; a screen met for the first time always is.</summary>
    private const int ActionsPerPicture = 60;
    private const float LongestDeadEnd = 15;
    private const int TrailLength = 30;

    private static readonly string[] Scribbles = ["赵子龙", "<color=red>", "</color>", "<br>", " ", "0", "-1", "99999999999", "\"\\", "𠀀"];

    /// <summary>The window sizes a player may give, from the least to a wide one.</summary>
    private static readonly SKSizeI[] WindowSizes = [new(1024, 576), new(1600, 900), new(1024, 768), new(2560, 1080), new(1366, 768)];

    private readonly Random random = new(seed);
    private SKSurface surface = Surfaces.Create(driver.Pixels.Width, driver.Pixels.Height, opaque: true);
    private readonly Dictionary<string, int> tries = [];
    private readonly Queue<string> trail = [];

    /// <summary>Whether screens are drawn now and then, which tries the drawing code too.</summary>
    public bool Looks { get; init; } = true;

    /// <summary>Whether every frame is drawn, as in a window, rather than now and then.</summary>
    public bool LooksAtEveryFrame
    {
        get => driver.EachFrame is not null;
        init => driver.EachFrame = value ? () => driver.Stage.Draw(surface.Canvas) : null;
    }

    /// <summary>The scenes and popups met so far.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Layout flaws met so far, each with its screen.</summary>
    public SortedSet<string> Flaws { get; } = new(StringComparer.Ordinal);

    /// <summary>The latest actions, for telling how a failure came about.</summary>
    public string Trail => string.Join(Environment.NewLine, trail);

    private string Screen => driver.Scene.Popups.LastOrDefault(popup => popup.Visible)?.GetType().Name ?? driver.Scene.Name;

    public void Act()
    {
        bool isNew = Reached.Add(driver.Scene.Name) | Reached.Add(Screen);
        if (Looks && (isNew || random.Next(ActionsPerPicture) == 0))
            Look();

        // Under a dialog neither time nor the world leads anywhere.
        bool isBlocked = driver.Scene.Popups.Any(popup => popup.IsBlocking);
        switch (random.Next(isBlocked ? 62 : 100))
        {
            case < 48: WorkAControl(); break;
            case < 51: Do("drag", () => driver.Drag(AnyPoint(), AnyPoint())); break;
            case < 53: Do("wheel", () => driver.Wheel(AnyPoint(), random.Next(-5, 6))); break;
            case < 54: Do("key", () => driver.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0])); break;
            case < 55 when random.Next(4) == 0: Do("resize", Resize); break;
            case < 56: Do("double-click", DoubleClickAControl); break;
            case < 58: Do("click", () => driver.ClickAt(AnyPoint())); break;
            case < 62: Do("pause", () => driver.Advance(0.3f)); break;
            case < 82: Do("click the world", () => driver.ClickAt(PointOfInterest())); break;
            default: Do("wait", () => driver.Advance(random.NextSingle() * 4)); break;
        }
    }

    public void Dispose() => surface.Dispose();

    private void Look()
    {
        driver.Stage.Draw(surface.Canvas);
        // A scene held behind its curtain would make the run depend on how fast the machine paints.
        if (driver.Stage.IgnoresInput)
            driver.Settle(surface.Canvas);
        Flaws.UnionWith(driver.Flaws().Select(flaw => $"{Screen}: {flaw}"));
    }

    private void Resize()
    {
        var size = random.Pick(WindowSizes);
        driver.Resize(size);
        surface.Dispose();
        surface = Surfaces.Create(size.Width, size.Height, opaque: true);
    }

    private void DoubleClickAControl()
    {
        var controls = ReachableControls();
        driver.DoubleClickAt(controls.Count > 0 ? random.Pick(controls).Bounds.Centre() : AnyPoint());
    }

    private void WorkAControl()
    {
        string screen = Screen;
        string KeyOf(Widget widget) => $"{screen} {widget.Name ?? widget.Caption ?? widget.GetType().Name}";

        var controls = ReachableControls();
        var control = controls.MinBy(widget => (1 + Math.Min(tries.GetValueOrDefault(KeyOf(widget)), 8)) * -Math.Log(random.NextDouble()));
        if (control is null)
        {
            // The screen may be waiting for a point to be chosen, or for time to pass.
            driver.ClickAt(driver.Scene.Screen.Centre()).AdvanceUntil(() => ReachableControls().Count > 0, LongestDeadEnd);
            return;
        }
        tries[KeyOf(control)] = tries.GetValueOrDefault(KeyOf(control)) + 1;
        var centre = control.Bounds.Centre();
        Do(KeyOf(control), control switch
        {
            TextField field => () => driver.Type(field, random.Pick(Scribbles)),
            Slider slider => () => driver.Drag(centre, slider.PointOf(random.Next(slider.Min, slider.Max + 1))),
            Draggable when random.Next(4) > 0 =>
                () => driver.Drag(centre, random.Next(4) > 0 ? random.Pick(controls).Bounds.Centre() : AnyPoint()),
            _ => () => driver.ClickAt(centre),
        });
    }

    private List<Widget> ReachableControls() =>
    [
        .. driver.Widgets().Where(widget => widget.IsControl
            && driver.Scene.Screen.Contains(widget.Bounds.Centre())
            && driver.Stage.Input.ControlAt(widget.Bounds.Centre()) == widget),
    ];

    private SKPoint AnyPoint() => new(random.NextSingle() * driver.Stage.Size.Width, random.NextSingle() * driver.Stage.Size.Height);

    /// <summary>On the campaign map a city or an army in view, since blind clicks would seldom hit one.</summary>
    private SKPoint PointOfInterest()
    {
        if (driver.Scene.Name != SceneNames.MainGame)
            return AnyPoint();
        var data = GlobalManager.instance.cunDangData;
        var inView = data.cityList.Select(city => city.Position).Concat(data.buDuiList.Select(army => army.Position))
            .Where(place => driver.Scene.Camera.Sees(place, margin: 0)).ToList();
        return inView.Count > 0 ? driver.Scene.Camera.ToScreen(random.Pick(inView)) : AnyPoint();
    }

    private void Do(string what, Action action)
    {
        trail.Enqueue($"{driver.Scene.Name}: {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
        action();
        driver.AdvanceUntil(() => !driver.Stage.IsLeaving);
    }
}
