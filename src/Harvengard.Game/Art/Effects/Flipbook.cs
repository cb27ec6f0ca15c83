namespace Harvengard.Game.Art;

/// <summary>
/// A short animation on a field, painted frame by frame from the time in seconds; each frame is baked once and then only copied.
/// It has <see cref="Backdrops.Unit"/> units to the field's one, with the origin on the ground.
/// </summary>
public sealed class Flipbook
{
    private const int FramesPerSecond = 24;

    /// <summary>A quarter of a second: more than the painters take over one frame of an effect.</summary>
    private const int FramesAhead = FramesPerSecond / 4;

    private readonly Sprite[] air;
    private readonly Sprite[] ground;

    /// <param name="seconds">Its length, or that of one cycle.</param>
    /// <param name="reach">How far it extends to either side, and upwards.</param>
    /// <param name="air">Paints what shows in front of the figures.</param>
    /// <param name="ground">Paints what lies under their feet.</param>
    internal Flipbook(float seconds, SKSize reach, Action<InkBrush, float>? air, Action<InkBrush, float>? ground = null)
    {
        Seconds = seconds;
        var bounds = new SKRect(-reach.Width, -reach.Height, reach.Width, reach.Width);
        (this.air, this.ground) = (Frames(air), Frames(ground));

        Sprite[] Frames(Action<InkBrush, float>? painter)
        {
            int count = painter is null ? 0 : (int)MathF.Ceiling(seconds * FramesPerSecond);
            return [.. Enumerable.Range(0, count).Select(frame =>
                EffectBrushes.Picture(bounds, ink => painter!(ink, frame * seconds / count)))];
        }
    }

    public float Seconds { get; }

    /// <summary>How many frames it has, in the air or on the ground.</summary>
    public int Length => Math.Max(air.Length, ground.Length);

    /// <summary>
    /// Bakes the first frame of each, then the second, and so on, as far as so many bytes go: each shows its opening at once, and
    /// the rest is painted as it plays. Returns whether all of those are ready.
    /// </summary>
    public static bool PrefetchOpenings(IReadOnlyList<Flipbook> books, float pixelScale, long room, bool urgent)
    {
        int longest = 0;
        foreach (var book in books)
            longest = Math.Max(longest, book.Length);
        bool ready = true;
        for (int frame = 0; frame < longest; frame++)
        {
            foreach (var book in books)
            {
                foreach (var frames in (ReadOnlySpan<Sprite[]>)[book.air, book.ground])
                {
                    if (frame >= frames.Length)
                        continue;
                    // Until a frame is painted it weighs all its reach, so the set grows to its room as they come.
                    if ((room -= frames[frame].BytesAt(pixelScale)) < 0)
                        return ready;
                    ready &= frames[frame].Prefetch(pixelScale, urgent);
                }
            }
        }
        return ready;
    }

    /// <summary>The frame in the air after so many seconds, going round and round.</summary>
    public Sprite? Air(float seconds) => FrameOf(air, seconds);

    public Sprite? Ground(float seconds) => FrameOf(ground, seconds);

    /// <summary>Bakes the frames in the background, for a scale in pixels to its unit. Returns whether all are ready.</summary>
    public bool Prefetch(float pixelScale, bool urgent = false)
    {
        bool ready = true;
        foreach (var frame in air.Concat(ground))
            ready &= frame.Prefetch(pixelScale, urgent);
        return ready;
    }

    /// <summary>
    /// Bakes the frames that come next after so many seconds, first in the queue, the mirror images too where it plays mirrored:
    /// what a battle could not keep of a skill's effect is painted as it plays, a little ahead of it.
    /// </summary>
    public void PrefetchNext(float seconds, float pixelScale, bool mirror)
    {
        int now = (int)(seconds / Seconds * Length);
        for (int frame = now + 1; frame <= now + FramesAhead; frame++)
        {
            if (air.Length > 0)
                air[frame % air.Length].Prefetch(pixelScale, urgent: true, mirror);
            if (ground.Length > 0)
                ground[frame % ground.Length].Prefetch(pixelScale, urgent: true, mirror);
        }
    }

    private Sprite? FrameOf(Sprite[] frames, float seconds) =>
        frames.Length == 0 ? null : frames[(int)(seconds / Seconds * frames.Length) % frames.Length];
}
