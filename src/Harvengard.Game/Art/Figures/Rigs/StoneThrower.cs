/*
 * Paints a catapult and its crewman, both driven by the man's pose: his Fall also serves as the
 * measure of the machine's collapse. The body is layered from far legs through arm to near frame
 * inside one tilting scope. Wheels and crewman follow outside it, so they do not tilt with the
 * wreck. ArmAngle sets the throw, and the stone leaves the arm at Figure.StrikeMoment.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>A catapult on wheels, and the man who works it.</summary>
internal sealed class StoneThrower(Outfit crew) : IRig
{
    /// <summary>The arm's angles, in degrees clockwise from upright.</summary>
    private const float Cocked = -58, HauledDown = -78, Released = 22, Overshot = 42, Broken = -112;

    /// <summary>
    /// Three pairs look the same after every 60 degrees of turn, which the rolling in Paint depends
    /// on.
    /// </summary>
    private const int SpokePairs = 3;
    private const float WheelRadius = 13;

    private static readonly SKPoint Pivot = new(10, -72);

    public float Height => 122;
    public float Footprint => 58;

    public void Paint(InkBrush ink, FigureClip clip, float phase)
    {
        var pose = crew.Moves.At(clip, phase);
        float wreck = pose.Fall;
        using (ink.At(0, wreck * 9, wreck * 7))
        {
            PaintPennant(ink, pose.Ripple, wreck);
            PaintLegs(ink, spread: 28, Wood.Shaded());
            // The stone is missing only in the attack clip from the strike onwards; the other
            // clips show the arm loaded.
            PaintArm(ink, ArmAngle(clip, phase, wreck), loaded: clip != FigureClip.Attack || phase < Figure.StrikeMoment);
            PaintFrame(ink);
        }

        // One cycle turns the wheel 120 degrees, a whole number of spoke gaps, so the loop closes
        // without a jump.
        float roll = clip is FigureClip.Walk or FigureClip.Run ? phase * 360 / SpokePairs : 0;
        PaintWheel(ink, -14, roll);
        // As the machine breaks, this wheel rolls 30 away and turns 130 degrees further.
        PaintWheel(ink, 34 + wreck * 30, roll + wreck * 130);
        using (ink.At(-50, 1, 0, 0.8f))
        using (Footman.Toppled(ink, pose.Fall))
            new Body(ink, crew, pose).Paint();
    }

    /// <summary>
    /// In an attack the arm is hauled down, released and overshoots before it returns; the last key
    /// lies beyond 1, so it is still returning as the phase nears 1. In other clips it sags with
    /// the wreck: half broken is -85.
    /// </summary>
    private static float ArmAngle(FigureClip clip, float phase, float wreck) => clip == FigureClip.Attack
        ? Keyframes.At(phase, float.Lerp, (0, Cocked), (0.44f, HauledDown), (Figure.StrikeMoment, Released), (0.7f, Overshot),
            (1.05f, Cocked))
        : float.Lerp(Cocked, Broken, wreck);

    /// <summary>
    /// Both pairs of legs meet at the pivot. The wide, shaded pair goes behind the arm and
    /// PaintFrame's narrower pair in front.
    /// </summary>
    private static void PaintLegs(InkBrush ink, float spread, SKColor wood) =>
        ink.Rod(new Curve([new(Pivot.X - spread, -20), Pivot, new(Pivot.X + spread, -20)]), 6, wood);

    private static void PaintWheel(InkBrush ink, float x, float roll)
    {
        using var hub = ink.At(x, -WheelRadius, roll);
        ink.Shape(Contour.Oval(0, 0, WheelRadius, WheelRadius), Wood, shade: 0);
        ink.Dot(0, 0, 9, Ink);
        for (int pair = 0; pair < SpokePairs; pair++)
        {
            // Integer division gives 0, 60 and 120. A pair count that does not divide 180 would be
            // rounded down here.
            var rim = PointMaths.Polar(pair * 180 / SpokePairs, 9);
            ink.Line(Curve.Straight(rim, rim.Times(-1)), 2.4f, Ochre);
        }
        ink.Dot(0, 0, 3.2f, Gold);
    }

    /// <summary>
    /// The staff turns about the pivot by up to 60 degrees, on top of the tilt of the whole wreck.
    /// </summary>
    private void PaintPennant(InkBrush ink, float ripple, float wreck)
    {
        using var staff = ink.At(Pivot, wreck * 60);
        ink.Rod("0,0 0,-46", 2, Wood);
        ink.Shape($"0,-46! 14,{-43 + ripple * 2} 30,{-36 - ripple * 3}! 14,{-31 + ripple * 2} 0,-26!", crew.Faction);
    }

    private void PaintArm(InkBrush ink, float angle, bool loaded)
    {
        using var arm = ink.At(Pivot, angle);
        ink.Rod("0,22 0,-58", 6, Ochre);
        for (int lashing = 1; lashing <= 3; lashing++)
            ink.Fill(Contour.Box(-3, -14 * lashing, 6, 4), crew.Faction);
        // The stone is painted before the leather sling, which then covers part of it.
        if (loaded)
            ink.Ball(9, -60, 9, Stone);
        ink.Shape("2,-72! -8,-66 -8,-54 2,-48!", Leather);
        // Turning back by the arm's angle keeps the counterweight level with the frame while the
        // arm swings.
        using (ink.At(0, 24, -angle))
            ink.Shape(Contour.Box(-11, -3, 22, 22, 2), Iron, () => ink.Line("-11,8 11,8", 6, crew.Faction));
    }

    private void PaintFrame(InkBrush ink)
    {
        PaintLegs(ink, spread: 22, Wood);
        ink.Rod("-3,-40 23,-40", 4, Wood);
        ink.Ball(Pivot.X, Pivot.Y, 4.5f, Gold);
        ink.Shape(Contour.Box(-30, -27, 80, 12, 2), crew.Faction, () => ink.Line("-30,-24 50,-24", 1.4f, Gold));
    }
}
