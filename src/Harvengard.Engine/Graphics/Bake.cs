namespace Harvengard.Engine.Graphics;

/// <summary>The pixels of one sprite at one scale, facing and tint.</summary>
internal sealed class Bake(Sprite owner, float scale, bool mirrored, SKColor tint)
{
    /// <summary>A picture in a fixed view is painted first where the screen shows it when less than this share of it is shown.</summary>
    private const float MostShownForParts = 0.9f;

    private readonly Lock gate = new();
    private volatile SKImage? image;
    private SKImage? whole;
    private bool dropped;

    /// <summary>Whoever paints the pixels takes the bake first: a job queued for the painters may be done sooner on the frame's thread.</summary>
    private int stage = Queued;

    private const int Queued = 0;
    private const int Painting = 1;
    private const int Done = 2;

    public Sprite Owner => owner;

    /// <summary>Pixels per sprite unit.</summary>
    public float Scale => scale;
    public bool Mirrored => mirrored;
    public SKColor Tint => tint;

    /// <summary>Where the pixels lie, counted from the sprite's origin.</summary>
    public SKRectI Box { get; private set; } = PixelBox(owner.Bounds, scale, mirrored);

    /// <summary>Null until painted.</summary>
    public SKImage? Image => image;

    /// <summary>A light picture's pixels, for a batch to lay over a band by hand; null for a heavy one.</summary>
    public BakePixels? Pixels { get; private set; }

    public long Bytes => 4L * Box.Width * Box.Height;
    public long LastUsedFrame { get; set; }

    /// <summary>The part of the box whose pixels are right while the rest is still painted, in the box's pixels; null once all are.</summary>
    public SKRectI? Part { get; private set; }

    /// <summary>The part of the box that falls on the screen when the box's origin is put on <paramref name="origin"/>.</summary>
    public SKRectI SeenIn(SKRectI screen, SKPointI origin)
    {
        var seen = screen;
        seen.Offset(-origin.X - Box.Left, -origin.Y - Box.Top);
        return SKRectI.Intersect(seen, SKRectI.Create(Box.Size));
    }

    /// <summary>Whether what falls on the screen is painted; a whole bake shows anything.</summary>
    public bool Shows(SKRectI? seen) => Part is not { } part || (seen is { } wanted && part.Contains(wanted));

    /// <summary>Whether painting the part first spares the screen much: for a heavy picture in a fixed view, much of it off the screen.</summary>
    public bool IsWorthParts(SKRectI seen) =>
        owner.Heavy && owner.FixedView && owner.Oversample == 1 && !owner.Trimmed && IsPlain && !seen.IsEmpty
        && (long)seen.Width * seen.Height < MostShownForParts * Box.Width * Box.Height;

    /// <summary>Takes the bake for painting, unless another thread has taken it already.</summary>
    public bool Claim() => Interlocked.CompareExchange(ref stage, Painting, Queued) == Queued;

    /// <summary>Whether a thread has taken the bake and not yet finished with it.</summary>
    public bool IsBeingPainted => Volatile.Read(ref stage) == Painting;

    /// <summary>Painter's job: paints, unless someone else has taken the bake.</summary>
    public void PaintOnce() => Once(Paint);

    /// <summary>Painter's job: paints the part that the screen shows first, unless someone else has taken the bake.</summary>
    public void PaintOnce(SKRectI shown) => Once(() => Paint(shown));

    /// <summary>Painter's job: derives from a plain bake or paints, unless someone else has taken the bake.</summary>
    public void DeriveOnce(Bake plain) => Once(() => DeriveFromOrPaint(plain));

    /// <summary>Does the work of a bake that this thread has claimed, and marks it done however it ends.</summary>
    public void Claimed(Action work)
    {
        try
        {
            work();
        }
        finally
        {
            Volatile.Write(ref stage, Done);
        }
    }

    /// <summary>
    /// Frame's thread: paints now, or, where a painter has taken the bake already, waits for it rather than painting it a second
    /// time beside it.
    /// </summary>
    public void PaintNowOrAwait()
    {
        if (Claim())
        {
            Claimed(Paint);
            return;
        }
        var spinner = new SpinWait();
        while (IsBeingPainted)
            spinner.SpinOnce();
    }

    /// <summary>Set once the bake is queued among the urgent ones, so that it is queued there but once.</summary>
    public bool IsHastened { get; set; }

    private void Once(Action work)
    {
        if (Claim())
            Claimed(work);
    }

    /// <summary>
    /// Paints the plain picture and makes its mirror image or tint from it as <see cref="DeriveFrom"/> does, so that its pixels are
    /// the same whether or not the plain bake happened to be at hand: painted mirrored, its edges would round otherwise.
    /// </summary>
    private void Paint()
    {
        int oversample = owner.Oversample;
        var plainBox = mirrored ? Flipped(Box) : Box;
        using var surface = Surfaces.Create(plainBox.Width * oversample, plainBox.Height * oversample, owner.Opaque);
        if (owner.Heavy)
            surface.PaintInBands(canvas => PaintOn(canvas, plainBox));
        else
            PaintOn(surface.Canvas, plainBox);
        var painted = oversample == 1 ? surface.Snapshot() : Shrink(surface, plainBox.Size);
        if (owner.Trimmed)
            (painted, plainBox) = Trim(painted, plainBox);
        if (!IsPlain)
        {
            using var plain = painted;
            painted = Derived(plain, plainBox);
        }
        Box = mirrored ? Flipped(plainBox) : plainBox;
        Finish(painted);
    }

