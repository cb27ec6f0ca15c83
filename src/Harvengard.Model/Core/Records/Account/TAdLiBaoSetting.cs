namespace Harvengard.Model.Core;

/// <summary>The ad-reward record as stored: scrambled, with a digest against tampering.</summary>
public sealed class TAdLiBaoSetting
{
    /// <summary>The digest of the counters' JSON.</summary>
    public string key = null!;

    /// <summary>The counters' JSON, scrambled.</summary>
    public string adlibao = null!;

    /// <summary>The counters in memory; blank in the file and after saving.</summary>
    public TAdLiBao adlibaomodel = null!;
}
