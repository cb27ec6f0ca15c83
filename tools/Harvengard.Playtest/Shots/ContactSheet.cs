/*
 * Lays captioned sprites out in a grid and offers the result as a shot. Of only stores the
 * request; the entries are asked for when the shot is rendered. Render then prefetches all the
 * sprites, waits for the bakery and paints the cells row by row.
 */
namespace Harvengard.Playtest.Shots;

/// <summary>A family of sprites in a captioned grid.</summary>
internal static class ContactSheet
{
    public static readonly SKColor Lacquer = Colors.Rgb(0x231917);
    public static readonly SKColor Silk = Colors.Rgb(0xDCCD9C);

    private const int Gap = 8;
    private const int CaptionHeight = 22;

    public static Shot Of(
        string name, SKSizeI cell, int columns, SKColor ground, Func<IEnumerable<(string Caption, Sprite Sprite)>> entries) =>
        new(name, _ => Render([.. entries()], cell, columns, ground));

    private static SKImage Render(List<(string Caption, Sprite Sprite)> entries, SKSizeI cell, int columns, SKColor ground)
    {
        var pitch = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        // Rounds up, so that 7 entries in 3 columns get 3 rows.
        int rows = (entries.Count + columns - 1) / columns;
        using var surface = Surfaces.Create(columns * pitch.Width + Gap, rows * pitch.Height + Gap, opaque: true);
        var canvas = surface.Canvas;
        canvas.Clear(ground);

        // All the sprites are requested before the single wait, each at the largest scale that
        // fits its cell: 0.5 for a sprite of 200 by 100 in a cell of 100 by 100.
        foreach (var (_, sprite) in entries)
            sprite.Prefetch(MathF.Min(cell.Width / sprite.Bounds.Width, cell.Height / sprite.Bounds.Height));
        Bakery.WaitUntilIdle();

        var style = new TextStyle(14, ground.Luma() > 128 ? Lacquer : Silk);
        foreach (var (index, (caption, sprite)) in entries.Index())
        {
            // In 3 columns, entry 4 falls in column 1 of row 1, counted from zero.
            var box = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cell.Width, cell.Height);
            sprite.DrawInside(canvas, box);
            canvas.DrawLabel(caption, box.MidX, box.Bottom + CaptionHeight / 2f, Text.Fit(caption, style, cell.Width));
        }
        return surface.Snapshot();
    }
}