    private bool IsPlain => !mirrored && tint == SKColors.White;

    /// <summary>
    /// Paints the part that the screen shows and lets it be drawn, then, in the background and on this worker alone so as to take
    /// no core from the frames that go on meanwhile, all of it afresh, which ends in exactly the pixels of <see cref="Paint()"/>.
    /// </summary>
    private void Paint(SKRectI shown)
    {
        var painting = Surfaces.Record(Box.Size, canvas => PaintOn(canvas, Box));
        using (var surface = Surfaces.Create(Box.Width, Box.Height, owner.Opaque))
        {
            surface.Replay(painting, shown);
            Part = shown;
            Finish(surface.Snapshot());
        }
        Bakery.Run(() => PaintWhole(painting), urgent: false);
    }

    /// <summary>Main thread: puts the whole picture in the place of its part, once it is painted.</summary>
    public void TakeWhole()
    {
        if (Volatile.Read(ref whole) is null)
            return;
        lock (gate)
        {
            image?.Dispose();
            (image, whole, Part) = (whole, null, null);
        }
    }

    /// <summary>Main thread: lets go of the pixels, also of those still being painted.</summary>
    public void Drop()
    {
        lock (gate)
        {
            dropped = true;
            Pixels?.Dispose();
            image?.Dispose();
            whole?.Dispose();
            (image, whole) = (null, null);
        }
    }

    /// <summary>Flips or tints a plain bake of the same scale, which is far cheaper than painting.</summary>
    private void DeriveFrom(Bake plain)
    {
        var pixels = Derived(plain.Image!, plain.Box);
        Box = mirrored ? Flipped(plain.Box) : plain.Box;
        Finish(pixels);
    }

    /// <summary>This bake's facing and tint made from the plain pixels of a box.</summary>
    private SKImage Derived(SKImage plain, SKRectI plainBox)
    {
        using var surface = Surfaces.Create(plainBox.Width, plainBox.Height, owner.Opaque);
        using var paint = Sprite.TintPaint(tint);
        if (mirrored)
            surface.Canvas.Scale(-1, 1, plainBox.Width / 2f, 0);
        surface.Canvas.DrawImage(plain, 0, 0, Surfaces.Nearest, paint);
        return surface.Snapshot();
    }

    /// <summary>Derives from a plain bake, or paints afresh where the main thread has let go of it meanwhile.</summary>
    private void DeriveFromOrPaint(Bake plain)
    {
        lock (plain.gate)
        {
            if (plain.image is not null)
            {
                DeriveFrom(plain);
                return;
            }
        }
        Paint();
    }

    /// <summary>Paints the plain picture, facing right and untinted, for pixels that fill this box.</summary>
    private void PaintOn(SKCanvas canvas, SKRectI box)
    {
        canvas.Scale(owner.Oversample);
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        owner.PaintForBake(canvas, SKColors.White);
    }

    private void PaintWhole(SKPicture painting)
    {
        using (painting)
        {
            using var surface = Surfaces.Create(Box.Width, Box.Height, owner.Opaque);
            surface.Replay(painting, SKRectI.Create(Box.Size), onManyCores: false);
            var pixels = MappedPixels.Own(surface.Snapshot());
            lock (gate)
            {
                if (dropped)
                    pixels.Dispose();
                else
                    Volatile.Write(ref whole, pixels);
            }
        }
    }

    private void Finish(SKImage pixels)
    {
        PictureCache.Weigh(Bytes);
        pixels = MappedPixels.Own(pixels);
        if (!owner.Heavy)
            Pixels = BakePixels.Of(pixels);
        image = pixels;
    }

    /// <summary>Cuts a picture down to what it covers, and says where in the sprite that lies.</summary>
    private static (SKImage Pixels, SKRectI Box) Trim(SKImage whole, SKRectI box)
    {
        using (whole)
        {
            var covered = whole.CoveredArea();
            using var surface = Surfaces.Create(covered.Width, covered.Height);
            surface.Canvas.DrawImage(whole, -covered.Left, -covered.Top, Surfaces.Nearest);
            return (surface.Snapshot(), SKRectI.Create(box.Left + covered.Left, box.Top + covered.Top, covered.Width, covered.Height));
        }
    }

    private static SKRectI Flipped(SKRectI box) => new(-box.Right, box.Top, -box.Left, box.Bottom);

    private SKImage Shrink(SKSurface large, SKSizeI size)
    {
        using var source = large.Snapshot();
        using var surface = Surfaces.Create(size.Width, size.Height, owner.Opaque);
        surface.Canvas.DrawImage(source, SKRect.Create(size.Width, size.Height), Surfaces.Smooth);
        return surface.Snapshot();
    }

    private static SKRectI PixelBox(SKRect bounds, float scale, bool mirrored)
    {
        // Rounding error must not grow a box that ends on a pixel's edge.
        const float Slack = 0.01f;
        int left = (int)MathF.Floor(bounds.Left * scale + Slack);
        int top = (int)MathF.Floor(bounds.Top * scale + Slack);
        int right = Math.Max(left + 1, (int)MathF.Ceiling(bounds.Right * scale - Slack));
        int bottom = Math.Max(top + 1, (int)MathF.Ceiling(bounds.Bottom * scale - Slack));
        var box = new SKRectI(left, top, right, bottom);
        return mirrored ? Flipped(box) : box;
    }
}
