namespace Harvengard.Playtest;

public sealed partial class Driver
{
    /// <summary>
    /// What the player can attend to, topmost first: the top dialog and what lies over it, or else the whole screen. A popup
    /// just opened first waits for its pictures and comes out, as the window would show it before he looks.
    /// </summary>
    public IEnumerable<Widget> Widgets()
    {
        Stage.ShowPopups();
        Stage.Layout();
        List<Widget> layers = [Scene.Ui, .. Scene.Popups];
        int floor = Math.Max(0, layers.FindLastIndex(layer => layer is Popup { IsBlocking: true }));
        return layers.Skip(floor).Reverse().SelectMany(layer => layer.Shown());
    }

    public IEnumerable<string> Texts() => Widgets().Select(widget => widget.Caption ?? "").Where(text => text != "");

    public bool Shows(string part) => Texts().Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>The widget of that caption or name, a control for preference. Lists are scrolled through for it.</summary>
    public Widget Find(string caption, int index = 0)
    {
        Widget? Search() => Widgets()
            .Where(widget => widget.Caption == caption || widget.Name == caption)
            .OrderByDescending(widget => widget.SelfAndAncestors().Any(w => w.IsControl))
            .ElementAtOrDefault(index);

        if (Search() is { } shown)
            return shown;
        foreach (var list in Widgets().OfType<Scroller>().ToList())
        {
            for (float offset = 0; offset < list.MaxOffset + list.Bounds.Height; offset += MathF.Max(1, list.Bounds.Height))
            {
                list.Offset = offset;
                if (Search() is { } found)
                    return found;
            }
            list.Offset = 0;
        }
        throw new InvalidOperationException($"No \"{caption}\" on the screen. {Describe()}");
    }

    public T Find<T>(int index = 0) where T : Widget =>
        Widgets().OfType<T>().ElementAtOrDefault(index) ?? throw new InvalidOperationException($"No {typeof(T).Name}. {Describe()}");

    public Driver Click(string caption, int index = 0) => Click(Find(caption, index));

    /// <summary>Rests the pointer on a point for long enough that what it rests on tells of itself in a note.</summary>
    public Driver Hover(SKPoint point) => HoverAt(point).Advance(0.6f);

    public Driver Hover(Widget widget) => Hover(Reach(widget));

    /// <summary>Clicks the <paramref name="caption"/> nearest in the tree to another text, such as the button in a named row.</summary>
    public Driver ClickBeside(string neighbour, string caption) => Click(Find(neighbour).SelfAndAncestors()
        .SelectMany(ancestor => ancestor.Shown())
        .First(widget => widget.Caption == caption || widget.Name == caption));

    /// <summary>Clicks where the widget is drawn, and throws if something else is in the way.</summary>
    public Driver Click(Widget widget)
    {
        var point = Reach(widget);
        var hit = Stage.Input.WidgetAt(point);
        if (hit is null || !(widget.SelfAndAncestors().Contains(hit) || hit.SelfAndAncestors().Contains(widget)))
            throw new InvalidOperationException($"\"{widget.Caption ?? widget.Name}\" is covered by {hit?.GetType().Name ?? "nothing"}.");
        return ClickAt(point);
    }

    /// <summary>Clicks a logical point, and waits out a scene change that the click starts.</summary>
    public Driver ClickAt(SKPoint point)
    {
        Stage.ShowPopups();
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
        return AdvanceUntil(() => !Stage.IsLeaving);
    }

    /// <summary>Rests the pointer on a logical point, where a screenshot leaves it.</summary>
    public Driver HoverAt(SKPoint point)
    {
        Stage.ShowPopups();
        Stage.Input.PointerMove(point);
        IsHovering = true;
        return Advance(Scene.StepSeconds);
    }

    /// <summary>Whether the pointer was put somewhere on purpose, to show what it lights up.</summary>
    public bool IsHovering { get; private set; }

    /// <summary>Two clicks within one frame, as a quick player or a bouncing mouse button gives them.</summary>
    public Driver DoubleClickAt(SKPoint point)
    {
        // Only what was there before the first click has been seen: a popup that it opens is not yet.
        Stage.ShowPopups();
        for (int click = 0; click < 2; click++)
        {
            Stage.Input.PointerDown(point);
            Stage.Input.PointerUp(point);
        }
        return AdvanceUntil(() => !Stage.IsLeaving);
    }

    public Driver ClickWorld(Vector2 position) => ClickAt(Scene.Camera.ToScreen(position));

    public Driver Drag(SKPoint from, SKPoint to)
    {
        const int Moves = 4;
        Stage.ShowPopups();
        Stage.Input.PointerDown(from);
        for (int move = 1; move <= Moves; move++)
            Stage.Input.PointerMove(from + new SKPoint((to.X - from.X) * move / Moves, (to.Y - from.Y) * move / Moves));
        Stage.Input.PointerUp(to);
        return this;
    }

    public Driver Drag(Widget from, Widget to) => Drag(Reach(from), to.Bounds.Centre());

    public Driver Slide(Slider slider, int value)
    {
        Reach(slider);
        return Drag(slider.PointOf(slider.Value), slider.PointOf(value));
    }

    /// <summary>Presses a key, which answers the topmost popup or goes to the field being typed in.</summary>
    public Driver Press(Key key)
    {
        Stage.ShowPopups();
        Stage.Input.PressKey(key);
        return this;
    }

    /// <summary>Turns the wheel at a logical point.</summary>
    public Driver Wheel(SKPoint point, float notches)
    {
        Stage.ShowPopups();
        Stage.Input.Wheel(point, notches);
        return this;
    }

    public Driver Type(TextField field, string text)
    {
        Click(field);
        Stage.Input.Type(text);
        return this;
    }

    /// <summary>Scrolls the widget into view and returns its middle.</summary>
    private SKPoint Reach(Widget widget)
    {
        Stage.Layout();
        foreach (var list in widget.SelfAndAncestors().Skip(1).OfType<Scroller>().ToList())
        {
            if (!list.Bounds.Contains(widget.Bounds.Centre()))
                list.Offset += list.Along(widget.Bounds.Centre() - list.Bounds.Centre());
            Stage.Layout();
        }
        return widget.Bounds.Centre();
    }
}
