namespace Harvengard.Model.Core;

/// <summary>The way of something thrown or shot at a fixed point: its curve, and how many steps it takes.</summary>
public struct Flight
{
    /// <summary>An arc is paced as this many straight legs, with a step's rest at the end of each.</summary>
    private const int ArcLegs = 12;

    private int steps;
    private int flown;

    public Vector2 From { get; private init; }

    public Vector2 To { get; private init; }

    /// <summary>How far above the middle of the way the curve's control point lies; the curve rises half as high.</summary>
    public float Height { get; private init; }

    /// <summary>Seconds since the launch.</summary>
    public readonly float Age => flown * Motion.Step;

    /// <summary>A level flight that ends on the step after it has come within <paramref name="nearEnough"/> of its goal.</summary>
    public static Flight Straight(Vector2 from, Vector2 to, float speed, float nearEnough = 0.1f) =>
        new() { From = from, To = to, steps = StepsFor(Vector2.Distance(from, to) - nearEnough, speed) };

    public static Flight Arc(Vector2 from, Vector2 to, float speed, float height)
    {
        var flight = new Flight { From = from, To = to, Height = height };
        for (float leg = 0; leg < ArcLegs; leg++)
            flight.steps += StepsFor(Vector2.Distance(flight.PointAt(leg / ArcLegs), flight.PointAt((leg + 1) / ArcLegs)), speed);
        return flight;
    }

    /// <summary>Flies on by one step; true on arrival.</summary>
    public bool Step() => ++flown >= steps;

    /// <summary>The share of the way behind it, <paramref name="blend"/> of the way through the step.</summary>
    public readonly float ProgressAt(float blend) => Math.Clamp((flown - 1 + blend) / steps, 0, 1);

    /// <summary>The point of the curve at <paramref name="progress"/>, from 0 to 1.</summary>
    public readonly Vector2 PointAt(float progress) =>
        Vector2.Lerp(From, To, progress) + new Vector2(0, 2 * Height * progress * (1 - progress));

    private static int StepsFor(float distance, float speed) => (int)MathF.Ceiling(MathF.Max(distance, 0) / (speed * Motion.Step)) + 1;
}
