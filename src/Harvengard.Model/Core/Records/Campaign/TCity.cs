namespace Harvengard.Model.Core;

/// <summary>A city, and a node of the road graph.</summary>
public sealed class TCity : IPositioned
{
    public int id;
    public string name = null!;

    /// <summary>Size class, 1 to 4.</summary>
    public int level;

    /// <summary>The cities joined to this one by a road.</summary>
    public List<int> linkList = null!;

    public float x;
    public float y;

    /// <summary>Commerce.</summary>
    public int shangye;

    /// <summary>Agriculture.</summary>
    public int nongye;

    /// <summary>Defences.</summary>
    public int chengfang;

    /// <summary>Reserve troops.</summary>
    public int bingli;

    /// <summary>How many generals the city can hold.</summary>
    public int maxjiangling;

    /// <summary>The owner; 0 for an empty city.</summary>
    public int shili;

    /// <summary>1 for the owner's capital.</summary>
    public int isducheng;

    /// <summary>Where it stands, in map units.</summary>
    public Vector2 Position => new(x, y);
}
