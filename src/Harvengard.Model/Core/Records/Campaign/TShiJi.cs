namespace Harvengard.Model.Core;

/// <summary>An entry of the chronicle.</summary>
public sealed class TShiJi
{
    /// <summary>The game date.</summary>
    public string shijian = null!;

    public string des = null!;

    /// <summary>Colour key.</summary>
    public string yanse = null!;
}
