namespace Harvengard.Game.Art;

/// <summary>
/// Peaks along a spine, in map units: <paramref name="Height"/> tall on it, and none further off than <paramref name="Breadth"/>.
/// </summary>
/// <param name="Rock">Null for the rock of the country that it runs through.</param>
internal sealed record MountainRange(float Height, float Breadth, float[] Spine, RockColors? Rock = null)
{
    /// <summary>The spine's box grown by the breadth and a unit to spare: outside it the range has no height.</summary>
    private readonly (Vector2 Least, Vector2 Most) reach = Reach(Spine, Breadth + 1);

    public float HeightAt(Vector2 point)
    {
        // Most of a map is far from any one range: only the box spares measuring the distance to every side of the spine.
        if (point.X < reach.Least.X || point.Y < reach.Least.Y || point.X > reach.Most.X || point.Y > reach.Most.Y)
            return 0;
        float nearest = float.MaxValue;
        for (int i = 0; i + 3 < Spine.Length; i += 2)
        {
            var start = new Vector2(Spine[i], Spine[i + 1]);
            var end = new Vector2(Spine[i + 2], Spine[i + 3]);
            nearest = MathF.Min(nearest, Vector2.Distance(point, CommMethod.NearestOnSegment(point, start, end)));
        }
        float offSpine = nearest / Breadth;
        return offSpine < 1 ? Height * (1 - 0.6f * offSpine * offSpine) : 0;
    }

    private static (Vector2 Least, Vector2 Most) Reach(float[] spine, float margin)
    {
        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        for (int i = 0; i + 1 < spine.Length; i += 2)
        {
            var point = new Vector2(spine[i], spine[i + 1]);
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return (least - new Vector2(margin), most + new Vector2(margin));
    }
}
