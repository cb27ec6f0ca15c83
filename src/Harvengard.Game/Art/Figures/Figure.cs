namespace Harvengard.Game.Art;

/// <summary>
/// The frames of one soldier, general or machine. They face right (mirror them to face left), with the origin at the feet;
/// a man is about 100 units tall. Each frame is baked once and from then on only copied.
/// </summary>
public sealed class Figure
{
    /// <summary>The phase of the attack at which the blow lands or the missile leaves. The rest is the follow-through.</summary>
    public const float StrikeMoment = 0.6f;

    private const float RimWidth = 0.9f;

    /// <summary>Room for every pose; each bake is trimmed to what it really covers.</summary>
    private static readonly SKRect Stage = new(-180, -205, 165, 44);

    /// <summary>By clip: how many frames, and the seconds that one cycle naturally takes.</summary>
    private static readonly (int Frames, float Seconds)[] Timing = [(6, 1.5f), (8, 0.8f), (8, 0.52f), (10, 0.7f), (9, 0.8f)];

    private static readonly SpriteSet<float> shadows = new(MakeShadow);

    private static readonly FigureClip[] Clips = Enum.GetValues<FigureClip>();

    private readonly Sprite[][] frames;
    private readonly Lazy<Sprite> still;

    internal Figure(IRig rig)
    {
        Height = rig.Height;
        Shadow = shadows[rig.Footprint];
        frames = [.. Clips.Select(clip => MakeFrames(rig, clip))];
        // Whatever of a clip is baked first stands in for the rest of it in a frame that is shown, and the first idle pose for a clip not yet
        // begun, but for a fall: a corpse that stood for a moment would be seen.
        var firstIdle = frames[(int)FigureClip.Idle][0];
        foreach (var clip in Clips)
        {
            var sequence = frames[(int)clip];
            var last = clip is FigureClip.Idle or FigureClip.Death ? [] : (Sprite[])[firstIdle];
            for (int i = 0; i < sequence.Length; i++)
                sequence[i].Understudies = [.. Neighbours(sequence, i, loops: clip < FigureClip.Attack), .. last];
        }
        still = new Lazy<Sprite>(() => MakeStill(rig));
    }

    /// <summary>From the feet to the top of the headgear: where a health bar goes.</summary>
    public float Height { get; }

    /// <summary>To be drawn at the feet, under all figures.</summary>
    public Sprite Shadow { get; }

    /// <summary>Standing, with tight bounds, for panels.</summary>
    public Sprite Still => still.Value;

    /// <summary>The frame at a phase of a clip, 0 to 1. Looping clips wrap; attack and death stop on their last frame.</summary>
    public Sprite Frame(FigureClip clip, float phase)
    {
        var sequence = frames[(int)clip];
        if (clip < FigureClip.Attack)
            phase -= MathF.Floor(phase);
        return sequence[Math.Clamp((int)(phase * sequence.Length), 0, sequence.Length - 1)];
    }

    /// <summary>The frame of a clip that has been playing at its natural pace for some seconds.</summary>
    public Sprite Loop(FigureClip clip, double seconds) => Frame(clip, (float)(seconds / Timing[(int)clip].Seconds));

    /// <summary>Bakes clips (all, if none is named) in the background, at pixels per unit. Returns whether they are ready.</summary>
    public bool Prefetch(float pixelScale, params ReadOnlySpan<FigureClip> clips) => Prefetch(pixelScale, clips, IsUrgent);

    /// <summary>
    /// Bakes a clip's first frame in the background, which stands in for the rest of the clip while they are baked, as urgently
    /// as <see cref="Prefetch(float, ReadOnlySpan{FigureClip})"/> bakes the clip: asked for first, it is then painted first.
    /// Returns whether it is ready.
    /// </summary>
    public bool PrefetchLead(float pixelScale, FigureClip clip) => frames[(int)clip][0].Prefetch(pixelScale, IsUrgent(clip));

