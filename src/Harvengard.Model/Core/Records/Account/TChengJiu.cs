namespace Harvengard.Model.Core;

/// <summary>An achievement and its progress, kept across campaigns.</summary>
public sealed class TChengJiu
{
    public int id;
    public string name = null!;

    /// <summary>The map type whose tab lists it; empty for every tab.</summary>
    public string mtype = "";

    /// <summary>"1" when the difficulty must be exactly <see cref="nandu"/>.</summary>
    public string type = "";

    /// <summary>The faction that must be played; 0 for any.</summary>
    public int shiliid;

    /// <summary>The faction that must not be played; 0 for none.</summary>
    public int noshiliid;

    /// <summary>The scenario that must be played; 0 for any.</summary>
    public int mapid;

    /// <summary>The least difficulty; 0 for any.</summary>
    public int nandu;

    public string des = null!;

    /// <summary>1 when it can be completed again and again.</summary>
    public int jltype;

    /// <summary>Kept for the save format; always 0.</summary>
    public int jlcount;

    /// <summary>Achievement points earned.</summary>
    public int adddian;

    /// <summary>Special-general cards earned.</summary>
    public int addshenjiang;

    /// <summary>Item cards earned.</summary>
    public int adddaoju;

    /// <summary>Weapon cards earned.</summary>
    public int addwuqi;

    /// <summary>1 once completed.</summary>
    public int iswancheng;

    /// <summary>Times completed.</summary>
    public int chishu;
}
