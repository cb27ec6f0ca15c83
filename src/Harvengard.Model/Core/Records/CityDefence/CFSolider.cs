namespace Harvengard.Model.Core;

/// <summary>A defender of the city-defence roster.</summary>
public sealed class CFSolider
{
    public int id = 1;

    /// <summary>1 archer, 2 fire-bomb thrower, 3 catapult.</summary>
    public int leixing;

    public string pinzhi = Grade.B;
    public string name = "";

    /// <summary>Wall slot, 1 to 15; 0 when not placed.</summary>
    public int weizhi;

    public float range;

    /// <summary>Attack.</summary>
    public int gongji;

    /// <summary>Speed.</summary>
    public int sudu;

    /// <summary>The highest speed that upgrades can reach.</summary>
    public int maxsudu;

    /// <summary>Technology level.</summary>
    public int keji;
}
