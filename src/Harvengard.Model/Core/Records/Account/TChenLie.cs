namespace Harvengard.Model.Core;

/// <summary>An exhibit in the hall of finished campaigns.</summary>
public sealed class TChenLie
{
    public string id = null!;
    public string mapname = null!;

    /// <summary>Colour key of the scenario's name.</summary>
    public string mapyanse = null!;

    public string shiliname = null!;

    /// <summary>Colour key of the faction's name.</summary>
    public string shiliyanse = null!;

    public int citycount;

    /// <summary>Generals of the player's faction at the end.</summary>
    public int jlcount;

    /// <summary>Months that the conquest took.</summary>
    public int yongshi;

    public int nandu;
    public List<TShiJi> shiji = null!;
}
