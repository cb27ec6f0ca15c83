/*
 * Turns a short text or a list of points into a dense array of points along a smooth line. Parse
 * reads the text into knots, and both public Trace overloads end in the private one, which lays a
 * cubic Bézier curve over each span between neighbouring knots. The line passes through every
 * knot, and a knot's corner flag decides whether the curve flows through it or breaks there.
 */
using System.Globalization;

namespace Harvengard.Game.Art;

/// <summary>
/// Smooth lines through points written as text: <c>"0,0 10,-4! 20,6"</c>. A <c>!</c> marks a corner, a leading <c>#</c> makes every
/// point one, and a leading <c>=</c> says that this is the right half of a figure symmetric about x = 0.
/// </summary>
internal static class Spline
{
    private const int StepsPerSpan = 8;
    /// <summary>
    /// Length of a smooth knot's handle as a share of the span it belongs to, so short spans get
    /// short handles.
    /// </summary>
    private const float Tension = 0.36f;

    public static SKPoint[] Trace(string notation, bool closed) => Trace(Parse(notation), closed);

    public static SKPoint[] Trace(ReadOnlySpan<SKPoint> points, bool closed)
    {
        var knots = new List<Knot>(points.Length);
        foreach (var point in points)
            knots.Add(new Knot(point, IsCorner: false));
        return Trace(knots, closed);
    }

    private static SKPoint[] Trace(List<Knot> knots, bool closed)
    {
        int spans = closed ? knots.Count : knots.Count - 1;
        // Each span writes its start but not its end, which the next span supplies. Four knots
        // give 32 points when closed, and 25 when open, including the last knot added below.
        var traced = new SKPoint[spans * StepsPerSpan + (closed ? 0 : 1)];
        for (int span = 0; span < spans; span++)
        {
            SKPoint start = At(span).Point, end = At(span + 1).Point;
            SKPoint leaving = start + Handle(span, end - start), arriving = end - Handle(span + 1, end - start);
            for (int step = 0; step < StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan, u = 1 - t;
                traced[span * StepsPerSpan + step] =
                    start.Times(u * u * u) + leaving.Times(3 * u * u * t) + arriving.Times(3 * u * t * t) + end.Times(t * t * t);
            }
        }
        if (!closed)
            traced[^1] = knots[^1].Point;
        return traced;

        // A closed line wraps round at its ends. An open one repeats its end knot, so the handle
        // there points along the only span.
        Knot At(int index) => knots[closed ? (index + knots.Count) % knots.Count : Math.Clamp(index, 0, knots.Count - 1)];

        // A smooth knot's handle runs parallel to the line between its two neighbours. A corner's
        // lies on the span itself, so a span between two corners comes out straight.
        SKPoint Handle(int index, SKPoint chord) => At(index).IsCorner
            ? chord.Times(1 / 3f)
            : (At(index + 1).Point - At(index - 1).Point).WithLength(chord.Length * Tension);
    }

    /// <summary>
    /// Expects a leading = before a leading #, and exactly one space between points; an empty word
    /// has no comma and throws.
    /// </summary>
    private static List<Knot> Parse(ReadOnlySpan<char> notation)
    {
        bool isHalf = notation[0] == '=';
        notation = notation.TrimStart('=');
        bool allCorners = notation[0] == '#';
        notation = notation.TrimStart('#');

        var knots = new List<Knot>();
        foreach (var range in notation.Split(' '))
        {
            var word = notation[range];
            int comma = word.IndexOf(',');
            var point = new SKPoint(Number(word[..comma]), Number(word[(comma + 1)..].TrimEnd('!')));
            knots.Add(new Knot(point, allCorners || word[^1] == '!'));
        }
        // Walks back from the last knot so that the mirrored half continues the outline. Knots on
        // the axis are skipped, as they would be doubled: 0,-10 9,-8 12,0 9,9 0,10 becomes eight
        // knots.
        for (int i = knots.Count - 1; isHalf && i >= 0; i--)
        {
            if (knots[i].Point is { X: not 0 } point)
                knots.Add(knots[i] with { Point = new SKPoint(-point.X, point.Y) });
        }
        return knots;
    }

    private static float Number(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);

    private readonly record struct Knot(SKPoint Point, bool IsCorner);
}