    /// <summary>
    /// Bakes, before all else, the poses that stand in for every other while it is baked: the first idle one, and a fall's first and
    /// last, the last being the corpse. Once they are ready no pose of the figure need be painted in a frame that is shown. Returns
    /// whether they are ready.
    /// </summary>
    public bool PrefetchStandIns(float pixelScale)
    {
        var (idle, fall) = (frames[(int)FigureClip.Idle], frames[(int)FigureClip.Death]);
        return idle[0].Prefetch(pixelScale, urgent: true) & fall[0].Prefetch(pixelScale, urgent: true) & fall[^1].Prefetch(pixelScale, urgent: true);
    }

    /// <summary>
    /// Bakes clips (all, if none is named) as urgently as what is on the screen, and returns whether they are ready: for a scene
    /// whose curtain waits for them.
    /// </summary>
    public bool PrefetchUrgently(float pixelScale, params ReadOnlySpan<FigureClip> clips) => Prefetch(pixelScale, clips, _ => true);

    /// <summary>
    /// Bakes every clip mirrored, as urgently as what is on the screen, and returns whether all are ready: for a scene whose
    /// curtain waits for a figure that only ever faces the other way.
    /// </summary>
    public bool PrefetchMirroredUrgently(float pixelScale) => Prefetch(pixelScale, [], _ => true, mirror: true);

    /// <summary>Bakes every clip in the background, after whatever the screen is waiting for: for a scene still to come.</summary>
    public void PrefetchAhead(float pixelScale) => Prefetch(pixelScale, [], _ => false);

    private bool Prefetch(float pixelScale, ReadOnlySpan<FigureClip> clips, Func<FigureClip, bool> isUrgent, bool mirror = false)
    {
        bool ready = true;
        foreach (var clip in clips.IsEmpty ? Clips : clips)
        {
            foreach (var frame in frames[(int)clip])
                ready &= frame.Prefetch(pixelScale, isUrgent(clip), mirror);
        }
        return ready;
    }

    private static Sprite[] MakeFrames(IRig rig, FigureClip clip)
    {
        int count = Timing[(int)clip].Frames;
        float steps = clip == FigureClip.Death ? count - 1 : count;
        return [.. Enumerable.Range(0, count).Select(frame => At(frame / steps))];

        Sprite At(float phase) => new(Stage, canvas => Paint(canvas, rig, clip, phase)) { Trimmed = true };
    }

    /// <summary>The other frames of a clip, nearest first: whichever of them is baked first may stand in for the rest.</summary>
    private static IEnumerable<Sprite> Neighbours(Sprite[] sequence, int frame, bool loops) =>
        LoopDistance.OthersNearestFirst(frame, sequence.Length, loops).Select(other => sequence[other]);

    private static void Paint(SKCanvas canvas, IRig rig, FigureClip clip, float phase)
    {
        using var ink = new InkBrush(canvas, lineWidth: 0.85f, shadeDepth: 4) { Coarse = true };
        ink.Rimmed(RimWidth, () => rig.Paint(ink, clip, phase));
    }

    private static Sprite MakeStill(IRig rig)
    {
        void PaintStill(SKCanvas canvas) => Paint(canvas, rig, FigureClip.Idle, 0);

        using var trial = Surfaces.Create((int)Stage.Width, (int)Stage.Height);
        trial.Canvas.Translate(-Stage.Left, -Stage.Top);
        PaintStill(trial.Canvas);
        using var image = trial.Snapshot();
        SKRect covered = image.CoveredArea();
        return new Sprite(covered.Moved(Stage.Left, Stage.Top), PaintStill) { Oversample = 2 };
    }

    private static Sprite MakeShadow(float halfWidth)
    {
        var oval = new SKRect(-halfWidth, -7, halfWidth, 7);
        return new Sprite(oval, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Pigment.Ink.Faded(0.24f) };
            canvas.DrawOval(oval, paint);
        });
    }

    /// <summary>Standing and walking, which a scene shows first, go before the rest.</summary>
    private static bool IsUrgent(FigureClip clip) => clip <= FigureClip.Walk;
}
