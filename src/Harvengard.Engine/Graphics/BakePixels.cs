namespace Harvengard.Engine.Graphics;

/// <summary>
/// A light bake's pixels in memory and where each row shows, which a batch lays over a band's by hand, skipping the clear and
/// copying the solid.
/// </summary>
internal sealed class BakePixels : IDisposable
{
    private readonly SKPixmap pixels;
    private readonly int width, height, stride;

    /// <summary>Each row's first pixel that shows and one past its last; a row that shows nothing starts at its end.</summary>
    private readonly (ushort Start, ushort End)[] rows;

    private BakePixels(SKPixmap pixels)
    {
        this.pixels = pixels;
        (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        rows = new (ushort, ushort)[height];
        for (int y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            int start = row.IndexOfAnyExcept(0u);
            rows[y] = start < 0 ? ((ushort)width, (ushort)width) : ((ushort)start, (ushort)(row.LastIndexOfAnyExcept(0u) + 1));
        }
    }

    /// <summary>The pixels of a bake, which must outlive them; null where they are not in memory or too wide to count.</summary>
    public static BakePixels? Of(SKImage image) => image.Width <= ushort.MaxValue && image.PeekPixels() is { } pixels ? new BakePixels(pixels) : null;

    /// <summary>
    /// Lays the picture over pixels in memory with its top left corner on one of them, inside a box, to the very pixels of the
    /// painting library's plain copy. Returns false, drawing nothing, where the box cuts it at the side.
    /// </summary>
    public bool DrawOn(Span<uint> target, int targetStride, SKPointI at, SKRectI within)
    {
        if (at.X < within.Left || at.X + width > within.Right)
            return false;
        int top = Math.Max(0, within.Top - at.Y), bottom = Math.Min(height, within.Bottom - at.Y);
        if (top >= bottom)
            return true;
        var source = pixels.GetPixelSpan<uint>();
        for (int y = top; y < bottom; y++)
        {
            var (start, end) = rows[y];
            PremultipliedOver.Blend(source.Slice(y * stride + start, end - start), target.Slice((at.Y + y) * targetStride + at.X + start, end - start));
        }
        return true;
    }

    public void Dispose() => pixels.Dispose();
}
