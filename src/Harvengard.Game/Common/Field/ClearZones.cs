namespace Harvengard.Game.Common;

/// <summary>
/// The places of a frame that bars and floating values must leave clear, such as the generals' banners and name plates, so
/// that who is who still reads in a melee. Filled as those are drawn, from nothing each frame.
/// </summary>
public sealed class ClearZones
{
    private readonly List<Box> zones = [];

    public void Clear() => zones.Clear();

    public void Add(Box zone) => zones.Add(zone);

    /// <summary>Whether a box reaches into any of the zones.</summary>
    public bool Meets(Box box)
    {
        foreach (var zone in zones)
        {
            if (Overlap(box, zone))
                return true;
        }
        return false;
    }

    /// <summary>Whether two boxes share more than an edge.</summary>
    public static bool Overlap(Box a, Box b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
