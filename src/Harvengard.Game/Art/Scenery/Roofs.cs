/*
 * Paints a roof in layers around an origin moved to the middle of the eaves, with the ridge at
 * minus height. The eaves path is built once and serves as shadow, as the lower edge of the slope
 * and as the line of tile ends. Width decides how much detail is drawn, and ridgeShare decides
 * between a knob and two ridge ornaments.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>The hipped, tiled roof that every building wears.</summary>
public static class Roofs
{
    /// <summary>Roofs wider than this show tile ends, hip ridges and gilding.</summary>
    private const float GrandHalfWidth = 35;
    private const float PointedRidge = 0.15f;

    /// <summary>Stands on the middle of its eaves.</summary>
    /// <param name="ridgeShare">The ridge's length as a share of the eaves'; near 0 it is a point with a knob.</param>
    /// <param name="crowned">False for a lower roof, which has a storey in place of a ridge.</param>
    public static void Roof(
        this Easel easel, float x, float y, float halfWidth, float height, SKColor tiles, float ridgeShare = 0.58f, bool crowned = true)
    {
        using var _ = easel.At(x, y);
        bool grand = halfWidth > GrandHalfWidth;
        float line = grand ? 1 : 0.65f;
        float ridge = halfWidth * ridgeShare;
        // The corners turn up by the smaller limit: a half width of 40 and height of 15 give
        // min(3, 4), so 3.
        float tipY = -MathF.Min(height * 0.2f, halfWidth * 0.1f);
        // This control point lies inside the straight line from ridge to eaves, which makes the
        // slope hollow.
        var sag = new SKPoint(float.Lerp(ridge, halfWidth, 0.3f), -height * 0.4f);
        string eaves =
            $"M{-halfWidth} {tipY}Q{-halfWidth * 0.85f} 0 {-halfWidth / 2} 0H{halfWidth / 2}Q{halfWidth * 0.85f} 0 {halfWidth} {tipY}";
        // Continues the eaves string, which must therefore begin with its M and end at the right
        // tip.
        var slope = easel.Svg($"{eaves}Q{sag.X} {sag.Y} {ridge} {-height}H{-ridge}Q{-sag.X} {sag.Y} {-halfWidth} {tipY}Z");

        // Drawn before the slope, which covers its upper part and leaves a dark band below the
        // eaves.
        using (easel.At(0, height * 0.08f))
            easel.Stroke(easel.Svg(eaves), DarkTimber, MathF.Max(1, height * 0.11f));
        easel.Fill(slope, Wash.Down(-height, 0, tiles.Shaded(0.3f), tiles, tiles.Sunlit(0.24f)));
        using (easel.Inside(slope))
        {
            // At least one row, since the fan divides by it. A grand half width of 40 gives 9
            // rows, so 19 lines.
            int rows = Math.Max(1, (int)(halfWidth / (grand ? 4.4f : 2.7f)));
            var fan = easel.Svg(string.Concat(Enumerable.Range(-rows, 2 * rows + 1).Select(row => row / (float)rows)
                .Select(across => $"M{across * ridge} {-height}Q{across * sag.X} {sag.Y} {across * halfWidth * 0.97f} 0")));
            easel.Stroke(fan, tiles.Shaded(0.6f).Faded(0.55f), line);
            using (easel.At(1.2f, 0))
                easel.Stroke(fan, tiles.Sunlit(0.5f).Faded(grand ? 0.35f : 0), 0.8f);
        }
        easel.Outlined(slope, Wash.Across(-halfWidth, halfWidth, Chalk.Faded(0.14f), Chalk.Faded(0), Ink.Faded(0.24f)), line);
        if (grand)
        {
            // The dashes have almost no length, so the stroke's width of 2.2 shapes each mark, one
            // in every 4.4 units.
            using var tileEnds = SKPathEffect.CreateDash([0.1f, 4.3f], 0);
            easel.Stroke(easel.Svg(eaves), tiles.Sunlit(0.55f), 2.2f, tileEnds);
            foreach (int side in Masonry.Sides)
                easel.Stroke(easel.Svg($"M{side * ridge} {-height}Q{side * sag.X} {sag.Y} {side * halfWidth} {tipY}l{side * 2} -3"),
                    tiles.Shaded(0.5f), 2.4f);
        }
        if (!crowned)
            return;

        float ornament = MathF.Max(2, height * 0.2f);
        easel.Line(-ridge, -height, ridge, -height, tiles.Shaded(0.55f), MathF.Max(1.3f, height * 0.11f));
        if (ridgeShare <= PointedRidge)
        {
            easel.Outlined(easel.Oval(0, -height - ornament * 0.6f, ornament / 2, ornament * 0.8f), Gold, 0.6f);
            return;
        }
        foreach (int side in Masonry.Sides)
        {
            // Scaled by the ornament's size, so the outline's width is divided by it to stay at
            // 0.6.
            using var end = easel.At(side * ridge, -height, ornament, mirror: side < 0);
            easel.Outlined(easel.Svg("M-1 0q.8 -.3 .5 -1.3q1 .4 .7 1.5z"), grand ? Gold : tiles.Shaded(0.5f), 0.6f / ornament);
        }
    }
}
