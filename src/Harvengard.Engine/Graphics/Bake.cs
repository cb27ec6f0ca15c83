namespace Harvengard.Engine.Graphics;

/// <summary>The pixels of one sprite at one scale, facing and tint.</summary>
internal sealed class Bake(Sprite owner, float scale, bool mirrored, SKColor tint)
{
    private volatile SKImage? image;

    public Sprite Owner => owner;

    /// <summary>Pixels per sprite unit.</summary>
    public float Scale => scale;
    public bool Mirrored => mirrored;
    public SKColor Tint => tint;

    /// <summary>Where the pixels lie, counted from the sprite's origin.</summary>
    public SKRectI Box { get; private set; } = PixelBox(owner.Bounds, scale, mirrored);

    /// <summary>Null until painted.</summary>
    public SKImage? Image => image;

    public long Bytes => 4L * Box.Width * Box.Height;
    public long LastUsedFrame { get; set; }

    public void Paint()
    {
        int oversample = owner.Oversample;
        using var surface = Surfaces.Create(Box.Width * oversample, Box.Height * oversample, owner.Opaque);
        if (owner.Heavy)
            surface.PaintInBands(PaintOn);
        else
            PaintOn(surface.Canvas);
        var painted = oversample == 1 ? surface.Snapshot() : Shrink(surface);
        Finish(owner.Trimmed ? Trim(painted) : painted);
    }

    /// <summary>Flips or tints a plain bake of the same scale, which is far cheaper than painting.</summary>
    public void DeriveFrom(Bake plain)
    {
        Box = mirrored ? Flipped(plain.Box) : plain.Box;
        using var surface = Surfaces.Create(Box.Width, Box.Height, owner.Opaque);
        using var paint = Sprite.TintPaint(tint);
        if (mirrored)
            surface.Canvas.Scale(-1, 1, Box.Width / 2f, 0);
        surface.Canvas.DrawImage(plain.Image, 0, 0, Surfaces.Nearest, paint);
        Finish(surface.Snapshot());
    }

    private void PaintOn(SKCanvas canvas)
    {
        canvas.Scale(owner.Oversample);
        canvas.Translate(-Box.Left, -Box.Top);
        canvas.Scale(mirrored ? -scale : scale, scale);
        owner.PaintForBake(canvas, tint);
    }

    private void Finish(SKImage pixels)
    {
        PictureCache.Weigh(Bytes);
        image = pixels;
    }

    private SKImage Trim(SKImage whole)
    {
        using (whole)
        {
            var covered = whole.CoveredArea();
            Box = SKRectI.Create(Box.Left + covered.Left, Box.Top + covered.Top, covered.Width, covered.Height);
            using var surface = Surfaces.Create(covered.Width, covered.Height);
            surface.Canvas.DrawImage(whole, -covered.Left, -covered.Top, Surfaces.Nearest);
            return surface.Snapshot();
        }
    }

    private static SKRectI Flipped(SKRectI box) => new(-box.Right, box.Top, -box.Left, box.Bottom);

    private SKImage Shrink(SKSurface large)
    {
        using var source = large.Snapshot();
        using var surface = Surfaces.Create(Box.Width, Box.Height, owner.Opaque);
        surface.Canvas.DrawImage(source, SKRect.Create(Box.Width, Box.Height), Surfaces.Smooth);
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
