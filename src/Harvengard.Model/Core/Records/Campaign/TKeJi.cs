namespace Harvengard.Model.Core;

/// <summary>A node of the technology tree.</summary>
public sealed class TKeJi
{
    public int id;
    public string name = null!;

    /// <summary>The technology to learn first; 0 for none.</summary>
    public int parentid;

    public int level;
    public int maxlevel;

    /// <summary>Money cost, times the level to be reached.</summary>
    public int qian;

    /// <summary>Grain cost, times the level to be reached.</summary>
    public int liang;

    public string des = null!;
}
