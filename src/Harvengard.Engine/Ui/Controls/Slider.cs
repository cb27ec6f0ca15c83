namespace Harvengard.Engine.Ui;

/// <summary>Chooses a whole number by dragging a handle.</summary>
public sealed class Slider : Widget
{
    private const float HandleRadius = 9;

    private static readonly Sprite handle = new(Geometry.Around(SKPoint.Empty, 22, 22), canvas =>
    {
        canvas.FillDiamond(SKPoint.Empty, HandleRadius + 1.5f, Theme.Lacquer);
        canvas.FillDiamond(SKPoint.Empty, HandleRadius - 0.5f, Theme.Highlight);
        canvas.FillDiamond(SKPoint.Empty, 3, Theme.Vermilion);
    });

    private readonly Func<int> max;
    private readonly Func<int>? read;
    private readonly Action<int>? write;
    private int own;

    /// <summary>A slider that keeps its own value.</summary>
    public Slider(Func<int> max) => (this.max, Height) = (max, 28);

    /// <summary>A slider on a value kept elsewhere. When <paramref name="write"/> refuses a move, the handle stays.</summary>
    public Slider(Func<int> max, Func<int> read, Action<int> write) : this(max) => (this.read, this.write) = (read, write);

    public int Min { get; init; }
    public int Max => Math.Max(Min, max());

    public int Value
    {
        get => Math.Clamp(read?.Invoke() ?? own, Min, Max);
        set
        {
            int wanted = Math.Clamp(value, Min, Max);
            if (wanted == Value)
                return;
            own = wanted;
            write?.Invoke(wanted);
        }
    }

    public override bool IsControl => true;

    private SKRect Track => Geometry.Around(Inner.Centre(), Inner.Width - 2 * HandleRadius, 7);

    /// <summary>The slider between a minus and a plus button, for ranges too wide to hit a value by hand.</summary>
    public Row WithSteps() => new(StepButton("－", -1), this.Grows(), StepButton("＋", 1)) { Gap = 6 };

    /// <summary>Where the handle sits at a value.</summary>
    public SKPoint PointOf(int value) => new(Track.Left + Track.Width * ShareOf(value), Track.MidY);

    protected internal override bool Grab(SKPoint point)
    {
        Drag(point);
        return true;
    }

    protected internal override void Drag(SKPoint point) =>
        Value = Min + (int)Math.Round(Math.Clamp((double)(point.X - Track.Left) / Track.Width, 0, 1) * (Max - Min));

    protected override SKSize MeasureContent(float maxWidth) => new(100, 0);

    protected override void Paint(SKCanvas canvas)
    {
        int value = Value;
        Bar.Draw(canvas, Track, ShareOf(value), !IsEnabled ? Theme.Disabled : IsHovered ? Theme.Highlight : Theme.Gold);
        handle.Draw(canvas, PointOf(value), tint: IsEnabled ? null : Theme.Disabled);
    }

    private float ShareOf(int value) => Max > Min ? (float)(value - Min) / (Max - Min) : 0;

    private Button StepButton(string caption, int step) =>
        Button.Small(caption, () => Value += step).Sized(30, 30).EnabledWhen(() => IsEnabled && Value != (step < 0 ? Min : Max));
}
