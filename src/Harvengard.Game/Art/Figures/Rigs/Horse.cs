/*
 * Paints a horse from its pose: first the four legs, whose hooves are placed on the ground, then
 * tail, trunk, neck and saddle in a frame that sinks and pitches with the body. Trunk makes that
 * frame, and Horseman opens it again after Paint to seat the rider on top. Paint works out the leg
 * tops separately, and they must agree with Trunk or the legs would part from the body.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Paints a horse in a pose, harnessed in a faction's colour.</summary>
internal sealed class Horse(InkBrush ink, Coat coat, SKColor harness, HorsePose pose)
{
    /// <summary>
    /// Two fore bones reach 36.6, just over the 36 from a leg top at -40 to a fetlock at -4.
    /// </summary>
    private const float LegBone = 18.3f, LegTop = -40, HoofHeight = 4, NeckSlope = 7;

    private static readonly SKPoint Haunch = new(HorsePose.HaunchX, LegTop);

    /// <summary>Moves the brush with the horse's trunk.</summary>
    public InkBrush.Scope Trunk()
    {
        // Pitch turns about the haunch: the origin goes there for the turn and is then moved back,
        // so the haunch itself shifts only by Sink.
        var scope = ink.At(Haunch.X, Haunch.Y + pose.Sink, pose.Pitch);
        ink.Canvas.Translate(-Haunch.X, -Haunch.Y);
        return scope;
    }

    public void Paint(bool eyesShut)
    {
        var haunch = Haunch + new SKPoint(0, pose.Sink);
        // Repeats for one point what Trunk does to the canvas. With no pitch the shoulder is level
        // with the haunch, and a negative pitch raises it.
        var shoulder = haunch + PointMaths.Polar(90 + pose.Pitch, HorsePose.ShoulderX - HorsePose.HaunchX);
        // Far legs are shaded and painted first, so the near ones pass in front.
        PaintLeg(shoulder, pose.FarFore, isHind: false, coat.Hide.Shaded());
        PaintLeg(haunch, pose.FarHind, isHind: true, coat.Hide.Shaded());
        PaintLeg(shoulder, pose.NearFore, isHind: false, coat.Hide);
        PaintLeg(haunch, pose.NearHind, isHind: true, coat.Hide);

        using var trunk = Trunk();
        using (ink.At(-35, -55, pose.Tail))
            ink.Ribbon("2,0 -9,3 -12,18 -9,30 -15,42", 14, coat.Mane, peak: 0.45f);
        ink.Shape("-38,-50 -28,-62 -4,-58 18,-62 34,-52 31,-36 16,-31 -6,-31 -18,-34! -28,-31 -37,-38", coat.Hide, shade: 1.4f);
        PaintNeck(eyesShut);
        PaintSaddle();
    }

    private void PaintLeg(SKPoint top, Foot hoof, bool isHind, SKColor hide)
    {
        var fetlock = hoof.Place - new SKPoint(0, HoofHeight);
        // Pulls a hoof that is out of reach back towards the leg top, to 2.1 bones or about 38.4,
        // so that the leg does not stretch further.
        fetlock = top + (fetlock - top).WithLength(MathF.Min((fetlock - top).Length, LegBone * 2.1f));
        // The hind joint bends backwards and the fore knee forwards.
        var joint = Limbs.Joint(top, fetlock, isHind ? LegBone + 0.6f : LegBone, bend: isHind ? 1 : -1);
        ink.Shape(Limbs.Bone(joint, fetlock, 6, 5), hide, shade: 0);
        ink.Shape(Limbs.Bone(top, joint, isHind ? 18 : 13, 6.5f), hide, shade: 0.6f);
        using (ink.At(fetlock, hoof.Pitch))
            ink.Shape("#-3,-1 3,-1 5.5,4 -4,4", Black, shade: 0);
    }

    private void PaintNeck(bool eyesShut)
    {
        using var neck = ink.At(24, -50, pose.Nod + NeckSlope);
        // The mane streams with the tail: a tail angle of 40 gives 2, which moves each loose tuft
        // 2 back and 2 up, while the points between them stay put.
        float stream = pose.Tail / 20;
        string tufts = $"{1 - stream},{-41 - stream} 1,-35 {-8 - stream},{-30 - stream} -5,-24 {-15 - stream},{-17 - stream}";
        ink.Shape($"#22,-42 10,-44 {tufts} -10,-10 6,-20", coat.Mane, shade: 0);
        ink.Shape("#12,-37 12,-49 20,-39", coat.Hide, shade: 0);
        ink.Shape("-11,-6! -2,-25 13,-39 24,-36 33,-24 41,-14 38,-7 30,-8 24,-14 18,-16! 14,-4 10,7! -2,4", coat.Hide,
            () => ink.Stroke("23,-37 32,-25 40,-13", 6, White));
        ink.Ribbon("15,-41 23,-39 27,-31", 6, coat.Mane);
        ink.Fill(Contour.Oval(22.5f, -27, 2, eyesShut ? 0.7f : 2.3f), Ink);
        ink.Dot(36.5f, -13, 1.1f, Ink);
        ink.Line("#15,-35 20,-18 29,-12 34,-22", 2, harness);
        ink.Line("29,-12 12,-8 -6,-15", 1.2f);
        ink.Rod("-11,-6 -1,4 11,6", 3.5f, harness);
        // The angle cancels the neck's own turn, so the tassel does not swing round with the nod.
        ink.Tassel(8, 8, harness, -pose.Nod - NeckSlope, 0.42f);
    }

    private void PaintSaddle()
    {
        // The gold trim follows the lower edge of the saddlecloth, whose outline below repeats
        // these points. Change both together.
        Curve hem = "11,-62 12,-40 -3,-35 -20,-39 -20,-62";
        ink.Line("-19,-52 -30,-49 -38,-50", 2.5f, harness);
        ink.Shape("-20,-61! 11,-61! 12,-40 -3,-35 -20,-39", harness, () => ink.Line(hem, 4.5f, Gold));
    }
}
