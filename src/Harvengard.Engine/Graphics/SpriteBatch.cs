using System.Runtime.InteropServices;

namespace Harvengard.Engine.Graphics;

/// <summary>
/// Sprites placed on the frame's thread and drawn together as one step of a recorded frame. Replayed into a band of pixels in
/// memory, the plain copies of light pictures skip their clear pixels and copy their solid ones, which is most of a crowd's
/// cost; the rest, and any other replay, go through the painting library as a direct drawing would. Its pixels are those of
/// drawing each sprite in turn, so it must not be drawn inside a layer.
/// </summary>
internal sealed class SpriteBatch : SKDrawable
{
    /// <summary>The pixels that this thread is replaying a frame into, while it does.</summary>
    [ThreadStatic]
    private static SKPixmap? band;

    private readonly List<Entry> entries = [];

    /// <summary>Replays a recorded frame into a canvas over pixels in memory, letting a batch write to them directly.</summary>
    public static void Replay(SKPixmap pixels, SKCanvas over, Action<SKCanvas> painting)
    {
        band = pixels;
        try
        {
            painting(over);
        }
        finally
        {
            band = null;
        }
    }

    public void Clear() => entries.Clear();

    public void Add(Placement placed, float alpha) =>
        entries.Add(new Entry(placed.IsCopy ? placed.Target : placed.Matrix.MapRect(placed.Target), placed, alpha));

    protected override SKRect OnGetBounds() => SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f);

    protected override void OnDraw(SKCanvas canvas)
    {
        // By hand only over pixels in the bakes' own format; the painting library converts any other.
        bool isBakesFormat = band is { ColorType: SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul };
        var pixels = isBakesFormat && canvas.IsClipRect ? band : null;
        var clip = canvas.DeviceClipBounds;
        SKRect area = clip;
        var within = pixels is null ? SKRectI.Empty : SKRectI.Intersect(clip, pixels.Rect);
        var memory = pixels is null ? [] : pixels.GetPixelSpan<uint>();
        int stride = pixels is null ? 0 : pixels.RowBytes / sizeof(uint);
        int saved = canvas.Save();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            // Half of a crowd or more lies in the other bands.
            if (!entry.Covered.IntersectsWith(area))
                continue;
            ref readonly var placed = ref entry.Placed;
            float alpha = entry.Alpha;
            if (pixels is not null && placed is { IsCopy: true, Pixels: { } bake } && alpha >= 1
                && bake.DrawOn(memory, stride, new SKPointI((int)placed.Target.Left, (int)placed.Target.Top), within))
                continue;
            using var paint = alpha < 1 ? new SKPaint { Color = SKColors.White.Faded(alpha) } : null;
            canvas.SetMatrix(placed.Matrix);
            placed.Draw(canvas, paint);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A sprite placed, its opacity, and the pixels it may touch on the device.</summary>
    private readonly struct Entry(SKRect covered, Placement placed, float alpha)
    {
        public readonly SKRect Covered = covered;
        public readonly Placement Placed = placed;
        public readonly float Alpha = alpha;
    }
}
