namespace Harvengard.Model.Core;

/// <summary>A farming deposit.</summary>
public sealed class TTunTian
{
    /// <summary>Grain put in.</summary>
    public int shuliang;

    /// <summary>The game date from which it can be harvested.</summary>
    public string daoqiriqi = null!;

    /// <summary>Return rate in percent.</summary>
    public float lilv;
}
