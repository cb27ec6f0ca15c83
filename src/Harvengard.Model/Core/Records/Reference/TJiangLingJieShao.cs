namespace Harvengard.Model.Core;

/// <summary>The biography of a roster general.</summary>
public sealed class TJiangLingJieShao
{
    public int id;
    public string name = null!;

    /// <summary>Courtesy name.</summary>
    public string biaozi = null!;

    /// <summary>Years of birth and death.</summary>
    public string shengcu = null!;

    /// <summary>His life.</summary>
    public string jianjie = null!;
}
