using static Harvengard.Game.Art.Pigment;

namespace Harvengard.Game.Art;

/// <summary>The parts that many kinds of headgear share.</summary>
internal static class Trimmings
{
    /// <summary>A band round the brow.</summary>
    public static void BrowBand(this InkBrush ink, SKColor color, float bottom = -24, float height = 9) => ink.Shape(
        $"=0,{bottom - height - 3} 22,{bottom - height - 2} 36,{bottom - height + 4}! 37,{bottom + 5}! 22,{bottom - 1} 0,{bottom - 2}",
            color);

    public static void Hairpin(this InkBrush ink, float y, SKColor color)
    {
        ink.Rod($"-30,{y + 1} 38,{y - 1}", 2.2f, color);
        ink.Ball(-32, y + 1, 3, color);
    }

    public static void Topknot(this InkBrush ink, Head head) =>
        ink.Tress(Contour.Oval(0, -63, 14, 14), head.Hair, "-9,-52 -11,-63 -4,-75", "9,-52 11,-63 4,-75", 5);

    /// <summary>Two ends of cloth that hang down the back.</summary>
    public static void HangingTies(this InkBrush ink, SKColor color)
    {
        ink.Ribbon("-24,-44 -46,-20 -50,16 -68,50", 11, color, 0.6f);
        ink.Ribbon("-24,-44 -40,-6 -40,30 -50,66", 10, color.Shaded(), 0.6f);
    }

    /// <summary>Two ends of cloth that fly in the wind.</summary>
    public static void FlyingTies(this InkBrush ink, SKColor color)
    {
        ink.Ribbon("-34,-26 -54,-30 -66,-16 -84,-20", 13, color);
        ink.Ribbon("-34,-26 -50,-10 -58,10 -76,18", 13, color);
    }

    /// <summary>A cord from the temples, tied under the chin.</summary>
    public static void ChinCord(this InkBrush ink, Head head, SKColor color) =>
        ink.Line($"-35,-18 {-30 - head.Jaw.Width},26 -12,{52 + head.Jaw.Chin}", 1.5f, color);

    /// <summary>A long barred tail feather.</summary>
    public static void PheasantTail(this InkBrush ink, Curve spine) => ink.Shape(Contour.Taper(spine, 9), Straw, shade: 0, pattern: () =>
    {
        for (int i = 2; i < spine.Points.Length - 1; i += ink.Coarse ? 3 : 1)
        {
            var across = (spine.Points[i + 1] - spine.Points[i]).Across().WithLength(6);
            ink.Line(Curve.Straight(spine.Points[i] + across, spine.Points[i] - across), 1.8f, Leather.Shaded());
        }
    });

    /// <summary>A string of beads hanging from a point, their colours in turn.</summary>
    public static void Beads(this InkBrush ink, float x, float y, int count, params SKColor[] colors)
    {
        for (int i = 0; i < count; i++)
        {
            ink.Dot(x, y + i * 5.4f, 2.7f, Ink);
            ink.Dot(x, y + i * 5.4f, 2, colors[i % colors.Length]);
        }
    }
}
