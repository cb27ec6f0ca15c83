namespace Harvengard.Engine.Ui;

/// <summary>Holds a widget centred on a screen point, such as a plaque that follows a place in the world.</summary>
public sealed class Pin : Widget
{
    private readonly Func<SKPoint> point;

    public Pin(Func<SKPoint> point, Widget child)
    {
        this.point = point;
        Add(child);
    }

    protected override SKSize MeasureContent(float maxWidth) => SKSize.Empty;

    protected override void ArrangeContent(SKRect inner)
    {
        var size = Children[0].Measure(Stage.DesignSize.Width);
        Children[0].Arrange(Geometry.Around(point(), size.Width, size.Height));
    }
}
