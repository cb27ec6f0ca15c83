namespace Harvengard.Model.Core;

/// <summary>A faction. Id 0 is nobody, who owns the empty cities.</summary>
public sealed class TShiLi
{
    public int id;
    public string name = null!;
    public Rgba color;

    /// <summary>The key of <see cref="color"/>.</summary>
    public string yanse = null!;
}
