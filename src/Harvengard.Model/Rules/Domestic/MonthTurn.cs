namespace Harvengard.Model.Rules;

/// <summary>
/// The turn of the month, as the courtyard holds it: the month comes in on the first visit however often the courtyard is entered,
/// and the computer factions take their turn as the player leaves for the map.
/// </summary>
public sealed partial class MonthTurn(Campaign campaign)
{
    /// <summary>The mark of a campaign saved in the courtyard, which reopens there; a campaign on the map is marked empty.</summary>
    public const string InCourtyard = "neizheng";

    private TCunDang Header => campaign.cundang;

    private CunDangData Data => campaign.cunDangData;

    /// <summary>Whether this month's talents, income, escapes and prices are in.</summary>
    public bool IsBroughtIn => Data.yuedu.shiyishijian == Data.cundangbase.youxishijian;

    /// <summary>Marks the campaign to reopen in the courtyard, and brings in the month unless that is done.</summary>
    public void Begin()
    {
        Data.cundangbase.isNeiZheng = InCourtyard;
        if (IsBroughtIn)
            return;
        new Court(campaign).MonthTalents();
        CollectIncome();
        GuardCaptives();
        MovePrices();
        Data.yuedu.shiyishijian = Data.cundangbase.youxishijian;
    }

    /// <summary>The computer factions take their turn and the next month begins; the campaign is saved into the run's store
    /// if the player wants it so. False when that save failed.</summary>
    public bool End(GlobalManager run)
    {
        AdvanceComputers();
        Data.cundangbase.isNeiZheng = "";
        return run.Storage.GetSettingData().neizhengsave != 1 || run.Records.Save(campaign, stampTime: true);
    }
}
