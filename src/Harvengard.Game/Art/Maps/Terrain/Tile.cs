namespace Harvengard.Game.Art;

/// <summary>
/// A rectangle of a terrain's pixels, painted in the background as far as the layout has come: its ground as soon as that is laid
/// out, and the scenery over it once the scenery is placed.
/// </summary>
/// <param name="scale">Pixels per sheet unit.</param>
/// <param name="box">In pixels from the map's origin.</param>
internal sealed class Tile(TerrainLayout layout, float scale, SKRectI box) : IDisposable
{
    private readonly Lock gate = new();

    /// <summary>Held while the tile is painted, by one thread at a time.</summary>
    private readonly Lock brush = new();
    private volatile SKImage? image;
    private volatile bool dropped;

    /// <summary>How far the layout had come when the painting was last queued, and whether urgently.</summary>
    private (int Progress, bool Urgent)? queued;

    /// <summary>The pixels and the easel of a tile whose ground is painted and whose scenery is still to come.</summary>
    private (SKSurface Surface, Easel Easel)? underway;

    public SKRectI Box => box;

    /// <summary>Null until painted.</summary>
    public SKImage? Image => image;

    /// <summary>
    /// Queues the painting of what the layout allows, or moves it ahead once the screen is waiting for it. Call it again once the
    /// layout has come further: a job queued for the ground paints only the ground, even if the scenery is placed by the time it
    /// runs, so that the scenery's motifs are cut by the jobs queued for them first rather than by whichever tile comes first.
    /// </summary>
    public void Request(bool urgent)
    {
        int progress = layout.Progress;
        if (image is not null || progress == 0 || queued is { } last && last.Progress >= progress && (last.Urgent || !urgent))
            return;
        queued = (progress, urgent);
        bool whole = progress == 2;
        Bakery.Run(() => Paint(whole), urgent);
    }

    /// <summary>Draws the pixels stretched to another scale, with the map's origin at the canvas's.</summary>
    public void DrawStretched(SKCanvas canvas, float toScale)
    {
        if (image is { } pixels)
            canvas.DrawImage(pixels, SKMatrix.CreateScale(toScale / scale, toScale / scale).MapRect(box), Surfaces.Smooth);
    }

    /// <summary>Also cancels the painting if it has not begun, and lets go of a half-painted tile unless it is being painted.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            dropped = true;
            image?.Dispose();
            image = null;
        }
        if (!brush.TryEnter())
            return;
        LetGoOfUnderway();
        brush.Exit();
    }

    private SKRect Area => SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(box);

    private void Paint(bool whole)
    {
        lock (brush)
        {
            if (!dropped && image is null)
                PaintAsFarAs(whole);
            // Whoever let go of the tile meanwhile left what was under way to this.
            if (dropped)
                LetGoOfUnderway();
        }
    }

    private void PaintAsFarAs(bool whole)
    {
        if (underway is null)
        {
            var surface = Surfaces.Create(box.Width, box.Height, opaque: true);
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.Scale(scale);
            underway = (surface, layout.Ground.PaintGround(surface.Canvas, Area));
        }
        if (!whole)
            return;
        var (pixels, easel) = underway.Value;
        underway = null;
        using (pixels)
        {
            layout.Painting.PaintScenery(easel, Area);
            lock (gate)
            {
                if (!dropped)
                    image = MappedPixels.Own(pixels.Snapshot());
            }
        }
    }

    private void LetGoOfUnderway()
    {
        if (underway is not { } held)
            return;
        var (pixels, easel) = held;
        easel.Dispose();
        pixels.Dispose();
        underway = null;
    }
}
