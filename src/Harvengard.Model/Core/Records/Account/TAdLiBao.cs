namespace Harvengard.Model.Core;

/// <summary>The points and gift cards that all modes share.</summary>
public sealed class TAdLiBao
{
    /// <summary>Achievement points.</summary>
    public int chengjiucount;

    /// <summary>Ad points.</summary>
    public int adcount;

    /// <summary>Special-general cards.</summary>
    public int shenjiangkacount;

    /// <summary>Item cards.</summary>
    public int daojucount;

    /// <summary>Weapon cards.</summary>
    public int wuqicount;

    /// <summary>Express cards.</summary>
    public int kuaidicount;

    /// <summary>A spend on a campaign that a save has begun to store and not yet finished; null when there is none.</summary>
    public TDaiFu? daifu;
}
