/*
 * Paints one figure in layers, each covering part of the last: pack, back of the head and far arm,
 * then the legs, then trunk, face, shield, weapon and near arm. Paint is the way in, and the rigs
 * make a new Body for each pose they paint. Two frames are in play: whatever sits above the hip is
 * painted inside UpperBody, which leans with the trunk, while the legs run from the hip to feet
 * placed on the ground. Limbs finds the elbows and knees between the given ends.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Paints a man in a pose, from the far side to the near.</summary>
internal sealed class Body(InkBrush ink, Outfit outfit, Pose pose)
{
    /// <summary>
    /// Bones must nearly span the standing pose. With the default hip and a flat near foot, hip to
    /// ankle is (-8, 28), so half the span squared is 212 against 14.6 squared, 213.16, and the
    /// knee stands out only about 1.
    /// </summary>
    private const float ArmBone = 12.5f, LegBone = 14.6f, AnkleHeight = 5;
    /// <summary>
    /// Heads and weapons are drawn in larger units of their own and shrunk to the body here.
    /// </summary>
    private const float HeadScale = 0.46f, WeaponScale = 0.55f;

    /// <summary>How far up the haft the far hand holds a polearm.</summary>
    private const float SecondGrip = 15;

    /// <summary>
    /// The near shoulder in PaintHands shares the height of -57, so change the two together.
    /// </summary>
    private static readonly SKPoint FarShoulder = new(7, -57);
    private static readonly SKColor Trousers = Colors.Rgb(0x554A4A);

    /// <summary>
    /// A polearm fixes the far hand to its haft, and pose.FarHand is ignored. At a weapon angle of
    /// 0 the hand sits 15 straight above the near one.
    /// </summary>
    private SKPoint FarHand =>
        outfit.Weapon is { IsPolearm: true } ? pose.NearHand + PointMaths.Polar(pose.WeaponAngle, SecondGrip) : pose.FarHand;

    /// <param name="astride">In the saddle only the near leg shows.</param>
    public void Paint(bool astride = false)
    {
        // This scope has to close before the legs are painted, or the feet would swing with the
        // lean.
        using (UpperBody())
        {
            outfit.Pack?.Invoke(ink, outfit, pose);
            PaintHead(back: true);
            PaintArm(FarShoulder, FarHand, inShade: true);
        }
        if (!astride)
            PaintLeg(3, pose.FarFoot, inShade: true);
        // The legs come before the clothes so that the skirt covers the tops of the thighs.
        PaintLeg(-3, pose.NearFoot, inShade: false);
        using (UpperBody())
        {
            Clothes.Paint(ink, outfit, pose);
            // A weapon swung up and back passes behind the head.
            bool swungBack = pose.WeaponAngle < 10 && outfit.Weapon?.Wielding != Wielding.Shoot;
            // The bow is left out of this test, so it is painted after the head at any angle.
            if (swungBack)
                PaintWeapon();
            PaintHead(back: false);
            PaintShield();
            if (!swungBack)
                PaintWeapon();
            PaintHands();
        }
    }

    /// <summary>
    /// Turns the brush about the hip, then moves the origin back down by the standing hip height,
    /// so parts can use upright coordinates. If the hip sinks from -33 to -28 without a lean, a
    /// shoulder at -57 lands at -52. The caller must dispose of the scope.
    /// </summary>
    private InkBrush.Scope UpperBody()
    {
        var scope = ink.At(pose.Hip, pose.Lean);
        ink.Canvas.Translate(0, Pose.HipHeight);
        return scope;
    }

    /// <summary>
    /// Called twice for each figure, so that the trunk lies between the two halves of the head.
    /// Inside a lean of 20 degrees the head turns back 9, and ends 11 from upright.
    /// </summary>
    private void PaintHead(bool back)
    {
        // The head stays more upright than the trunk, and is rounder than in a portrait.
        using var neck = ink.At(0, -64, -pose.Lean * 0.45f, HeadScale);
        using var rounded = ink.Stretched(1, 0.88f);
        using var eyes = ink.At(0, -46);
        if (back)
            outfit.Head.PaintBack(ink);
        else
            outfit.Head.PaintFront(ink, pose.EyesShut);
    }

    /// <summary>
    /// Uses the computed FarHand, so the shield would follow the haft if the weapon were a polearm.
    /// </summary>
    private void PaintShield()
    {
        using (ink.At(FarHand))
            outfit.Shield?.Invoke(ink, outfit);
    }

    private void PaintHands()
    {
        // The far arm was painted before the trunk, so a hand that reaches out in front is painted
        // again on top. At 12 or less it stays as the trunk left it.
        if (outfit.Shield is null && FarHand.X > 12)
            ink.Ball(FarHand.X, FarHand.Y, 4.2f, outfit.Head.HandSkin);
        // In the cangue only the hand shows, on top of the board that Clothes has already painted.
        if (outfit.Dress == Dress.Cangue)
            ink.Ball(pose.NearHand.X, pose.NearHand.Y, 4.2f, outfit.Head.HandSkin);
        else
            PaintArm(new SKPoint(-7 * outfit.Bulk, -57), pose.NearHand, inShade: false);
        // Comes after the near arm so that it caps the shoulder.
        if (outfit.Dress == Dress.FullArmour)
            Clothes.Pauldron(ink, outfit);
    }

    private void PaintWeapon()
    {
        if (outfit.Weapon is not { } weapon || pose.EmptyHanded)
            return;
        // A bow is held in the far hand and other weapons in the near one. The bow also returns
        // early, so it leaves no trail.
        bool isBow = weapon.Wielding == Wielding.Shoot;
        using var grip = ink.At(isBow ? FarHand : pose.NearHand, pose.WeaponAngle, WeaponScale);
        if (isBow)
        {
            Sidearms.PaintBow(ink, pose.Draw);
            return;
        }
        // The streak goes under the weapon, and a trail of 0.15 or less is left out.
        if (pose.Trail > 0.15f)
            PaintTrail(weapon);
        weapon.Paint(ink, outfit.Faction);
    }

    /// <summary>The streak that a blow leaves in the air.</summary>
    private void PaintTrail(Weapon weapon)
    {
        var streak = SKColors.White.Faded(pose.Trail * 0.85f);
        // Measured in weapon units: a reach of 20 gives 98, which is about 54 at body scale.
        float tip = weapon.Reach + 78;
        if (weapon.Wielding == Wielding.Thrust)
        {
            // The brush is already turned to the weapon, so a thrust leaves two streaks along its
            // sides, while other blows leave an arc reaching 68 degrees back from it.
            ink.Stroke($"-19,{70 - tip} -17,{30 - tip} -9,{-tip - 6}", 8, streak);
            ink.Stroke($"19,{70 - tip} 17,{30 - tip} 9,{-tip - 6}", 8, streak);
            return;
        }
        ink.Stroke(Curve.Through(PointMaths.Polar(0, tip), PointMaths.Polar(-28, tip + 4), PointMaths.Polar(-68, tip + 6)), 22, streak,
            0.2f);
    }

    private void PaintArm(SKPoint shoulder, SKPoint hand, bool inShade)
    {
        var skin = outfit.Head.HandSkin;
        var (sleeve, cuff, cuffWidth) = outfit.Dress switch
        {
            Dress.BareChest => (skin, skin, 7f),
            Dress.LongRobe => (outfit.Cloth, outfit.Cloth, 11f),
            Dress.FullArmour => (outfit.Cloth, outfit.Metal, 7f),
            _ => (outfit.Cloth, Leather, 6.5f),
        };
        // A hand more than 25 from the shoulder leaves the elbow at the midpoint, and the two
        // bones are painted longer to meet it.
        var elbow = Limbs.Joint(shoulder, hand, ArmBone, bend: 1);
        // The forearm goes first so that the upper sleeve overlaps it at the elbow. It stops at
        // 0.8 of the way, and the hand covers the end.
        ink.Shape(Limbs.Bone(elbow, elbow.Towards(hand, 0.8f), 8, cuffWidth), inShade ? cuff.Shaded() : cuff, shade: 0);
        ink.Shape(Limbs.Bone(shoulder, elbow, 10 * outfit.Bulk, 9 * outfit.Bulk), inShade ? sleeve.Shaded() : sleeve, shade: 0.6f);
        ink.Shape(Contour.Oval(hand.X, hand.Y, 4.4f, 4.4f), skin, shade: 0);
    }

    private void PaintLeg(float hipX, Foot foot, bool inShade)
    {
        // A foot that rolls onto its toe or heel lifts the ankle.
        float roll = MathF.Sin(float.DegreesToRadians(foot.Pitch));
        // Only one of the two terms can be positive. A pitch of 30 lifts the ankle by 4 and a
        // pitch of -30 by 2, on top of AnkleHeight.
        var ankle = foot.Place - new SKPoint(0, AnkleHeight + MathF.Max(roll * 8, -roll * 4));
        var hip = pose.Hip + new SKPoint(hipX, 0);
        var knee = Limbs.Joint(hip, ankle, LegBone, bend: -1);
        var greave = outfit.Dress == Dress.FullArmour ? outfit.Metal : Ivory;
        ink.Shape(Limbs.Bone(knee, ankle, 8.5f, 7), inShade ? greave.Shaded() : greave, shade: 0);
        ink.Shape(Limbs.Bone(hip, knee, 12 * outfit.Bulk, 10), inShade ? Trousers.Shaded() : Trousers, shade: 0);
        using (ink.At(ankle, foot.Pitch))
            ink.Shape("-4,-2! 4,-2! 6,0.5 10,1.5 10,5! -4.5,5!", Black, shade: 0);
    }
}
