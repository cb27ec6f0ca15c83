/*
 * Turns road paths into evenly divided lines, and from these makes the smoothed tracks to draw,
 * the crossings over water and the points where wear may show. All of that is settled in the
 * constructor, which needs the water first. The two paint methods then draw just the lines whose
 * bounds meet the area asked for. Wear depends on place alone, so areas painted separately agree
 * where they meet.
 */
using static Harvengard.Game.Art.SceneryColors;

namespace Harvengard.Game.Art;

/// <summary>A map's roads, and the bridges that carry them over water.</summary>
internal sealed class Highways
{
    /// <summary>Divides the half map units that roads turn on, so that roads that share a stretch share its points.</summary>
    private const float Pace = Sheet.Unit / 4;

    /// <summary>A crossing of more paces than this is a stone causeway.</summary>
    private const int LongestBridge = 16;

    private static readonly SKColor Verge = Colors.Rgb(0xEFE0B4);
    private static readonly SKColor RoadEdge = Colors.Rgb(0xBE9A5E);

    private readonly List<(SKPoint[] Points, SKRect Bounds)> tracks;
    private readonly List<(SKPoint[] Points, SKRect Bounds)> crossings;
    private readonly SKPoint[] paces;

    public Highways(IEnumerable<RoadPathModel> roads, Waterways water)
    {
        var lines = roads.Select(road => road.pathList.Select(Sheet.At).ToArray().Divided(Pace)).ToList();
        tracks = [.. lines.Select(line => Bounded(line.Wandering(14, 0.9f).Rounded(1)))];
        // The sum of the two ends is the same whichever way a road runs, so a bridge shared by two
        // roads is kept once. It works on the lines before they wander, whose shared points are
        // still equal.
        crossings = [.. lines.SelectMany(line => Crossings(line, water)).DistinctBy(span => span[0] + span[^1]).Select(Bounded)];
        paces = [.. lines.SelectMany(line => line).Distinct()];
    }

    public void PaintRoads(Easel easel, SKRect area)
    {
        using var roads = Sheet.ToPath(Within(tracks, area), closed: false);
        easel.Stroke(roads, Wash.Soft(Verge.Faded(0.8f), 5), 24);
        easel.Stroke(roads, RoadEdge, 12.5f);
        easel.Stroke(roads, Road, 10);
        // Wear lies beside its pace, so paces just outside the area can still leave marks inside
        // it.
        var near = area.Inset(-2 * Pace);
        foreach (var pace in paces.Where(near.Contains))
            PaintWear(easel, pace);
    }

    public void PaintBridges(Easel easel, SKRect area)
    {
        using var planks = SKPathEffect.CreateDash([0.7f, 3.8f], 0);
        using var posts = SKPathEffect.CreateDash([3.6f, 14.4f], 0);
        // The pattern starts 32 into its 54 units, inside the gap, so the first pier stands 22
        // from the bank.
        using var piers = SKPathEffect.CreateDash([10, 44], 32);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var span in Within(crossings, area))
        {
            // Every call sets colour, width and pattern, so no dash is left over from the band
            // before. Narrower bands go on top and leave the wider ones showing as rims: 20 over
            // 23 bares 1.5 of the posts on each side.
            void Band(SKColor color, float width, SKPathEffect? pattern = null, float drop = 0)
            {
                (pen.Color, pen.StrokeWidth, pen.PathEffect) = (color, width, pattern);
                easel.Canvas.DrawPath(easel.Polygon(span.Shifted(drop, drop), closed: false), pen);
            }

            // Length counts points, banks included, so 17 points with 16 gaps make the shortest
            // causeway.
            bool causeway = span.Length > LongestBridge;
            Band(Ink.Faded(0.22f), 21, drop: 4);
            if (causeway)
            {
                Band(Brick.Shaded(0.45f), 30, piers, drop: 1.5f);
                Band(Brick, 28, piers);
            }
            Band(causeway ? Slate : Vermilion.Shaded(0.35f), 23, posts);
            Band(causeway ? Brick.Shaded(0.5f) : Vermilion, 20);
            Band(causeway ? Chalk : Vermilion.Sunlit(0.15f), 18);
            Band(Sepia.Faded(0.6f), 15.5f);
            Band(causeway ? Sand : Silk, 14.5f);
            Band(Sepia.Faded(0.35f), 14.5f, planks);
        }
    }

    /// <summary>A pebble on the road or a tuft beside it, by chance of place.</summary>
    private static void PaintWear(Easel easel, SKPoint pace)
    {
        // The same pace and draw number give the same value each time, and each number serves one
        // choice. Draw 0 decides the kind: a pebble below 0.7, a tuft above 0.88, nothing between.
        float Luck(int draw) => Noise.White((int)pace.X + draw, (int)pace.Y);
        var offset = new SKPoint(Luck(1) - 0.5f, Luck(2) - 0.5f);
        if (Luck(0) < 0.7f)
        {
            var pebble = pace + offset.Times(7);
            easel.Dab(pebble.X, pebble.Y, 1 + Luck(3) * 1.6f, 0.7f, Luck(4) < 0.5f ? Sepia.Faded(0.2f) : Chalk.Faded(0.35f));
        }
        else if (Luck(0) > 0.88f)
        {
            var tuft = pace + new SKPoint(MathF.CopySign(8, offset.X), MathF.CopySign(9, offset.Y));
            for (int blade = -1; blade <= 1; blade++)
                easel.Line(tuft.X + blade, tuft.Y, tuft.X + blade * 2.5f, tuft.Y - 2 - Luck(blade + 6) * 3, Leaf.Faded(0.6f), 0.8f);
        }
    }

    /// <summary>Each stretch of a road that lies over water, from bank to bank.</summary>
    private static IEnumerable<SKPoint[]> Crossings(SKPoint[] line, Waterways water)
    {
        // Points less than this far inland count as wet. If points 3 to 5 are wet, point 6 finds
        // lastDry at 2 and yields points 2 to 6, with a bank at both ends. A wet stretch that runs
        // to the end of the line yields nothing.
        const float Bank = 4;
        int lastDry = 0;
        for (int i = 1; i < line.Length; i++)
        {
            if (water.Inland(line[i]) < Bank)
                continue;
            if (i > lastDry + 1)
                yield return line[lastDry..(i + 1)];
            lastDry = i;
        }
    }

    /// <summary>
    /// Widened by a map unit because strokes reach beyond the points they follow.
    /// </summary>
    private static (SKPoint[], SKRect) Bounded(SKPoint[] line) => (line, line.Bounds().Inset(-Sheet.Unit));

    private static IEnumerable<SKPoint[]> Within(List<(SKPoint[] Points, SKRect Bounds)> lines, SKRect area) =>
        lines.Where(line => line.Bounds.IntersectsWith(area)).Select(line => line.Points);
}
