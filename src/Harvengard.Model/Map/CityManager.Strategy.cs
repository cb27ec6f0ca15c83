namespace Harvengard.Model.Map;

// Where a computer city sends its generals: against a weaker neighbour, into an empty city, or towards the border.
public sealed partial class CityManager
{
    // By how much a city must outweigh its weakest neighbour before it attacks.
    private const float BoldMargin = 1.2f;
    private const float CautiousMargin = 1.5f;

    private void CityChuZheng(List<TJiangLing> generals)
    {
        var neighbours = cityModel.linkList.ConvertAll(map.City);
        var empty = neighbours.FindAll(city => city.shili == GameConfig.Nobody);
        var hostile = neighbours.FindAll(city => city.shili != GameConfig.Nobody && city.shili != cityModel.shili);
        if (hostile.Count > 0)
            FaceEnemies(generals, hostile, empty);
        else if (empty.Count > 0)
            ZhanLingKongCheng(generals, empty);
        else
            ZengYuanBianJing(generals);
    }

    private void FaceEnemies(List<TJiangLing> generals, List<TCity> hostile, List<TCity> empty)
    {
        var (weakest, weakestPower, playerTarget) = SizeUp(hostile);
        int ownPower = Power(generals);
        bool isStronger = weakestPower * BoldMargin < ownPower;
        if (empty.Count > 0)
        {
            if (playerTarget is not null && isStronger)
            {
                if (TossesHigh())
                    GongDaCity(generals, playerTarget);
                else
                    ZhanLingKongCheng(generals, empty);
            }
            else if (generals.Count >= Armies.MostGenerals || (TossesHigh() && generals.Count >= 3))
            {
                ZhanLingKongCheng(generals, empty);
            }
            else if (isStronger)
            {
                GongDaCity(generals, weakest);
            }
        }
        else if (playerTarget is not null && generals.Count > Armies.MostGenerals)
        {
            if (Dice.Next(0, 120) < Nandu)
                GongDaCity(generals, playerTarget);
            else if (isStronger)
                GongDaCity(generals, weakest);
        }
        else if (weakestPower * CautiousMargin < ownPower)
        {
            GongDaCity(generals, weakest);
        }

        bool TossesHigh() => Dice.Next(0, 100) >= 51;
    }

    /// <summary>The weakest neighbour, and the last city of the player that was the weakest so far when its turn came.</summary>
    private (TCity Weakest, int Power, TCity? PlayerTarget) SizeUp(List<TCity> hostile)
    {
        (TCity Weakest, int Power, TCity? PlayerTarget) found = (hostile[0], int.MaxValue, null);
        foreach (var city in hostile)
        {
            int power = Power(GeneralsIn(city));
            if (power < found.Power)
                found = (city, power, map.IsPlayer(city.shili) ? city : found.PlayerTarget);
        }
        return found;
    }

    /// <summary>Attacks with the seven strongest, even if that leaves nobody at home.</summary>
    private void GongDaCity(List<TJiangLing> generals, TCity target)
    {
        if (IsUnderWayTo(target))
            return;
        Send(StrikeForce(generals), target);
        if (map.IsPlayer(target.shili))
            map.AddNotice($"侦察到敌军部队向我方{target.name}进军，请提前备战！", GameConfig.Czise);
    }

    /// <summary>Sends the least able general to occupy an empty neighbour.</summary>
    private void ZhanLingKongCheng(List<TJiangLing> generals, List<TCity> empty)
    {
        var target = Dice.Pick(empty);
        if (!IsUnderWayTo(target))
            Send([generals.MinBy(CombatPower.Ability)!], target);
    }

    /// <summary>Fills the next city on the way to the border up to seven generals, ablest first.</summary>
    private void ZengYuanBianJing(List<TJiangLing> generals)
    {
        if (new PathFinderForCityLink(Data.cityList).FindNearestDifferentColorCity(cityModel) is not [_, var target, ..])
            return;
        int room = Armies.MostGenerals - GeneralsIn(target).Count;
        if (room > 0 && !IsUnderWayTo(target))
            Send([.. generals.OrderByDescending(CombatPower.Ability).Take(room)], target);
    }

    private bool IsUnderWayTo(TCity target) => map.IsHasBuDuiByFromEndCityId(cityModel.id, target.id, cityModel.shili);

    private void Send(List<TJiangLing> generals, TCity target)
    {
        Roster.March(generals);
        var ids = generals.ConvertAll(general => general.id);
        map.AddBuDuiOnlyObj(map.Armies.March(cityModel, target, ids, routed: false, cityModel.shili));
    }

    private static List<TJiangLing> StrikeForce(List<TJiangLing> generals) =>
        CombatPower.BestSeven(generals, CombatPower.Worth);

    private static int Power(List<TJiangLing> generals) => CombatPower.Of(StrikeForce(generals));
}
