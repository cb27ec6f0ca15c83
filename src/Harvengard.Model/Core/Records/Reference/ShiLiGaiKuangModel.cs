namespace Harvengard.Model.Core;

/// <summary>A row of the faction overview.</summary>
public sealed class ShiLiGaiKuangModel
{
    public int shiliid;
    public string shiliname = null!;
    public Rgba color;

    /// <summary>Cities held.</summary>
    public int chengchi;

    /// <summary>Generals.</summary>
    public int jiangling;

    /// <summary>Troops in all.</summary>
    public int bingli;
}
