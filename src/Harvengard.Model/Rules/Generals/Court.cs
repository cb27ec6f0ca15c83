using Harvengard.Model.Scenarios;

namespace Harvengard.Model.Rules;

/// <summary>
/// The player's court: his generals, the eight offices they hold, the talents that come to serve, their training and the
/// captives to be won over. Answers are new lists in campaign order.
/// </summary>
public sealed partial class Court(Campaign campaign)
{
    /// <summary>The map's roster, read once for this court: a general drawn from it is the very one who enlists.</summary>
    private List<TJiangLing>? mapRoster;

    private TCunDang Header => campaign.cundang;

    private CunDangData Data => campaign.cunDangData;

    private Roster Roster => new(Data);

    /// <summary>Where a general who joins the player is quartered.</summary>
    private TCity? Capital => new Cities(campaign).Capital();

    /// <summary>The player's free generals, in a city or marching.</summary>
    public List<TJiangLing> Generals() => Roster.OfFaction(Header.shiliid);

    /// <summary>The player's generals who are in a city, and so can see to domestic affairs.</summary>
    public List<TJiangLing> AtHome() => Data.jiangLingList.FindAll(jl => jl.shiliid == Header.shiliid && jl.cityid != 0);

    /// <summary>The biography of a general on the campaign's map, or null. It reads the whole list, so ask once per panel.</summary>
    public TJiangLingJieShao? Biography(int generalId) => Biographies.Of(Header.mapName).Find(entry => entry.id == generalId);
}
