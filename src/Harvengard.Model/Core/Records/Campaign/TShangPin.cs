namespace Harvengard.Model.Core;

/// <summary>A trade good.</summary>
public sealed class TShangPin
{
    public int id;
    public string img = null!;
    public string name = null!;
    public int count;

    /// <summary>The current price.</summary>
    public float jiage;

    /// <summary>Last month's price.</summary>
    public float lastjiage;

    /// <summary>The monthly price swing in percent.</summary>
    public float zhenfu;
}
