namespace Harvengard.Engine.Graphics;

/// <summary>
/// Collects a frame's sprites and draws them back to front, as one batch: a crowd replayed in bands fills only the pixels that
/// its figures cover. Equal orders keep the sequence they were added in.
/// </summary>
public sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<(float Order, int Index)> sequence = [];

    /// <summary>A batch for each flush of a frame, since a recorded frame is replayed only once it is complete.</summary>
    private readonly List<SpriteBatch> batches = [];
    private int batchesUsed;
    private long batchesFrame = -1;

    /// <param name="order">Greater is nearer; a standing thing's screen y does the job.</param>
    public void Add(Sprite sprite, SKPoint at, float order, float scale = 1, bool mirror = false, float alpha = 1, SKColor? tint = null)
    {
        sequence.Add((order, entries.Count));
        entries.Add(new Entry(sprite, at, scale, mirror, alpha, tint));
    }

    /// <summary>Draws everything and empties the list.</summary>
    public void Flush(SKCanvas canvas)
    {
        sequence.Sort();
        var batch = Sprite.IsBaking ? null : NextBatch();
        foreach (var (_, index) in sequence)
        {
            var entry = entries[index];
            if (batch is null)
                entry.Sprite.Draw(canvas, entry.At, entry.Scale, entry.Mirror, entry.Alpha, entry.Tint);
            else if (entry is { Alpha: > 0, Scale: > 0 } && entry.Sprite.Place(canvas, entry.At, entry.Scale, entry.Mirror, entry.Alpha, entry.Tint) is { } placed)
                batch.Add(placed, entry.Alpha);
        }
        if (batch is not null)
            canvas.DrawDrawable(batch, 0, 0);
        sequence.Clear();
        entries.Clear();
    }

    private SpriteBatch NextBatch()
    {
        if (batchesFrame != PictureCache.Frame)
            (batchesFrame, batchesUsed) = (PictureCache.Frame, 0);
        if (batchesUsed == batches.Count)
            batches.Add(new SpriteBatch());
        var batch = batches[batchesUsed++];
        batch.Clear();
        return batch;
    }

    private readonly record struct Entry(Sprite Sprite, SKPoint At, float Scale, bool Mirror, float Alpha, SKColor? Tint);
}
