namespace Harvengard.Model.Rules;

// The beginning and the end of a month's domestic affairs.
public static partial class GameController
{
    /// <summary>Marks the campaign to reopen in the courtyard, and brings in the month unless that is done.</summary>
    public static void BeginNeiZheng(TCunDang cd, CunDangData data, Random dice)
    {
        SetIsNeiZhengScene(data, "neizheng");
        DoMonthThings(cd, data, dice);
    }

    /// <summary>The computer factions take their turn and the next month begins. False when the auto-save failed.</summary>
    public static bool EndNeiZheng(GlobalManager run, TCunDang cd, CunDangData data, Random dice)
    {
        YueDuNeiZhengForAI(cd, data, dice);
        SetIsNeiZhengScene(data, "");
        return DataManager.GetSettingData().neizhengsave != 1 || SaveCampaign(run, stampTime: true);
    }
}
