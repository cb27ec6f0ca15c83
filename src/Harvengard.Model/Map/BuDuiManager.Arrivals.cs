namespace Harvengard.Model.Map;

// What an army runs into: other armies, and the cities of its route.
public sealed partial class BuDuiManager
{
    private const float MeetingDistance = 0.2f;

    /// <summary>Looks for a hostile army within reach, and joins battle with the first. Routed armies slip past.</summary>
    private bool IsZaoYuZhan()
    {
        if (budui.iszhanbai || FindFoe() is not { } foe)
            return false;
        if (map.IsPlayer(budui.shiliId))
            map.AddReadyToBattle(BattleAnnouncement.AnnounceEncounter(map.Campaign, budui, foe));
        else if (map.IsPlayer(foe.shiliId))
            map.AddReadyToBattle(BattleAnnouncement.AnnounceEncounter(map.Campaign, foe, budui));
        else
            new AutoBattles(map).Meet(budui, foe);
        return true;
    }

    private TBuDui? FindFoe()
    {
        foreach (var other in map.cunDangData.buDuiList)
        {
            if (!other.iszhanbai && other.shiliId != budui.shiliId && Vector2.Distance(other.Position, budui.Position) < MeetingDistance)
                return other;
        }
        return null;
    }

    /// <summary>The army stands at a city of its route; <paramref name="iszhongdian"/> when it means to enter it.</summary>
    private void DiDaChengChi(bool iszhongdian)
    {
        var city = map.City(budui.tuJingCityIds[budui.currentCityIndex - 1]);
        if (city.shili != budui.shiliId)
            ZhunBeiZhanDou(city);
        else if (!iszhongdian)
            budui.AimAt(GameConfig.nullVector);
        else if (GeneralsIn(city) + budui.jianglingIds.Count <= city.maxjiangling)
            map.BuDuiInCity(budui, city.id);
        else
            budui.isZhuFang = true;
    }

    /// <summary>The army stands at a city that its faction does not hold. Its march ends here, even in mid-route.</summary>
    private void ZhunBeiZhanDou(TCity city)
    {
        bool isDefended = GeneralsIn(city) > 0;
        if (map.IsPlayer(city.shili))
        {
            if (isDefended)
                map.AddReadyToBattle(BattleAnnouncement.AnnounceDefence(map.Campaign, city, budui));
            else
                TakeUndefended(city, ReportLoss(city), GameConfig.red);
        }
        else if (map.IsPlayer(budui.shiliId))
        {
            if (isDefended)
                map.AddReadyToBattle(BattleAnnouncement.AnnounceSiege(map.Campaign, budui, city));
            else
                TakeUndefended(city, $"{city.name}无人防守，我方攻陷城池，获得胜利!", GameConfig.green);
        }
        else
        {
            new AutoBattles(map).Assault(budui, city);
        }
    }

    /// <summary>The news of the player's loss, which for his capital costs him half the treasury.</summary>
    private string ReportLoss(TCity city) =>
        city.isducheng == 1 && map.Cities.LoseCapital(city) is { } refuge
            ? $"都城无人防守失陷！损失大量资源！临时新都城设置为{refuge.name}！"
            : $"我方{city.name}无人防守，被敌人攻陷!";

    private void TakeUndefended(TCity city, string news, string yanse)
    {
        map.BuDuiInCityNoEnemy(budui, city);
        map.AddNotice(news, GameConfig.GetColorByString(yanse), yanse);
        map.IsGameEnd();
    }

    private int GeneralsIn(TCity city) => new Roster(map.cunDangData).InCity(city.id).Count;
}
