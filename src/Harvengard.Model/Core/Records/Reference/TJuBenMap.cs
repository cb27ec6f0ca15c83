namespace Harvengard.Model.Core;

/// <summary>An entry of the scenario list.</summary>
public sealed class TJuBenMap
{
    public int id;

    /// <summary>Sort order.</summary>
    public int paixu;

    /// <summary>The map type, such as <see cref="GameConfig.MapTypeSanGuo"/>.</summary>
    public string type = null!;

    public string name = null!;

    /// <summary>The start date.</summary>
    public string gameTime = null!;

    public string description = null!;

    /// <summary>Shown once when the map first opens; empty for none.</summary>
    public string tip = null!;

    /// <summary>The label in the scenario list.</summary>
    public string zhuti = null!;

    /// <summary>The map key.</summary>
    public string map = null!;

    /// <summary>The setup key on that map.</summary>
    public string juben = null!;

    public int cityCount;

    /// <summary>The divisor of the mini-map's scale.</summary>
    public float zoom;

    /// <summary>The key of the map's terrain.</summary>
    public string tileMap = null!;

    /// <summary>With the next three, the bounds of the map camera.</summary>
    public int maxX;

    public int maxY;
    public int minX;
    public int minY;
}
