namespace Harvengard.Engine.Ui;

/// <summary>What a row and a column share: children one after another, with the room left over going to those that grow.</summary>
public abstract class Line : Widget
{
    protected Line(IEnumerable<Widget?> children) => Add(children);

    public float Gap { get; set; } = Theme.Gap;

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align Justify { get; set; }

    /// <summary>Where each child sits across the line.</summary>
    public Align Across { get; set; }

    /// <summary>By how much the children did not fit at the last layout.</summary>
    protected float Overflow { get; set; }

    public override string? Flaw() => Overflow > Tolerance ? $"content overflows by {Overflow:0}" : null;

    /// <summary>The sum of the gaps between the shown children, and of their shares.</summary>
    protected (float Gaps, float Shares) Totals()
    {
        int shown = 0;
        float shares = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i].Visible)
                (shown, shares) = (shown + 1, shares + Children[i].Grow);
        }
        return (Gap * Math.Max(0, shown - 1), shares);
    }
}
