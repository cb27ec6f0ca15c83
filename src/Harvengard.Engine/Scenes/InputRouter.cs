namespace Harvengard.Engine.Scenes;

/// <summary>Sends the pointer and the keys to the widget that they are meant for, or else to the scene. Points are logical.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>A press that wanders less than this is still a click.</summary>
    private const float DragThreshold = 8;

    private Press? press;
    private Widget? hovered;

    /// <summary>Raised for every click on a widget, before it acts, with the widget clicked.</summary>
    public event Action<Widget>? Clicked;

    public SKPoint Pointer { get; private set; } = new(-1, -1);

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus { get; private set; }

    /// <summary>What the pointer is carrying.</summary>
    public Draggable? Carried => press?.Holder as Draggable;

    public bool IsOverUi => WidgetAt(Pointer) is not null;

    /// <summary>Whether the button is down.</summary>
    public bool IsPressing => press is not null;

    /// <summary>Whether a click would do something, as of the last frame.</summary>
    public bool IsOverControl => hovered is not null || (!IsOverUi && stage.Scene.OffersClickAt(Pointer));

    public Widget? WidgetAt(SKPoint point) => stage.Scene.Root.HitTest(point);

    /// <summary>The control that a press at the point would work.</summary>
    public Widget? ControlAt(SKPoint point) =>
        WidgetAt(point)?.SelfAndAncestors().FirstOrDefault(widget => widget.IsControl) is { IsEnabled: true } control ? control : null;

    public void PointerDown(SKPoint point)
    {
        Pointer = point;
        EndPress();
        if (stage.IgnoresInput)
            return;
        stage.Layout();
        var control = ControlAt(point);
        var started = press = new Press(point, WidgetAt(point), control);
        MoveFocusTo(control as TextField);
        if (started.Target is null)
            stage.Scene.OnPress(point);
        else if (control is not null)
            control.IsPressed = true;
        if (control?.Grab(point) == true)
            started.Holder = control;
        stage.ChangeSceneIfDue();
    }

    public void PointerMove(SKPoint point)
    {
        Pointer = point;
        if (press is not { } held || stage.IgnoresInput)
            return;
        if (!held.IsDrag && held.Holder is null && SKPoint.Distance(point, held.Origin) > DragThreshold)
        {
            held.IsDrag = true;
            held.Holder = held.Target?.SelfAndAncestors().FirstOrDefault(w => w.IsEnabled && w.BeginDrag(held.Origin, point - held.Origin));
            if (held.Holder is not null)
                held.Control?.IsPressed = false;
        }
        if (held.Holder is { } holder && CanReach(holder))
            holder.Drag(point);
        else if (held is { Target: null, IsDrag: true } && !IsOverUi)
            stage.Scene.OnDrag(point);
    }

    public void PointerUp(SKPoint point)
    {
        PointerMove(point);
        var ended = EndPress();
        if (ended is null || stage.IgnoresInput)
            return;
        stage.Layout();
        if (ended.Holder is { } holder)
        {
            if (CanReach(holder))
                holder.EndDrag(point);
        }
        else if (ended.Control is { Click: { } click } control && ControlAt(point) == control)
        {
            Clicked?.Invoke(control);
            click();
        }
        else if (ended is { Target: null, IsDrag: false } && !IsOverUi)
        {
            stage.Scene.OnClick(point);
        }
        stage.ChangeSceneIfDue();
    }

    public void Wheel(SKPoint point, float notches)
    {
        Pointer = point;
        if (stage.IgnoresInput)
            return;
        stage.Layout();
        if (WidgetAt(point) is { } widget)
            _ = widget.SelfAndAncestors().Any(w => w.Scroll(notches));
        else
            stage.Scene.OnWheel(point, notches);
    }

    /// <summary>Typed, pasted or committed by an input method.</summary>
    public void Type(string text) => Focus?.Insert(text);

    /// <summary>What an input method shows before the player has chosen the characters.</summary>
    public void Compose(string text) => Focus?.Composition = text;

    public void PressKey(Key key)
    {
        if (stage.IgnoresInput)
            return;
        // While composing, the keys belong to the input method.
        if (Focus is { Composition.Length: > 0 })
            return;
        if (Focus is not null && key is Key.Enter or Key.Escape)
            MoveFocusTo(null);
        else if (Focus is not null)
            Focus.Edit(key);
        else if (press is null && stage.Scene.Popups.LastOrDefault(popup => popup.Visible) is { } top)
            Answer(top, key);
        stage.ChangeSceneIfDue();
    }

    /// <summary>Escape dismisses the topmost popup; Enter presses its default button, as a click on it would. Neither, unseen.</summary>
    private void Answer(Popup top, Key key)
    {
        if (!top.IsShown)
            return;
        if (key == Key.Escape)
            top.Dismiss?.Invoke();
        else if (key == Key.Enter && top.Default is { IsEnabled: true, Visible: true, Click: { } click } button && CanReach(button))
        {
            Clicked?.Invoke(button);
            click();
        }
    }

    internal void Reset()
    {
        EndPress();
        MoveFocusTo(null);
    }

    internal void UpdateHover()
    {
        hovered?.IsHovered = false;
        hovered = press?.Holder ?? ControlAt(Pointer);
        hovered?.IsHovered = true;
        if (Focus is not null && !CanReach(Focus))
            MoveFocusTo(null);
    }

    internal void DrawCarried(SKCanvas canvas) => Carried?.DrawCarried(canvas, Pointer);

    /// <summary>False once the widget has been removed, or a dialog has opened over it.</summary>
    private bool CanReach(Widget widget)
    {
        var chain = widget.SelfAndAncestors().ToList();
        return chain[^1] == stage.Scene.Root && !stage.Scene.Popups.Reverse().TakeWhile(p => !chain.Contains(p)).Any(p => p.IsBlocking);
    }

    private Press? EndPress()
    {
        var ended = press;
        press = null;
        ended?.Control?.IsPressed = false;
        ended?.Holder?.Release();
        return ended;
    }

    private void MoveFocusTo(TextField? field)
    {
        if (Focus == field)
            return;
        Focus?.Blur();
        Focus = field;
    }

    /// <param name="Target">What was hit; null for the world.</param>
    private sealed record Press(SKPoint Origin, Widget? Target, Widget? Control)
    {
        /// <summary>The widget that took the press over as a drag.</summary>
        public Widget? Holder { get; set; }
        public bool IsDrag { get; set; }
    }
}
