using static Harvengard.Model.Rules.CombatPower;

namespace Harvengard.Model.Rules;

/// <summary>Battles between computer factions, settled on the map at once from combat power.</summary>
public sealed class AutoBattles(StrategicMap map)
{
    // Chances in percent. A general who is taken and will not change sides dies, unless a skill of his gets him spared.
    private const int DefectionChance = 51;
    private const int SparedDefenderChance = 31;
    private const int SparedAttackerChance = 51;

    private CunDangData Data => map.cunDangData;

    private Random Dice => map.Campaign.random;

    private Armies Armies => new(map.Campaign);

    /// <summary>Two computer armies meet. A tie goes to the right one.</summary>
    public void Meet(TBuDui left, TBuDui right)
    {
        var leftLineUp = BestSeven(Armies.GeneralsOf(left), Ability);
        var rightLineUp = BestSeven(Armies.GeneralsOf(right), Ability);
        float lead = Lead(leftLineUp, rightLineUp, Dice);
        if (lead > 0)
            Rout(left, right, leftLineUp, rightLineUp, lead);
        else
            Rout(right, left, rightLineUp, leftLineUp, -lead);
    }

    /// <summary>A computer army reaches a city that is neither its own nor the player's. A tie goes to the city.</summary>
    public void Assault(TBuDui army, TCity city)
    {
        var defenders = BestSeven(new Roster(Data).InCity(city.id), Ability);
        if (defenders.Count > 0)
        {
            var attackers = BestSeven(Armies.GeneralsOf(army), Ability);
            float lead = Lead(attackers, defenders, Dice);
            if (lead <= 0)
            {
                CountTheCost(defenders, attackers, -lead, SparedAttackerChance,
                    defector => (defector.shiliid, defector.cityid) = (city.shili, city.id));
                map.ReplaceBuDui(army, Armies.TurnBackFromGates(army));
                return;
            }
            CountTheCost(attackers, defenders, lead, SparedDefenderChance, defector => defector.shiliid = army.shiliId);
        }

        if (new Cities(map.Campaign).Of(city.shili).Count <= 1)
            DestroyFaction(city, army.shiliId);
        else if (Armies.FleeCity(city, army.shiliId) is { } fugitives)
            map.AddBuDuiOnlyObj(fugitives);
        map.BuDuiInCityNoEnemy(army, city);
    }

    /// <summary>The outcome of a meeting: losses, captures and the loser's flight.</summary>
    private void Rout(TBuDui winner, TBuDui loser, List<TJiangLing> winners, List<TJiangLing> losers, float lead)
    {
        var home = Armies.NearestHome(winner);
        CountTheCost(winners, losers, lead, sparedChance: null, defector =>
        {
            if (home is not null)
                (defector.shiliid, defector.cityid) = (winner.shiliId, home.id);
        });
        map.ReplaceBuDui(loser, Armies.TurnBackOnRoad(loser));
    }

    /// <summary>The clearer the win, the more troops the winners keep and the more of the losers are taken.</summary>
    private void CountTheCost(List<TJiangLing> winners, List<TJiangLing> losers, float lead, int? sparedChance, Action<TJiangLing> defect)
    {
        foreach (var winner in winners)
            winner.bingli = Whole.Nearest(winner.bingli * lead);
        foreach (var loser in losers)
        {
            loser.bingli = 0;
            if (lead * 100 <= Dice.Next(0, 100))
                continue;
            if (Dice.Next(0, 100) < DefectionChance)
                defect(loser);
            else if (sparedChance is null || loser.skill < 1 || Dice.Next(0, 100) >= sparedChance)
                new Roster(Data).Remove(loser);
        }
    }

    /// <summary>A faction's last city falls. Its garrison leaves the campaign, free to turn up again as recruits.</summary>
    private void DestroyFaction(TCity lastCity, int conquerorId)
    {
        if (lastCity.shili != GameConfig.Nobody)
        {
            var conqueror = map.Faction(conquerorId);
            map.AddNotice($"{map.Faction(lastCity.shili).name}势力，被{conqueror.name}彻底消灭，从此消亡！", conqueror.color, conqueror.yanse);
        }
        var garrison = new Roster(Data).InCity(lastCity.id, lastCity.shili);
        new Roster(Data).Dismiss(garrison);
        Data.haveJLIds.RemoveAll(id => garrison.Exists(general => general.id == id));
    }
}
