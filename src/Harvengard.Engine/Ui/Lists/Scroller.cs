namespace Harvengard.Engine.Ui;

/// <summary>A window onto longer content, moved by the wheel, by dragging the content or by its thumb.</summary>
public abstract class Scroller : Widget
{
    /// <summary>The room at the right, or below, that the thumb runs in.</summary>
    protected internal const float Gutter = 12;

    private const float NotchDistance = 68;
    private const float LeastThumb = 32;
    private const float RailWidth = 5;

    private float grabbedAt;
    private float grabbedOffset;
    private float dragRatio;

    protected Scroller() => Solid = true;

    /// <summary>Scrolls from left to right instead of downwards.</summary>
    public bool Sideways { get; protected init; }

    /// <summary>How far the content is scrolled; brought into range at the next layout.</summary>
    public float Offset { get; set; }

    public float MaxOffset => MathF.Max(0, ContentLength - Window);

    protected float ContentLength { get; private set; }

    protected bool Scrolls => MaxOffset > Tolerance;

    private float Window => Sideways ? Inner.Width : Inner.Height;

    private float ThumbLength => MathF.Max(LeastThumb, Window * Window / ContentLength);

    public override string? Flaw() => Window < LeastThumb && Scrolls ? "no room to scroll in" : null;

    /// <summary>A point's place along the direction of scrolling.</summary>
    public float Along(SKPoint point) => Sideways ? point.X : point.Y;

    protected void SetContentLength(float length)
    {
        ContentLength = length;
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
        (grabbedAt, grabbedOffset) = (Along(origin), Offset);
        bool isOnRail = Sideways ? origin.Y > Inner.Bottom - Gutter : origin.X > Inner.Right - Gutter;
        dragRatio = isOnRail ? MaxOffset / MathF.Max(1, Window - ThumbLength) : -1;
        return Scrolls;
    }

    protected internal override void Drag(SKPoint point) => Offset = grabbedOffset + (Along(point) - grabbedAt) * dragRatio;

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(!Scrolls ? Bounds.Inset(-4) : Sideways ? Bounds.Inset(0, -4) : Bounds.Inset(-4, 0));
        base.DrawChildren(canvas);
        canvas.Restore();
    }

    protected override void PaintOver(SKCanvas canvas)
    {
        if (!Scrolls)
            return;
        canvas.FillRect(Rail(0, Window), Theme.Groove.Faded(0.7f));
        canvas.FillRounded(Rail((Window - ThumbLength) * Offset / MaxOffset, ThumbLength), 2.5f, Theme.Gold.Faded(IsHovered ? 1 : 0.65f));
    }

    private SKRect Rail(float start, float length) => Sideways
        ? SKRect.Create(Inner.Left + start, Inner.Bottom - RailWidth, length, RailWidth)
        : SKRect.Create(Inner.Right - RailWidth, Inner.Top + start, RailWidth, length);
}
