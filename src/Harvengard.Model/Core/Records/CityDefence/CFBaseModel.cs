namespace Harvengard.Model.Core;

/// <summary>Progress in city defence.</summary>
public sealed class CFBaseModel
{
    /// <summary>The wave chosen to play.</summary>
    public int currentwave = 1;

    /// <summary>The highest wave unlocked.</summary>
    public int wanchengwave = 1;

    /// <summary>Upgrade points earned.</summary>
    public int alldian;

    /// <summary>Upgrade points not yet spent.</summary>
    public int shengyudian;
}
