namespace Harvengard.Engine.Graphics;

/// <summary>Collects a frame's sprites and draws them back to front. Equal orders keep the sequence they were added in.</summary>
public sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<(float Order, int Index)> sequence = [];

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
        foreach (var (_, index) in sequence)
        {
            var entry = entries[index];
            entry.Sprite.Draw(canvas, entry.At, entry.Scale, entry.Mirror, entry.Alpha, entry.Tint);
        }
        sequence.Clear();
        entries.Clear();
    }

    private readonly record struct Entry(Sprite Sprite, SKPoint At, float Scale, bool Mirror, float Alpha, SKColor? Tint);
}
