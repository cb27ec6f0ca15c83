/*
 * Holds, for each way of wielding a weapon, the five key poses that Choreography turns into clips:
 * Rest for idling, walking and dying, Charge for running, and the other three, with Rest, for the
 * attack. Each set combines a shared body stance with hand places and a weapon angle through Arms.
 * The sets are immutable and shared by all figures, and variants are copies made with "with". For
 * picks the set.
 */
namespace Harvengard.Game.Art;

/// <summary>The key poses that go with a way of wielding a weapon.</summary>
internal sealed record Moves(Pose Rest, Pose Charge, Pose WindUp, Pose Strike, Pose FollowThrough)
{
    /// <summary>
    /// The stances and sets below are built in textual order and read one another. Slash must
    /// precede SlashOverShield and Flourish, and Thrust must precede Chop; otherwise the earlier
    /// one is still null and the type fails to initialise.
    /// </summary>
    private static readonly Pose Standing = new();
    private static readonly Pose Coiled =
        new() { Hip = new(-5, -30), Lean = -12, NearFoot = new(new(-15, 0)), FarFoot = new(new(13, 0), -12) };
    private static readonly Pose Braced = new() { Hip = new(-1, -30), Lean = -5, NearFoot = new(new(-14, 0)), FarFoot = new(new(13, 0)) };
    /// <summary>
    /// From Coiled to here the hip travels 13 forward and the lean swings from -12 to 17, which
    /// gives the blow its weight; the near foot stays almost in place and tips onto its toe.
    /// </summary>
    private static readonly Pose Lunging =
        new() { Hip = new(8, -27), Lean = 17, NearFoot = new(new(-14, 0), 28), FarFoot = new(new(23, 0)), Wind = 0.6f };

    /// <summary>
    /// The weapon turns 110 degrees from WindUp to Strike, -36 to 74, while the far hand is flung
    /// back as a counterweight.
    /// </summary>
    private static readonly Moves Slash = new(
        Rest: Arms(Standing, near: new(7, -41), far: new(17, -42), angle: 48),
        Charge: Arms(Standing, near: new(-22, -52), far: new(22, -50), angle: -38),
        WindUp: Arms(Coiled, near: new(-27, -74), far: new(25, -54), angle: -36),
        Strike: Arms(Lunging, near: new(18, -53), far: new(-14, -48), angle: 74) with { Trail = 1 },
        FollowThrough: Arms(Lunging, near: new(13, -42), far: new(-18, -48), angle: 104) with { Lean = 21, Trail = 0.3f });

    /// <summary>
    /// The weapon hand follows the same path as in Slash during the attack, so a change there shows
    /// here too. Only the far hand differs: it stays in front, at x 22, 10 and 8, to keep the
    /// shield before the body.
    /// </summary>
    private static readonly Moves SlashOverShield = new(
        Rest: Arms(Standing, near: new(-21, -44), far: new(19, -42), angle: -24),
        Charge: Arms(Standing, near: new(-23, -50), far: new(22, -47), angle: -42),
        WindUp: Slash.WindUp with { FarHand = new(22, -44) },
        Strike: Slash.Strike with { FarHand = new(10, -38) },
        FollowThrough: Slash.FollowThrough with { FarHand = new(8, -38) });

    /// <summary>
    /// The hand drives 34 forward from WindUp to Strike while the angle changes by only 24 degrees,
    /// so the point travels rather than sweeps. Chop does the reverse, turning 106 degrees.
    /// </summary>
    private static readonly Moves Thrust = new(
        Rest: Arms(Standing, near: new(16, -41), angle: 14),
        Charge: Arms(Standing, near: new(0, -41), angle: 58),
        WindUp: Arms(Coiled, near: new(-18, -45), angle: 94),
        Strike: Arms(Lunging, near: new(16, -49), angle: 70) with { Trail = 1 },
        FollowThrough: Arms(Lunging, near: new(13, -47), angle: 73) with { Trail = 0.3f });

