namespace Harvengard.Model.Core;

/// <summary>
/// A thunderbolt of 天雷怒劫, in battle and at the wall alike: it gathers over one figure for a moment, where he stood
/// when it was called, and then strikes him unless he has died meanwhile.
/// </summary>
public static class Thunderbolt
{
    /// <summary>Seconds from the bolt's gathering to its strike.</summary>
    public const float Gathering = 0.4f;

    /// <summary>Strikes once the bolt has gathered; true then, and the bolt is over.</summary>
    public static bool Strikes(IThunderbolt bolt)
    {
        if (bolt.Age < Gathering)
            return false;
        if (bolt.TargetLives)
            bolt.Strike();
        return true;
    }
}
