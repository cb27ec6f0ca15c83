/*
 * Paints two shields and three things worn on the back straight onto the caller's InkBrush,
 * keeping no state. The shields are drawn around the origin, so the brush must already stand where
 * the shield is held. Quiver, Basket and Cape use the figure's own coordinates instead and share
 * one signature; the cape alone bends with the pose.
 */
using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>Shields, and what figures carry on their backs.</summary>
internal static class Gear
{
    public static void TowerShield(InkBrush ink, Outfit outfit)
    {
        Contour board = "=0,-27 8,-22 14,-22! 12,3 14,27! 0,31";
        ink.Shape(board, outfit.Faction, () => ink.Line(board.Edge, 5, Gold));
        ink.BeastMask(0, 1, Gold, 0.68f);
    }

    public static void CaneShield(InkBrush ink, Outfit outfit)
    {
        ink.Shape(Contour.Oval(0, 2, 17, 20), Straw, () => ink.Line(Contour.Oval(0, 2, 13, 15.5f).Edge, 1.2f, Wood));
        ink.Shape(Contour.Oval(1, 2, 8.5f, 10), outfit.Faction);
        ink.Dot(1.5f, 2, 3, Gold);
    }

    public static void Quiver(InkBrush ink, Outfit outfit, Pose pose)
    {
        using var slung = ink.At(-16, -46, -34);
        // Arrows come before the box, which then hides their lower ends between y -16 and -12.
        for (int arrow = -1; arrow <= 1; arrow++)
            ink.Ribbon($"{arrow * 2},-12 {arrow * 4},-24 {arrow * 5},-33", 5, White, peak: 0.7f);
        ink.Shape(Contour.Box(-5.5f, -16, 11, 32, 3), Ochre);
    }

    public static void Basket(InkBrush ink, Outfit outfit, Pose pose)
    {
        ink.Ball(-22, -55, 6.5f, Black);
        ink.Shape(Contour.Box(-31, -54, 20, 25, 4), Straw, () => ink.Lattice(new SKRect(-31, -54, -11, -29), 3.5f, Wood));
    }

    /// <summary>Hangs when its wearer stands, and streams when he runs.</summary>
    public static void Cape(InkBrush ink, Outfit outfit, Pose pose)
    {
        // Wind moves the cloth back and up: the tip goes from (-38, -13) at 0 to (-62, -49) at 1,
        // before ripple. Ripple has the opposite sign at the tip from waist and hem, so the cloth
        // bends instead of shifting whole.
        float lift = pose.Wind, ripple = pose.Ripple * (1.5f + lift * 4);
        var waist = new SKPoint(-28 - lift * 8, -42 - lift * 14 - ripple);
        var tip = new SKPoint(-38 - lift * 24, -13 - lift * 36 + ripple);
        var hem = new SKPoint(-22 - lift * 20, -8 - lift * 18 - ripple);
        Contour cloth = $"0,-68! -17,-63 {waist.X},{waist.Y} {tip.X},{tip.Y}! {hem.X - 4},{hem.Y - 6} {hem.X},{hem.Y}! -10,-16 6,-20!";
        ink.Shape(cloth, outfit.Faction, () =>
        {
            ink.Stroke(Curve.Through(new(-13, -58), waist + new SKPoint(7, 8), hem), 1.6f);
            ink.Line(Curve.Through(tip, new(hem.X - 4, hem.Y - 6), hem), 4, Gold);
        });
    }
}
