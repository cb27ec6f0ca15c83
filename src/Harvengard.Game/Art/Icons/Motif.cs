namespace Harvengard.Game.Art;

/// <summary>A small drawing about 60 units across, centred on the origin. <c>a + b</c> lays b over a.</summary>
internal sealed class Motif(Action<InkBrush> paint)
{
    public static Motif operator +(Motif under, Motif over) => new(ink =>
    {
        under.Paint(ink);
        over.Paint(ink);
    });

    public void Paint(InkBrush ink) => paint(ink);

    /// <summary>Moved, scaled and turned clockwise.</summary>
    public Motif At(float x, float y, float scale = 1, float degrees = 0) => new(ink =>
    {
        using var placed = ink.At(x, y, degrees, scale);
        paint(ink);
    });

    public Motif Scaled(float scale) => At(0, 0, scale);

    /// <summary>Turned clockwise; by default onto the diagonal, where long things have most room.</summary>
    public Motif Tilted(float degrees = 45) => At(0, 0, 1, degrees);

    /// <summary>Together with its mirror image.</summary>
    public Motif Paired() => new(ink => ink.BothSides(() => paint(ink)));

    /// <summary>Repeated at even turns about the origin.</summary>
    public Motif Ringed(int count) => new(ink =>
    {
        for (int i = 0; i < count; i++)
            Tilted(i * 360f / count).Paint(ink);
    });

    /// <summary>Repeated along a line centred on the origin.</summary>
    public Motif Repeated(int count, float stepX, float stepY = 0) => new(ink =>
    {
        for (int i = 0; i < count; i++)
        {
            float place = i - (count - 1) / 2f;
            At(place * stepX, place * stepY).Paint(ink);
        }
    });
}
