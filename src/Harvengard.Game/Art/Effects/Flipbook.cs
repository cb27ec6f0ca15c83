namespace Harvengard.Game.Art;

/// <summary>
/// A short animation on a field, painted frame by frame from the time in seconds; each frame is baked once and then only copied.
/// It has <see cref="Backdrops.Unit"/> units to the field's one, with the origin on the ground.
/// </summary>
public sealed class Flipbook
{
    private const int FramesPerSecond = 24;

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

    private Sprite? FrameOf(Sprite[] frames, float seconds) =>
        frames.Length == 0 ? null : frames[(int)(seconds / Seconds * frames.Length) % frames.Length];
}
