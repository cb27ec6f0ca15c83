namespace Harvengard.Engine.Ui;

/// <summary>A gold hairline with a lozenge, between the sections of a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => Height = 9;

    protected override void Paint(SKCanvas canvas) => Skins.Rule.Draw(canvas, Bounds);
}
