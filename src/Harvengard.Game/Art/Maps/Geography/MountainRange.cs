namespace Harvengard.Game.Art;

/// <summary>
/// Peaks along a spine, in map units: <paramref name="Height"/> tall on it, and none further off than <paramref name="Breadth"/>.
/// </summary>
/// <param name="Rock">Null for the rock of the country that it runs through.</param>
internal sealed record MountainRange(float Height, float Breadth, float[] Spine, RockColors? Rock = null)
{
    public float HeightAt(Vector2 point)
    {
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
}
