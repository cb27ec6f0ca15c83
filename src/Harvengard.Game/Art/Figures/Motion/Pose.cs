namespace Harvengard.Game.Art;

/// <summary>Where a man's joints are. Hands are placed as if he stood upright on the spot; they follow his hip and lean.</summary>
internal readonly record struct Pose()
{
    public const float HipHeight = 33;

    public SKPoint Hip { get; init; } = new(0, -HipHeight);

    /// <summary>Degrees about the hip; positive is forward.</summary>
    public float Lean { get; init; }
    public Foot NearFoot { get; init; } = new(new SKPoint(-11, 0));
    public Foot FarFoot { get; init; } = new(new SKPoint(10, 0));
    public SKPoint NearHand { get; init; }
    public SKPoint FarHand { get; init; }

    /// <summary>Degrees clockwise from pointing up.</summary>
    public float WeaponAngle { get; init; }

    /// <summary>How far a bow is drawn, 0 to 1.</summary>
    public float Draw { get; init; }

    /// <summary>0 on his feet, 1 flat on his back.</summary>
    public float Fall { get; init; }

    /// <summary>How far a cape or a tail is lifted, 0 to 1.</summary>
    public float Wind { get; init; }

    /// <summary>-1 to 1: the flutter of loose cloth.</summary>
    public float Ripple { get; init; }

    /// <summary>How strongly the weapon's path shows, 0 to 1.</summary>
    public float Trail { get; init; }

    /// <summary>The weapon has just been thrown.</summary>
    public bool EmptyHanded { get; init; }

    public bool EyesShut => Fall > 0;

    public static Pose Blend(Pose start, Pose end, float t) => start with
    {
        Hip = start.Hip.Towards(end.Hip, t),
        Lean = float.Lerp(start.Lean, end.Lean, t),
        NearFoot = Foot.Blend(start.NearFoot, end.NearFoot, t),
        FarFoot = Foot.Blend(start.FarFoot, end.FarFoot, t),
        NearHand = start.NearHand.Towards(end.NearHand, t),
        FarHand = start.FarHand.Towards(end.FarHand, t),
        WeaponAngle = float.Lerp(start.WeaponAngle, end.WeaponAngle, t),
        Draw = float.Lerp(start.Draw, end.Draw, t),
        Fall = float.Lerp(start.Fall, end.Fall, t),
        Wind = float.Lerp(start.Wind, end.Wind, t),
        Ripple = float.Lerp(start.Ripple, end.Ripple, t),
        Trail = float.Lerp(start.Trail, end.Trail, t),
    };
}
