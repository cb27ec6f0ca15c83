namespace Harvengard.Model.Core;

/// <summary>
/// A meteor of 陨石天命, in battle and at the wall alike: it drops from straight above its point at a steady speed and
/// blasts everyone within reach where it lands.
/// </summary>
public static class MeteorFall
{
    /// <summary>How far above its point a meteor appears.</summary>
    public const float FallHeight = 6;

    public const float Speed = 9.5f;

    /// <summary>How far from its point the blast wounds.</summary>
    public const float Reach = 1.2f;

    /// <summary>Where a meteor bound for a point appears.</summary>
    public static Vector2 Above(Vector2 point) => point + new Vector2(0, FallHeight);

    /// <summary>Moves the meteor a step down towards its point; false once it stands there, which is when it strikes.</summary>
    public static bool Falls(Body meteor, Vector2 point)
    {
        if (meteor.Position == point)
            return false;
        meteor.Position = Motion.Towards(meteor.Position, point, Speed);
        return true;
    }

    /// <summary>Shows the blast at the point and wounds everyone around it. Returns how many it wounded.</summary>
    public static int Strike<TFigure>(IMeteorGround<TFigure> ground, Vector2 point)
    {
        ground.ShowBlast(point);
        int struck = 0;
        foreach (var victim in ground.Around(point))
        {
            ground.Hit(victim);
            struck++;
        }
        return struck;
    }
}
