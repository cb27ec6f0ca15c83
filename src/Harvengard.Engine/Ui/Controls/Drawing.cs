namespace Harvengard.Engine.Ui;

/// <summary>A box that a delegate paints every frame.</summary>
public sealed class Drawing(Action<SKCanvas, SKRect> paint) : Widget
{
    protected override void Paint(SKCanvas canvas) => paint(canvas, Inner);
}
