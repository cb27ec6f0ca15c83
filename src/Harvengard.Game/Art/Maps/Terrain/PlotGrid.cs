namespace Harvengard.Game.Art;

/// <summary>
/// A set of square plots of a sheet, one flag to a plot over the sheet and a margin round it: the layout asks after hundreds of
/// thousands of them, which a hash set of pairs answers several times slower.
/// </summary>
internal sealed class PlotGrid
{
    /// <summary>No motif reaches further off the sheet than this many plots.</summary>
    private const int Margin = 48;

    private readonly int left;
    private readonly int top;
    private readonly int columns;
    private readonly int rows;
    private readonly bool[] taken;

    /// <summary>Plots beyond the margin, which only a stray point reaches.</summary>
    private readonly HashSet<(int Column, int Row)> beyond = [];

    public PlotGrid(SKRect sheet, float plotSize)
    {
        (left, top) = ((int)MathF.Floor(sheet.Left / plotSize) - Margin, (int)MathF.Floor(sheet.Top / plotSize) - Margin);
        columns = (int)MathF.Ceiling(sheet.Right / plotSize) + Margin - left;
        rows = (int)MathF.Ceiling(sheet.Bottom / plotSize) + Margin - top;
        taken = new bool[columns * rows];
    }

    public bool Contains((int Column, int Row) plot) => IndexOf(plot) is int index and >= 0 ? taken[index] : beyond.Contains(plot);

    public void Add((int Column, int Row) plot)
    {
        if (IndexOf(plot) is int index and >= 0)
            taken[index] = true;
        else
            beyond.Add(plot);
    }

    /// <summary>-1 outside the grid.</summary>
    private int IndexOf((int Column, int Row) plot)
    {
        int column = plot.Column - left, row = plot.Row - top;
        return column >= 0 && column < columns && row >= 0 && row < rows ? row * columns + column : -1;
    }
}
