namespace Harvengard.Engine.Ui;

/// <summary>Children on top of one another, each filling the box or anchored within it.</summary>
public class Stack : Widget
{
    public Stack(params IEnumerable<Widget?> children) => Add(children);
}
