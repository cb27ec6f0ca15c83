namespace Harvengard.Game.Art;

/// <summary>A rectangle of a terrain's pixels, painted in the background.</summary>
/// <param name="scale">Pixels per sheet unit.</param>
/// <param name="box">In pixels from the map's origin.</param>
internal sealed class Tile(Lazy<TerrainPainting> painting, float scale, SKRectI box) : IDisposable
{
    private readonly Lock gate = new();
    private volatile SKImage? image;
    private volatile bool dropped;
    private int started;
    private bool? queuedUrgently;

    public SKRectI Box => box;

    /// <summary>Null until painted.</summary>
    public SKImage? Image => image;

    /// <summary>Queues the painting, or moves it ahead once the screen is waiting for it.</summary>
    public void Request(bool urgent)
    {
        if (image is not null || queuedUrgently == true || queuedUrgently == urgent)
            return;
        queuedUrgently = urgent;
        Bakery.Run(Paint, urgent);
    }

    /// <summary>Draws the pixels stretched to another scale, with the map's origin at the canvas's.</summary>
    public void DrawStretched(SKCanvas canvas, float toScale)
    {
        if (image is { } pixels)
            canvas.DrawImage(pixels, SKMatrix.CreateScale(toScale / scale, toScale / scale).MapRect(box), Surfaces.Smooth);
    }

    /// <summary>Also cancels the painting if it has not begun.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            dropped = true;
            image?.Dispose();
            image = null;
        }
    }

    private void Paint()
    {
        if (dropped || Interlocked.Exchange(ref started, 1) == 1)
            return;
        using var surface = Surfaces.Create(box.Width, box.Height, opaque: true);
        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.Scale(scale);
        painting.Value.Paint(surface.Canvas, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(box));
        lock (gate)
        {
            if (!dropped)
                image = surface.Snapshot();
        }
    }
}
