namespace Harvengard.Engine.Ui;

/// <summary>Content that can be picked up and dropped somewhere. It stays in place; a likeness follows the pointer.</summary>
public sealed class Draggable : Widget
{
    private readonly Action<SKPoint> drop;

    /// <summary>The list that it sits in, which the drag scrolls until the pointer first leaves it.</summary>
    private Scroller? list;

    /// <param name="drop">Told where the pointer let go; what lies there is for the owner to judge.</param>
    public Draggable(Widget content, Action<SKPoint> drop)
    {
        this.drop = drop;
        Add(content);
    }

    /// <summary>What follows the pointer; the content itself when null.</summary>
    public Widget? Likeness { get; init; }

    public bool IsCarried { get; private set; }

    public override bool IsControl => true;

    internal void DrawCarried(SKCanvas canvas, SKPoint pointer)
    {
        if (Likeness is null)
        {
            canvas.Save();
            canvas.Translate(pointer - Bounds.Centre());
            base.DrawChildren(canvas);
            canvas.Restore();
            return;
        }
        Likeness.Refresh();
        var size = Likeness.Measure(Stage.DesignSize.Width);
        Likeness.Arrange(Geometry.Around(pointer, size.Width, size.Height));
        Likeness.Draw(canvas);
    }

    protected internal override bool BeginDrag(SKPoint origin, SKPoint moved)
    {
        list = SelfAndAncestors().OfType<Scroller>().FirstOrDefault();
        list?.BeginDrag(origin, moved);
        return IsCarried = true;
    }

    protected internal override void Drag(SKPoint point)
    {
        if (list?.Bounds.Contains(point) == true)
            list.Drag(point);
        else
            list = null;
    }

    protected internal override void Release() => IsCarried = false;

    protected internal override void EndDrag(SKPoint point) => drop(point);

    protected override void DrawChildren(SKCanvas canvas)
    {
        using var faded = IsCarried ? new SKPaint { Color = SKColors.White.Faded(0.35f) } : null;
        int saved = faded is null ? canvas.Save() : canvas.SaveLayer(Bounds, faded);
        base.DrawChildren(canvas);
        canvas.RestoreToCount(saved);
    }
}
