namespace Harvengard.Engine.Ui;

/// <summary>A window onto taller content, moved by the wheel, by dragging the content or by its thumb.</summary>
public abstract class Scroller : Widget
{
    /// <summary>The room at the right that the thumb runs in.</summary>
    protected internal const float Gutter = 12;

    private const float NotchDistance = 68;
    private const float LeastThumb = 32;

    private float grabbedY;
    private float grabbedOffset;
    private float dragRatio;

    protected Scroller() => Solid = true;

    /// <summary>How far the content is scrolled; brought into range at the next layout.</summary>
    public float Offset { get; set; }

    public float MaxOffset => MathF.Max(0, ContentHeight - Inner.Height);

    protected float ContentHeight { get; private set; }

    protected bool Scrolls => MaxOffset > Tolerance;

    private float ThumbHeight => MathF.Max(LeastThumb, Inner.Height * Inner.Height / ContentHeight);

    public override string? Flaw() => Inner.Height < LeastThumb && Scrolls ? "no room to scroll in" : null;

    protected void SetContentHeight(float height)
    {
        ContentHeight = height;
        Offset = Math.Clamp(Offset, 0, MaxOffset);
    }

    protected internal override Widget? HitTest(SKPoint point) => Bounds.Contains(point) ? base.HitTest(point) : null;

    protected internal override bool Scroll(float notches)
    {
        Offset = Math.Clamp(Offset - notches * NotchDistance, 0, MaxOffset);
        return Scrolls;
    }

    protected internal override bool BeginDrag(SKPoint origin, SKPoint moved)
    {
        (grabbedY, grabbedOffset) = (origin.Y, Offset);
        dragRatio = origin.X > Inner.Right - Gutter ? MaxOffset / MathF.Max(1, Inner.Height - ThumbHeight) : -1;
        return Scrolls;
    }

    protected internal override void Drag(SKPoint point) => Offset = grabbedOffset + (point.Y - grabbedY) * dragRatio;

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Bounds.Inset(-4, Scrolls ? 0 : -4));
        base.DrawChildren(canvas);
        canvas.Restore();
    }

    protected override void PaintOver(SKCanvas canvas)
    {
        if (!Scrolls)
            return;
        var rail = SKRect.Create(Inner.Right - 5, Inner.Top, 5, Inner.Height);
        canvas.FillRect(rail, Theme.Groove.Faded(0.7f));
        float top = rail.Top + (rail.Height - ThumbHeight) * Offset / MaxOffset;
        canvas.FillRounded(SKRect.Create(rail.Left, top, rail.Width, ThumbHeight), 2.5f, Theme.Gold.Faded(IsHovered ? 1 : 0.65f));
    }
}
