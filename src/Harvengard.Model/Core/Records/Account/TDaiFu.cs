namespace Harvengard.Model.Core;

/// <summary>Points and cards pledged to a campaign that is being saved with their reward: the account pays them once the
/// campaign's file is the one that holds it, and never otherwise.</summary>
public sealed class TDaiFu
{
    /// <summary>The save record whose campaign holds the reward.</summary>
    public string cundangId = null!;

    /// <summary>What the reward costs the account.</summary>
    public TAdLiBao zhichu = null!;

    /// <summary>The digest of the campaign's text as saved with the reward.</summary>
    public string jiaoyan = null!;
}
