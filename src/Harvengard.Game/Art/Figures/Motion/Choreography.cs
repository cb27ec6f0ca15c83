/*
 * Computes one Pose from a man's Moves, a clip and a phase, and keeps nothing between calls. Idle,
 * walk and run add whole cycles of sine and cosine to a carried pose, so that phase 1 meets phase
 * 0 without a jump. Attack and death run once, and leave the easing between their key poses to
 * Keyframes.
 */
namespace Harvengard.Game.Art;

/// <summary>Turns a man's key poses into the five clips.</summary>
internal static class Choreography
{
    /// <summary>
    /// With the feet half a cycle apart, a Stance above 0.5 puts both on the ground for a moment
    /// (0.05 of a cycle, twice); below 0.5, as in running, both leave it.
    /// </summary>
    private static readonly Gait Walking = new(Reach: 13, Lift: 7, Stance: 0.55f);
    private static readonly Gait Running = new(Reach: 19, Lift: 15, Stance: 0.36f);

    public static Pose At(this Moves moves, FigureClip clip, float phase) => clip switch
    {
        FigureClip.Idle => Breathe(moves.Rest, phase),
        FigureClip.Walk => Stride(moves.Rest, Walking, phase, vigour: 0.45f),
        FigureClip.Run => Stride(moves.Charge, Running, phase, vigour: 1),
        FigureClip.Attack => Attack(moves, phase),
        _ => Die(moves.Rest, phase),
    };

    private static Pose Breathe(Pose rest, float phase)
    {
        var (sway, breath) = MathF.SinCos(phase * MathF.Tau);
        return rest with
        {
            Hip = rest.Hip + new SKPoint(0, (1 - breath) * 0.9f),
            Lean = rest.Lean + sway,
            WeaponAngle = rest.WeaponAngle + sway * 1.5f,
            Ripple = sway,
        };
    }

    private static Pose Stride(Pose carry, Gait gait, float phase, float vigour)
    {
        // The hip is lowest just after each foot lands, and the arms swing against the legs.
        float sink = MathF.Cos((phase - 0.08f) * 2 * MathF.Tau), swing = MathF.Cos(phase * MathF.Tau);
        // Hip and feet are replaced, not offset, so those of the carried pose have no effect here.
        // Vigour is squared for the lean: walking adds about 2.8 degrees, running 14.
        return carry with
        {
            Hip = new SKPoint(0, -31.5f + sink * (1 + vigour * 1.6f)),
            Lean = carry.Lean + vigour * vigour * 14 + sink,
            NearFoot = gait.Step(phase, hipX: -2),
            FarFoot = gait.Step(phase + 0.5f, hipX: 2),
            NearHand = carry.NearHand + new SKPoint(-swing * 5 * vigour, 0),
            FarHand = carry.FarHand + new SKPoint(swing * 5 * vigour, 0),
            WeaponAngle = carry.WeaponAngle + swing * 4,
            Wind = vigour,
            Ripple = MathF.Sin(phase * 2 * MathF.Tau),
        };
    }

    /// <summary>
    /// Rest is keyed before 0 so that the first frame already moves: phase 0 is a quarter of the
    /// way to WindUp before easing. Strike sits on Figure.StrikeMoment to stay in step with the
    /// blow.
    /// </summary>
    private static Pose Attack(Moves moves, float phase) => Keyframes.At(phase, Pose.Blend,
        (-0.1f, moves.Rest),
        (0.3f, moves.WindUp),
        (0.43f, moves.WindUp with { Lean = moves.WindUp.Lean - 3 }),
        (Figure.StrikeMoment, moves.Strike),
        (0.72f, moves.FollowThrough),
        (1, moves.Rest));

    private static Pose Die(Pose rest, float phase)
    {
        var struck = rest with
        {
            Fall = 0.18f,
            Lean = -16,
            FarFoot = new Foot(new SKPoint(18, -8), -20),
            NearHand = new SKPoint(-27, -56),
            FarHand = new SKPoint(28, -60),
            WeaponAngle = -35,
            Wind = 0.3f,
        };
        var fallen = rest with
        {
            Fall = 1,
            Lean = 0,
            NearFoot = new Foot(new SKPoint(-4, 0)),
            FarFoot = new Foot(new SKPoint(8, -5)),
            NearHand = new SKPoint(-14, -44),
            FarHand = new SKPoint(2, -36),
            WeaponAngle = -4,
        };
        // The body rebounds to 0.93 and settles again. The last key must be the fallen pose at 1,
        // the phase of the clip's last frame, which remains as the corpse.
        var bounced = fallen with { Fall = 0.93f, FarFoot = new Foot(new SKPoint(20, -9)), NearFoot = new Foot(new SKPoint(8, -2)) };
        return Keyframes.At(phase, Pose.Blend, (-0.1f, rest), (0.2f, struck), (0.62f, fallen), (0.76f, bounced), (1, fallen));
    }
}
