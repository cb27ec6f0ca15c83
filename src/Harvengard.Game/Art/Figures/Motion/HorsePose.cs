namespace Harvengard.Game.Art;

/// <summary>Where a horse's joints are. Hooves are placed on the ground, whatever the body does.</summary>
internal readonly record struct HorsePose()
{
    /// <summary>Where the fore and the hind legs join the body.</summary>
    public const float ShoulderX = 22, HaunchX = -24;

    private static readonly Gait Walking = new(Reach: 12, Lift: 9, Stance: 0.6f);
    private static readonly Gait Galloping = new(Reach: 25, Lift: 19, Stance: 0.28f);

    /// <summary>How far the body sinks.</summary>
    public float Sink { get; init; }

    /// <summary>Degrees about the haunches; negative is rearing.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees by which the neck is lowered.</summary>
    public float Nod { get; init; }

    /// <summary>Degrees by which the tail is raised.</summary>
    public float Tail { get; init; }
    public Foot NearFore { get; init; } = new(new SKPoint(ShoulderX - 2, 0));
    public Foot FarFore { get; init; } = new(new SKPoint(ShoulderX + 7, 0));
    public Foot NearHind { get; init; } = new(new SKPoint(HaunchX - 5, 0));
    public Foot FarHind { get; init; } = new(new SKPoint(HaunchX + 5, 0));

    private static HorsePose Rearing => new()
    {
        Pitch = -21,
        Sink = 3,
        Nod = 4,
        Tail = 40,
        NearFore = new Foot(new SKPoint(36, -34), 70),
        FarFore = new Foot(new SKPoint(46, -44), 30),
    };

    private static HorsePose Plunging => new()
    {
        Pitch = 3,
        Sink = 3,
        Nod = 16,
        Tail = 65,
        NearFore = new Foot(new SKPoint(33, 0)),
        FarFore = new Foot(new SKPoint(44, -5), -10),
        NearHind = new Foot(new SKPoint(-38, 0), 20),
    };

    private static HorsePose Fallen => new()
    {
        Sink = 28,
        Nod = 48,
        Tail = 55,
        NearFore = new Foot(new SKPoint(24, 2), 90),
        FarFore = new Foot(new SKPoint(54, 0), -60),
        NearHind = new Foot(new SKPoint(-2, 2), -70),
        FarHind = new Foot(new SKPoint(-54, 0), 80),
    };

    /// <param name="rears">A lancer's horse rears into the blow; an archer's stands still.</param>
    public static HorsePose At(FigureClip clip, float phase, bool rears) => clip switch
    {
        FigureClip.Walk => Walk(phase),
        FigureClip.Run => Gallop(phase),
        FigureClip.Attack when rears =>
            Keyframes.At(phase, Blend, (-0.1f, new()), (0.38f, Rearing), (Figure.StrikeMoment, Plunging), (1, new HorsePose())),
        FigureClip.Death => Keyframes.At(phase, Blend, (-0.1f, new()), (0.25f, Rearing), (0.75f, Fallen with { Nod = 20 }), (1, Fallen)),
        _ => Stand(phase),
    };

    private static HorsePose Stand(float phase)
    {
        var (swish, nod) = MathF.SinCos(phase * MathF.Tau);
        return new HorsePose { Nod = 3 - nod * 3, Tail = 6 + swish * 7 };
    }

    /// <summary>Four even beats: near hind, near fore, far hind, far fore.</summary>
    private static HorsePose Walk(float phase)
    {
        float beat = MathF.Sin(phase * 2 * MathF.Tau);
        return new HorsePose
        {
            Sink = 1.5f + beat * 0.8f,
            Nod = 5 + beat * 4,
            Tail = 18 + MathF.Sin(phase * MathF.Tau) * 8,
            NearHind = Walking.Step(phase, HaunchX - 2),
            NearFore = Walking.Step(phase - 0.25f, ShoulderX),
            FarHind = Walking.Step(phase - 0.5f, HaunchX),
            FarFore = Walking.Step(phase - 0.75f, ShoulderX + 2),
        };
    }

    /// <summary>The hind pair drives, the fore pair catches, and the body rocks between them.</summary>
    private static HorsePose Gallop(float phase)
    {
        var (rock, rise) = MathF.SinCos((phase + 0.05f) * MathF.Tau);
        return new HorsePose
        {
            Sink = 3 - rise * 2.5f,
            Pitch = -rock * 6,
            Nod = 14 - rock * 6,
            Tail = 70 + rise * 14,
            NearHind = Galloping.Step(phase, HaunchX - 4),
            FarHind = Galloping.Step(phase - 0.12f, HaunchX - 4),
            NearFore = Galloping.Step(phase - 0.42f, ShoulderX + 5),
            FarFore = Galloping.Step(phase - 0.54f, ShoulderX + 5),
        };
    }

    private static HorsePose Blend(HorsePose from, HorsePose to, float t) => new()
    {
        Sink = float.Lerp(from.Sink, to.Sink, t),
        Pitch = float.Lerp(from.Pitch, to.Pitch, t),
        Nod = float.Lerp(from.Nod, to.Nod, t),
        Tail = float.Lerp(from.Tail, to.Tail, t),
        NearFore = Foot.Blend(from.NearFore, to.NearFore, t),
        FarFore = Foot.Blend(from.FarFore, to.FarFore, t),
        NearHind = Foot.Blend(from.NearHind, to.NearHind, t),
        FarHind = Foot.Blend(from.FarHind, to.FarHind, t),
    };
}
