/*
 * Fills the current run with the history of a long-time player. Three campaigns are each given
 * events, ended, saved and moved to the hall; further ones are then added as records, and the
 * account is credited with an achievement and a point.
 */
namespace Harvengard.Staging;

/// <summary>An account with exhibits, achievements and records, one of them damaged.</summary>
public static class Veteran
{
    public static void Stage()
    {
        Campaigns.Start(scenario: 203);
        foreach (int scenario in new[] { Campaigns.Legend, 201, 7 })
        {
            var (header, data) = Campaigns.Add(scenario, difficulty: 80);
            foreach (var city in data.cityList.Take(9))
            {
                new Chronicle(data).Add($"我军攻打{city.name}，取得胜利！", city.id % 4 == 0 ? GameConfig.red : GameConfig.green);
                // The month turns only after cities with even ids, which spreads the events over
                // several months.
                if (city.id % 2 == 0)
                    new MonthTurn(new Campaign(header, data, GlobalManager.instance.random)).End(GlobalManager.instance);
            }
            GlobalManager.instance.Achievements.CreditConquest(GlobalManager.instance.Campaign);
            // Marked before the save, so that the record carries the mark when it moves to the
            // hall.
            data.cundangbase.isEnd = GameConfig.Marked;
            GlobalManager.instance.Records.SaveInPlay(stampTime: false);
            new SavedGame(GlobalManager.instance, header).MoveToHall(GlobalManager.instance);
        }
        Campaigns.Add(Campaigns.Legend);
        // Only the data is deleted, by the id in the header: this is the damaged record.
        GlobalManager.instance.Storage.DeleteCunDangDataById(Campaigns.Add(scenario: 1).Header.cundangId);
        Campaigns.Add(scenario: 34, faction: 3, difficulty: 35);
        GlobalManager.instance.Achievements.CreditOutsideCampaign(1);
        GlobalManager.instance.AdRewards.EarnAdPoint();
    }
}
