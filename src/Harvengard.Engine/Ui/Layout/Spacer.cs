namespace Harvengard.Engine.Ui;

/// <summary>Empty room in a row or column: all that is left over, or a fixed amount.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;

    public Spacer(float size) => Width = Height = size;
}
