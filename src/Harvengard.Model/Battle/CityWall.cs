namespace Harvengard.Model.Battle;

/// <summary>The wall of a besieged city, and the way through its gate.</summary>
public sealed class CityWall
{
    // Distances of the wall's two faces from the middle of the field.
    public const float OuterFace = 3;
    public const float InnerFace = 7;

    public const float GateBottom = PassageBottom - BattleTuning.BodyRadius;
    public const float GateTop = PassageTop + BattleTuning.BodyRadius;

    /// <summary>The cell of the defender's formation whose unit stands in the gateway.</summary>
    public const int GateCell = 8;

    private const float PassageBottom = -2;
    private const float RidersPassageBottom = -1.5f;
    private const float PassageTop = 0.5f;
    private const float PassagePointY = -1;

    /// <summary>A figure aims this far beyond a passage point, so that it really enters the next section.</summary>
    private const float Overshoot = 0.2f;

    private const float BeyondTheField = 100;

    /// <summary>The passage points from left to right; they cut the field into four sections.</summary>
    private readonly Vector2[] zhangaidian;

    public CityWall(bool isOnLeft)
    {
        IsOnLeft = isOnLeft;
        var (left, right) = isOnLeft ? (-InnerFace, -OuterFace) : (OuterFace, InnerFace);
        zhangaidian = [.. new[] { 0, left, right }.Order().Select(x => new Vector2(x, PassagePointY))];
        Halves = [new Box(left, GateTop, right, BeyondTheField), new Box(left, -BeyondTheField, right, GateBottom)];
    }

    /// <summary>Whether it is the player's city.</summary>
    public bool IsOnLeft { get; }

    /// <summary>The masonry above and below the gate.</summary>
    public Box[] Halves { get; }

    /// <summary>Where to head for next on the way to <paramref name="goal"/>.</summary>
    public Vector2 Waypoint(Vector2 from, Vector2 goal, bool isMounted)
    {
        int section = GetRectCodeByPosition(from);
        if (section == GetRectCodeByPosition(goal))
            return goal;
        float x = GetZhangAiMoveDianByRectCode(goal, section).X + (goal.X > from.X ? Overshoot : -Overshoot);
        float y = from.Y > PassageBottom ? MathF.Min(from.Y, PassageTop) : isMounted ? RidersPassageBottom : PassageBottom;
        return new Vector2(x, y);
    }

    /// <summary>The section, 1 to 4 from the left, in which a point lies.</summary>
    private int GetRectCodeByPosition(Vector2 point) =>
        point.X < zhangaidian[0].X ? 1 : point.X < zhangaidian[1].X ? 2 : point.X < zhangaidian[2].X ? 3 : 4;

    /// <summary>The passage point by which to leave a section.</summary>
    private Vector2 GetZhangAiMoveDianByRectCode(Vector2 goal, int section)
    {
        var left = zhangaidian[Math.Max(section - 2, 0)];
        var right = zhangaidian[Math.Min(section - 1, zhangaidian.Length - 1)];
        return Vector2.DistanceSquared(left, goal) < Vector2.DistanceSquared(right, goal) ? left : right;
    }
}
