using System.Diagnostics.CodeAnalysis;

namespace Harvengard.Game.Art;

/// <summary>
/// The pixels of the terrain on show: sharp tiles round the view, those of the previous zoom until the new ones are painted,
/// and a coarse picture of the whole map behind both. Scales are pixels per sheet unit; views are in pixels from the map's origin.
/// </summary>
internal sealed class TileCache : IDisposable
{
    private const float CoarsePixels = 1_200_000;

    private readonly TerrainLayout layout;
    private readonly Tile coarse;
    private TileLayer? sharp;
    private TileLayer? previous;
    private float lastScale;

    public TileCache(TerrainLayout layout, SKRect extent)
    {
        this.layout = layout;
        float scale = MathF.Sqrt(CoarsePixels / (extent.Width * extent.Height));
        coarse = new Tile(layout, scale, SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(extent)));
    }

    /// <summary>Starts painting what a view lacks, and returns whether it has all it needs.</summary>
    public bool Prepare(SKRect view, float scale)
    {
        // A zoom passes through many scales; only the one that it stops at is worth painting.
        if (sharp is null || (scale != sharp.Scale && scale == lastScale))
            ChangeScale(scale);
        lastScale = scale;
        if (sharp.Scale != scale)
            return false;
        sharp.Hold(view);
        // It only fills gaps while sharp tiles are painted, and as it covers the whole map it takes longer than all the tiles
        // of a view: it is painted after them, or a first view on a small machine would wait a second longer; and only once the
        // layout is done, so that painting its ground early keeps no painter from the view's scenery.
        if (layout.IsDone)
            coarse.Request(urgent: false);
        if (!sharp.Covers(view))
            return false;
        previous?.Dispose();
        previous = null;
        return true;
    }

    /// <summary>The canvas is in pixels, with its origin at the map's.</summary>
    public void Draw(SKCanvas canvas, SKRect view, float scale)
    {
        Prepare(view, scale);
        if (sharp?.Scale == scale)
            sharp.Draw(canvas, view, gap => DrawStandIn(canvas, gap, scale, previous));
        else
            DrawStandIn(canvas, view, scale, previous ?? sharp);
    }

    /// <summary>Keeps only the coarse picture, which the map shows at once when it comes back while its view is painted again.</summary>
    public void KeepOnlyTheCoarse()
    {
        previous?.Dispose();
        sharp?.Dispose();
        (previous, sharp) = (null, null);
    }

    public void Dispose()
    {
        coarse.Dispose();
        sharp?.Dispose();
        previous?.Dispose();
    }

    /// <summary>A layer that never got to fill the view is a worse stand-in than the one before it.</summary>
    [MemberNotNull(nameof(sharp))]
    private void ChangeScale(float scale)
    {
        if (previous is null)
        {
            previous = sharp;
            previous?.DropUnpainted();
        }
        else
            sharp?.Dispose();
        sharp = new TileLayer(layout, scale);
    }

    private void DrawStandIn(SKCanvas canvas, SKRect gap, float scale, TileLayer? layer)
    {
        canvas.Save();
        canvas.ClipRect(gap);
        if (layer is null || !layer.Covers(SKMatrix.CreateScale(layer.Scale / scale, layer.Scale / scale).MapRect(gap)))
        {
            canvas.DrawColor(SceneryColors.Silk);
            coarse.DrawStretched(canvas, scale);
        }
        layer?.DrawStretched(canvas, scale);
        canvas.Restore();
    }
}
