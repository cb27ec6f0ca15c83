/*
 * Paints a column title with an arrow beside it that shows the sort order. Paint asks for the
 * order at each call, fits the text to TitleRoom, and places the arrow by the width that the text
 * took.
 */
namespace Harvengard.Engine.Ui;

/// <summary>A column's title, with sorting arrows if it can be clicked.</summary>
internal sealed class TableTitle(string title, Func<SortOrder>? order) : TextWidget(() => title, Theme.Cell)
{
    private const float ArrowRoom = 12;

    private static readonly SpriteSet<SortOrder> arrows = new(order => new Sprite(Geometry.Around(SKPoint.Empty, 12, 14), canvas =>
    {
        // Unsorted draws two small arrows, 1.5 either side of the middle. For a lone arrow the
        // negative offset moves its base across the middle: ascending runs from 4 up to -3.5.
        float size = order == SortOrder.None ? 3 : 5;
        float offset = order == SortOrder.None ? 1.5f : -4;
        var color = order == SortOrder.None ? Theme.Muted : Theme.Vermilion.Lighter(0.2f);
        if (order != SortOrder.Descending)
            canvas.FillPolygon([new(-size, -offset), new(size, -offset), new(0, -offset - size * 1.5f)], color);
        if (order != SortOrder.Ascending)
            canvas.FillPolygon([new(-size, offset), new(size, offset), new(0, offset + size * 1.5f)], color);
    }));

    private float TitleRoom => Bounds.Width - (IsControl ? ArrowRoom : 0);

    public override string? Flaw() => FlawOfFitting(TitleRoom);

    protected override void Paint(SKCanvas canvas)
    {
        var sorted = order?.Invoke() ?? SortOrder.None;
        bool stressed = sorted != SortOrder.None || IsHovered;
        var color = stressed ? Theme.Highlight : Theme.Gold.Lighter(0.25f);
        var style = Text.Fit(Value, Style with { Color = color, Bold = stressed }, TitleRoom);
        float middle = Bounds.Left + TitleRoom / 2;
        float width = canvas.DrawLabel(Value, middle, Bounds.MidY, style);
        // The arrow follows the text, not the cell's edge: text 40 wide ends 20 from the middle,
        // and the arrow's centre is at 27.
        if (IsControl)
            arrows[sorted].Draw(canvas, new SKPoint(middle + (width + ArrowRoom) / 2 + 1, Bounds.MidY));
    }
}
