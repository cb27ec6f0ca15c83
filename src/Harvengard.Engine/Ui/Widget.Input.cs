namespace Harvengard.Engine.Ui;

public abstract partial class Widget
{
    /// <summary>Makes any widget clickable.</summary>
    public Action? Click { get; set; }

    /// <summary>Its clicks make no sound, where a press is meant to pass without a click.</summary>
    public bool IsSilent { get; set; }

    public bool Enabled { get; set; } = true;
    public Func<bool>? EnabledBinding { get; set; }

    /// <summary>Disabling a widget disables all that it holds.</summary>
    public bool IsEnabled => Enabled && Parent?.IsEnabled != false;

    /// <summary>Keeps the pointer from whatever lies behind. Controls always do.</summary>
    public bool Solid { get; set; }

    /// <summary>What a note beside the pointer tells of it once the pointer rests on it; null, or a null tip, for none.</summary>
    public Func<Tip?>? Tip { get; set; }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>Answers the pointer.</summary>
    public virtual bool IsControl => Click is not null;

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    protected internal virtual Widget? HitTest(SKPoint point)
    {
        if (!Visible)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }
        return (Solid || IsControl || Tip is not null) && Bounds.Contains(point) ? this : null;
    }

    /// <summary>A control was pressed. True takes the press as a drag from its first moment.</summary>
    protected internal virtual bool Grab(SKPoint point) => false;

    /// <summary>A press on or inside the widget has started to move. True takes it, and it is no click any more.</summary>
    protected internal virtual bool BeginDrag(SKPoint origin, SKPoint moved) => false;

    protected internal virtual void Drag(SKPoint point) { }

    /// <summary>The drag is over, completed or not.</summary>
    protected internal virtual void Release() { }

    /// <summary>The drag was completed at a point.</summary>
    protected internal virtual void EndDrag(SKPoint point) { }

    /// <summary>The wheel turned on or inside the widget. True uses it up.</summary>
    protected internal virtual bool Scroll(float notches) => false;
}
