namespace Harvengard.Model.Rules;

// Battles between computer factions, settled on the map at once from combat power.
public static partial class GameController
{
    // Chances in percent. A general who is taken and will not change sides dies, unless a skill of his gets him spared.
    private const int DefectionChance = 51;
    private const int SparedDefenderChance = 31;
    private const int SparedAttackerChance = 51;

    /// <summary>Two computer armies meet. A tie goes to the right one.</summary>
    public static void AIZhanDouForZaoYuZhan(StrategicMap map, TBuDui left, TBuDui right)
    {
        var leftLineUp = BestSeven(GeneralsOf(map.cunDangData, left), Ability);
        var rightLineUp = BestSeven(GeneralsOf(map.cunDangData, right), Ability);
        float lead = BiDuiAIZhanLi(leftLineUp, rightLineUp, map.Campaign.random);
        if (lead > 0)
            AIZaoYuZhanChuLiFuLu(map, left, right, leftLineUp, rightLineUp, lead);
        else
            AIZaoYuZhanChuLiFuLu(map, right, left, rightLineUp, leftLineUp, -lead);
    }

    /// <summary>The outcome of a meeting: losses, captures and the loser's flight.</summary>
    public static void AIZaoYuZhanChuLiFuLu(
        StrategicMap map, TBuDui winbudui, TBuDui lostbudui, List<TJiangLing> winlist, List<TJiangLing> lostlist, float zhanlibili)
    {
        var data = map.cunDangData;
        var home = GetNeaestCityByBuDuiPositionAndShiLi(data, winbudui);
        CountTheCost(data, map.Campaign.random, winlist, lostlist, zhanlibili, sparedChance: null, defector =>
        {
            if (home is not null)
                (defector.shiliid, defector.cityid) = (winbudui.shiliId, home.id);
        });
        map.ReplaceBuDui(lostbudui, ZaoYuBuDuiShengYuCheTui(data, map.Campaign.random, lostbudui));
    }

    /// <summary>A computer army reaches a city that is neither its own nor the player's. A tie goes to the city.</summary>
    public static void AIZhanDouForChengChiZhan(StrategicMap map, TBuDui budui, TCity city)
    {
        var (data, dice) = (map.cunDangData, map.Campaign.random);
        var defenders = BestSeven(new Roster(data).InCity(city.id), Ability);
        if (defenders.Count > 0)
        {
            var attackers = BestSeven(GeneralsOf(data, budui), Ability);
            float lead = BiDuiAIZhanLi(attackers, defenders, dice);
            if (lead <= 0)
            {
                CountTheCost(data, dice, defenders, attackers, -lead, SparedAttackerChance,
                    defector => (defector.shiliid, defector.cityid) = (city.shili, city.id));
                map.ReplaceBuDui(budui, BuDuiGongChengZhanBaiCheTui(data, dice, budui.id, budui.shiliId));
                return;
            }
            CountTheCost(data, dice, attackers, defenders, lead, SparedDefenderChance, defector => defector.shiliid = budui.shiliId);
        }

        if (GetCityListByShiLi(data, city.shili).Count <= 1)
            DestroyFaction(map, city, budui.shiliId);
        else if (ShouChengZhanBaiCheTui(data, dice, city.shili, city.id, budui.shiliId) is { } fugitives)
            map.AddBuDuiOnlyObj(fugitives);
        map.BuDuiInCityNoEnemy(budui, city);
    }

    /// <summary>The clearer the win, the more troops the winners keep and the more of the losers are taken.</summary>
    private static void CountTheCost(
        CunDangData data, Random dice, List<TJiangLing> winners, List<TJiangLing> losers, float lead, int? sparedChance, Action<TJiangLing> defect)
    {
        foreach (var winner in winners)
            winner.bingli = Whole.Nearest(winner.bingli * lead);
        foreach (var loser in losers)
        {
            loser.bingli = 0;
            if (lead * 100 <= dice.Next(0, 100))
                continue;
            if (dice.Next(0, 100) < DefectionChance)
                defect(loser);
            else if (sparedChance is null || loser.skill < 1 || dice.Next(0, 100) >= sparedChance)
                new Roster(data).Remove(loser);
        }
    }

    /// <summary>A faction's last city falls. Its garrison leaves the campaign, free to turn up again as recruits.</summary>
    private static void DestroyFaction(StrategicMap map, TCity lastCity, int conquerorId)
    {
        var data = map.cunDangData;
        if (lastCity.shili != GameConfig.Nobody)
        {
            var conqueror = map.Faction(conquerorId);
            map.AddNotice($"{map.Faction(lastCity.shili).name}势力，被{conqueror.name}彻底消灭，从此消亡！", conqueror.color, conqueror.yanse);
        }
        var garrison = new Roster(data).InCity(lastCity.id, lastCity.shili);
        new Roster(data).Dismiss(garrison);
        data.haveJLIds.RemoveAll(id => garrison.Exists(general => general.id == id));
    }
}
