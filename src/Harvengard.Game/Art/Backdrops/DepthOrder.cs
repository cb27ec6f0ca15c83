namespace Harvengard.Game.Art;

/// <summary>Things that stand on the ground, gathered in any order and painted from back to front.</summary>
internal sealed class DepthOrder
{
    private readonly List<(float Y, Action Paint)> things = [];

    /// <summary>Stands the same thing on each of the points x, y, x, y, …</summary>
    public void Add(Action<float, float> thing, params ReadOnlySpan<float> coordinates)
    {
        foreach (var foot in Polyline.Through(coordinates))
            things.Add((foot.Y, () => thing(foot.X, foot.Y)));
    }

    public void Paint()
    {
        foreach (var (_, paint) in things.OrderBy(thing => thing.Y))
            paint();
    }
}
