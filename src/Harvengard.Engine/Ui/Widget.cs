namespace Harvengard.Engine.Ui;

/// <summary>
/// A node of the interface. The tree is refreshed and laid out every frame, so whatever a widget reads through a
/// delegate is never stale and nothing needs to be told of a change.
/// </summary>
public abstract partial class Widget
{
    private readonly List<Widget> children = [];
    private List<DelayedCall>? delayedCalls;

    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;

    /// <summary>What a widget that shows no words is called, for the tools that play the game.</summary>
    public string? Name { get; set; }

    /// <summary>The words that the widget shows.</summary>
    public virtual string? Caption => null;

    /// <summary>A hidden widget takes no room.</summary>
    public bool Visible { get; set; } = true;
    public Func<bool>? VisibleBinding { get; set; }

    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    /// <summary>This widget and all below it that are shown, in drawing order.</summary>
    public IEnumerable<Widget> Shown() => Visible ? children.SelectMany(child => child.Shown()).Prepend(this) : [];

    /// <summary>Appends children, skipping nulls so that optional ones can be written in place.</summary>
    public void Add(params IEnumerable<Widget?> widgets)
    {
        foreach (var widget in widgets.OfType<Widget>())
        {
            widget.Remove();
            widget.Parent = this;
            children.Add(widget);
        }
    }

    /// <summary>Replaces all children.</summary>
    public void Fill(params IEnumerable<Widget?> widgets)
    {
        Widget?[] replacements = [.. widgets];
        while (children.Count > 0)
            children[^1].Remove();
        Add(replacements);
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Calls back after scaled seconds, unless the widget has left the screen by then.</summary>
    public void After(float seconds, Action action) => (delayedCalls ??= []).Add(new DelayedCall(action) { SecondsLeft = seconds });

    public void Draw(SKCanvas canvas)
    {
        if (!Visible)
            return;
        Paint(canvas);
        DrawChildren(canvas);
        PaintOver(canvas);
    }

    /// <summary>What a player would see to be wrong with the widget as it is laid out now.</summary>
    public virtual string? Flaw() => null;

    /// <summary>Once a frame, for animation.</summary>
    protected virtual void Update(FrameTime time) { }

    /// <summary>Before each layout, while shown: reads what the widget is bound to.</summary>
    protected virtual void Bind() { }

    protected virtual void Paint(SKCanvas canvas) { }

    protected virtual void PaintOver(SKCanvas canvas) { }

    protected virtual void DrawChildren(SKCanvas canvas)
    {
        foreach (var child in children)
            child.Draw(canvas);
    }

    internal void Tick(FrameTime time)
    {
        Update(time);
        RunDelayedCalls(time.Scaled);
        // From the end, since an update may remove widgets.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
                children[i].Tick(time);
        }
    }

    internal void Refresh()
    {
        measuredFor = float.NaN;
        Visible = VisibleBinding?.Invoke() ?? Visible;
        if (!Visible)
            return;
        Enabled = EnabledBinding?.Invoke() ?? Enabled;
        Bind();
        foreach (var child in children)
            child.Refresh();
    }

    private void RunDelayedCalls(float seconds)
    {
        if (delayedCalls is not { Count: > 0 })
            return;
        foreach (var call in delayedCalls.ToArray())
        {
            call.SecondsLeft -= seconds;
            if (call.SecondsLeft <= 0 && Parent is not null && delayedCalls.Remove(call))
                call.Action();
        }
    }

    private sealed class DelayedCall(Action action)
    {
        public Action Action => action;
        public float SecondsLeft { get; set; }
    }
}
