namespace Harvengard.Model.Core;

/// <summary>A weapon or a piece of armour.</summary>
public sealed class TWuQi
{
    public int id;

    /// <summary>Its kind in the catalogue.</summary>
    public int lxid;

    /// <summary>The wearer; 0 when not worn.</summary>
    public int jlid;

    /// <summary>Forge level, 1 to 10.</summary>
    public int level;

    public string name = null!;

    /// <summary>Picture key.</summary>
    public string tupian = null!;

    /// <summary>The slot, such as <see cref="GameConfig.WQHead"/>.</summary>
    public string leixing = null!;

    /// <summary>Its <see cref="Grade"/>.</summary>
    public string pinzhi = null!;

    /// <summary>Added leadership.</summary>
    public int addts;

    /// <summary>Added administration.</summary>
    public int addzw;

    /// <summary>Added strength.</summary>
    public int addwl;

    /// <summary>Added intelligence.</summary>
    public int addzl;

    /// <summary>Added stamina.</summary>
    public int addtl;

    /// <summary>Added defence.</summary>
    public int addfy;
}
