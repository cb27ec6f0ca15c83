namespace Harvengard.Model.Core;

/// <summary>The fixed step of the real-time worlds, and movement by it.</summary>
public static class Motion
{
    /// <summary>Seconds in one world step.</summary>
    public const float Step = 1f / 60;

    /// <summary>Where one step at <paramref name="speed"/> leads; exactly the goal once that is nearer than a step.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 goal, float speed)
    {
        var way = goal - from;
        float distance = way.Length();
        float stride = speed * Step;
        return distance <= stride ? goal : from + way * (stride / distance);
    }
}