    private static readonly Moves Chop = new(
        Rest: Thrust.Rest,
        Charge: Arms(Standing, near: new(8, -41), angle: 32),
        WindUp: Arms(Coiled, near: new(-14, -60), angle: -36),
        Strike: Arms(Lunging, near: new(11, -49), angle: 70) with { Trail = 1 },
        FollowThrough: Arms(Lunging, near: new(8, -42), angle: 80) with { Lean = 22, Trail = 0.3f });

    /// <summary>
    /// EmptyHanded begins with Strike, the key at which the missile leaves, so that the weapon is
    /// not seen in the hand and in the air at once. Rest lacks it, so the man is armed again by the
    /// end.
    /// </summary>
    private static readonly Moves Throw = new(
        Rest: Arms(Standing, near: new(-28, -54), far: new(19, -44), angle: -22),
        Charge: Arms(Standing, near: new(-27, -56), far: new(22, -50), angle: -42),
        WindUp: Arms(Coiled, near: new(-30, -66), far: new(28, -62), angle: -42),
        Strike: Arms(Lunging, near: new(25, -62), far: new(-18, -46), angle: 50) with { EmptyHanded = true },
        FollowThrough: Arms(Lunging, near: new(21, -46), far: new(-20, -48), angle: 30) with { EmptyHanded = true });

    /// <summary>
    /// Draw is set in WindUp alone. Strike starts afresh from Braced, so the string is let go
    /// there, and the near hand springs back from x 0 to -24.
    /// </summary>
    private static readonly Moves Shoot = new(
        Rest: Arms(Standing, near: new(-9, -37), far: new(26, -44), angle: 18),
        Charge: Arms(Standing, near: new(-14, -42), far: new(26, -47), angle: 22),
        WindUp: Arms(Braced, near: new(0, -54), far: new(34, -57), angle: -5) with { Draw = 1, Lean = -9 },
        Strike: Arms(Braced, near: new(-24, -60), far: new(35, -58), angle: -4),
        FollowThrough: Arms(Braced, near: new(-27, -55), far: new(33, -55), angle: 6) with { Lean = 0 });

    /// <summary>
    /// Slash's swing with a more upright body: it leans 11 and 13 degrees where Slash leans 17 and
    /// 21. Trail is inherited from Slash.
    /// </summary>
    private static readonly Moves Flourish = new(
        Rest: Arms(Standing, near: new(12, -42), far: new(14, -40), angle: 36),
        Charge: Arms(Standing, near: new(13, -44), far: new(18, -44), angle: 44),
        WindUp: Slash.WindUp,
        Strike: Slash.Strike with { Lean = 11 },
        FollowThrough: Slash.FollowThrough with { Lean = 13 });

    /// <summary>Empty hands held together in front: a prisoner's, or a crewman's on his machine.</summary>
    public static readonly Moves Bound = new(
        Rest: Arms(Standing, near: new(15, -52), far: new(22, -53)) with { Lean = 7 },
        Charge: Arms(Standing, near: new(15, -52), far: new(22, -53)) with { Lean = 7 },
        WindUp: Arms(Coiled, near: new(12, -40), far: new(18, -42)),
        Strike: Arms(Braced, near: new(-22, -70), far: new(25, -74)),
        FollowThrough: Arms(Braced, near: new(-20, -64), far: new(24, -68)));

    /// <summary>
    /// A shield changes the moves only for Slash. A Wielding value without its own case gets
    /// Flourish rather than an exception, so a new one needs a case here. Bound is never returned;
    /// callers name it directly.
    /// </summary>
    public static Moves For(Wielding wielding, bool hasShield) => wielding switch
    {
        Wielding.Slash => hasShield ? SlashOverShield : Slash,
        Wielding.Thrust => Thrust,
        Wielding.Chop => Chop,
        Wielding.Throw => Throw,
        Wielding.Shoot => Shoot,
        _ => Flourish,
    };

    /// <summary>With a polearm the far hand needs no place: it holds the haft.</summary>
    private static Pose Arms(Pose body, SKPoint near, SKPoint far = default, float angle = 0) =>
        body with { NearHand = near, FarHand = far, WeaponAngle = angle };
}
