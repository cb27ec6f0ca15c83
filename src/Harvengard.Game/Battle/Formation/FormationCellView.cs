/*
 * Paints a cell in layers: the plot, then the number if the cell is empty, then a tint if one
 * applies. The occupant is added as a child and looks after itself. Choice and drag belong to the
 * owner, which supplies them as two functions that are asked at each painting, so the view stores
 * no state that could go stale.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Game.Battle;

/// <summary>One cell of the formation, marked out on the ground.</summary>
internal sealed class FormationCellView : Widget
{
    private static readonly Skin plot = new(PaintPlot);

    public FormationCellView(FormationCell cell, Widget occupant)
    {
        (Cell, Name, Grow) = (cell, $"ItemPanel-{cell.Number}", 1);
        Add(occupant);
    }

    public FormationCell Cell { get; }

    public required Func<bool> IsChosen { get; init; }

    /// <summary>Its colour while a general is being dragged.</summary>
    public required Func<SKColor?> Tint { get; init; }

    protected override void Paint(SKCanvas canvas)
    {
        plot.Draw(canvas, Bounds);
        if (Cell.General is null)
            canvas.DrawLabel($"{Cell.Number}", Bounds.MidX, Bounds.MidY, new TextStyle(24, Theme.Lacquer.Faded(0.45f)));
        // The drag's colour goes before the highlight of the chosen general, so during a drag his
        // cell too shows whether it is a target. With neither there is nothing more to paint.
        if ((Tint() ?? (IsChosen() ? Theme.Highlight : null)) is not { } tint)
            return;
        canvas.FillRounded(Bounds.Inset(2), 6, tint.Faded(0.55f));
        // The wider stroke goes first: 5 under 2 leaves a rim of 1.5 on either side of the tinted
        // line.
        canvas.StrokeRounded(Bounds.Inset(1), 6, Theme.Selection, 5);
        canvas.StrokeRounded(Bounds.Inset(1), 6, tint, 2);
    }

    private static void PaintPlot(SKCanvas canvas, SKRect box)
    {
        using var edge = Lacquerware.CutBox(box.Inset(1), 8);
        canvas.FillPath(edge, Theme.Highlight.Lighter(0.4f).Faded(0.4f));
        canvas.StrokePath(edge, Theme.Lacquer.Faded(0.55f), 1.5f);
        using var hairline = Lacquerware.CutBox(box.Inset(6), 6);
        canvas.StrokePath(hairline, Theme.Lacquer.Faded(0.2f));
    }
}
