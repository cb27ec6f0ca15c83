namespace Harvengard.Model.Core;

/// <summary>A kind of item, with the number held.</summary>
public sealed class TDaoJu
{
    public int id;
    public string name = null!;

    /// <summary>Picture key.</summary>
    public string tupian = null!;

    public int count;

    /// <summary>Price in money.</summary>
    public int qian;

    /// <summary>Price in gems.</summary>
    public int baoshi;

    public string des = null!;
}
