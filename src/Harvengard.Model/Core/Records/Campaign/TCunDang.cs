namespace Harvengard.Model.Core;

/// <summary>The header of a save record: one entry of the record list.</summary>
public sealed class TCunDang
{
    /// <summary>32 hexadecimal digits; the campaign's <see cref="CunDangData.dataId"/>.</summary>
    public string cundangId = null!;

    /// <summary>The map key.</summary>
    public string mapName = null!;

    /// <summary>The id of the scenario entry.</summary>
    public int mapid;

    /// <summary>The setup key on that map.</summary>
    public string jubenId = null!;

    /// <summary>The player's faction.</summary>
    public int shiliid;

    /// <summary>Difficulty in percent, 1 to 100.</summary>
    public int nandu;

    /// <summary>When the record was created, last opened or last saved.</summary>
    public DateTime lastshijian;
}
