namespace Harvengard.Model.Observation;

/// <summary>The mind of an observed city: every few seconds it may raise troops, and may send some to a neighbour.</summary>
public sealed class GCCityManager(ObservedWorld world, TCity city)
{
    /// <summary>Growth stops here, and cuts a larger garrison back to it.</summary>
    private const int MaxBingLi = 100;

    /// <summary>A city with no more troops than this neither settles nor reinforces.</summary>
    private const int HomeGuard = 10;

    private const int Settlers = 5;
    private const float RaidMargin = 1.3f;
    private const float AssaultMargin = 1.2f;

    private float cdtime = DrawInterval(world.Dice);
    private float cdjishitime;

    private Random Dice => world.Dice;

    /// <summary>Makes one decision.</summary>
    public void CityAI()
    {
        if (city.shili == GameConfig.Nobody)
            return;
        if (Dice.Next(100) >= 6)
            city.bingli = Math.Min(city.bingli + Dice.Next(3, 10), MaxBingLi);
        if (Dice.Next(100) >= 51)
            CityChuBingAI();
        world.RefreshLeftShiLi();
    }

    internal void Step()
    {
        cdjishitime += Motion.Step;
        if (cdjishitime < cdtime)
            return;
        (cdjishitime, cdtime) = (0, DrawInterval(Dice));
        CityAI();
    }

    private static int DrawInterval(Random dice) => dice.Next(6, 12);

    /// <summary>Chooses between attacking, settling and reinforcing.</summary>
    private void CityChuBingAI()
    {
        var neighbours = world.Neighbours(city);
        var own = neighbours.FindAll(other => other.shili == city.shili);
        var empty = neighbours.FindAll(other => other.shili == GameConfig.Nobody);
        var hostile = neighbours.FindAll(other => other.shili != city.shili && other.shili != GameConfig.Nobody);

        if (hostile.Count > 0)
        {
            if (Dice.Next(100) <= 50 || empty.Count == 0)
                ChuBing(hostile);
            else if (city.bingli > HomeGuard)
                ChuZhengComm(Dice.Pick(empty), Settlers);
        }
        else if (empty.Count > 0)
        {
            var target = Dice.Pick(empty);
            if (city.bingli > HomeGuard && !world.UnitsBoundFor(target).Any(unit => unit.shiliid == city.shili))
                ChuZhengComm(target, own.Count > 0 ? Settlers : city.bingli);
        }
        else if (city.bingli > HomeGuard && TowardsTheFront(own) is { } target)
        {
            ChuZhengComm(target, city.bingli / 2);
        }
    }

    /// <summary>The neighbour with the longest border, or else the first on the way to any border.</summary>
    private TCity? TowardsTheFront(List<TCity> own)
    {
        int Foreigners(TCity neighbour) => world.Neighbours(neighbour).Count(other => other.shili != neighbour.shili);

        if (own.MaxBy(Foreigners) is { } exposed && Foreigners(exposed) > 0)
            return exposed;
        return new PathFinderForCityLink(world.allcitylist).FindNearestDifferentColorCity(city) is [_, var next, ..] ? next : null;
    }

    /// <summary>Raids the weakest enemy; a city that is still full then assaults any of them.</summary>
    private void ChuBing(List<TCity> hostile)
    {
        if (Dice.Next(100) >= 76)
            return;
        var weakest = hostile.MinBy(enemy => enemy.bingli)!;
        int threat = weakest.bingli + world.UnitsBoundFor(city).Where(unit => unit.shiliid != city.shili).Sum(unit => unit.bingli);
        if (city.bingli > threat && ForceAgainst(weakest, RaidMargin) is { } raiders)
            ChuZhengComm(weakest, raiders);
        if (city.bingli < MaxBingLi)
            return;

        // Its courage is measured against the weakest enemy, whichever one it marches on.
        var target = Dice.Pick(hostile);
        if (city.bingli > threat)
            ChuZhengComm(target, ForceAgainst(target, AssaultMargin) ?? city.bingli);
        else if (Dice.Next(100) >= 50)
            ChuZhengComm(target, city.bingli);
    }

    /// <summary>The troops that outnumber an enemy by a margin; null if that is nobody, or would leave nobody at home.</summary>
    private int? ForceAgainst(TCity enemy, float margin)
    {
        int troops = Whole.Nearest(enemy.bingli * margin);
        return troops >= 1 && troops < city.bingli ? troops : null;
    }

    /// <summary>Sends troops down the road to a neighbour.</summary>
    private void ChuZhengComm(TCity enemycity, int bingli)
    {
        city.bingli -= bingli;
        world.AddBuDui(city, enemycity, bingli);
    }
}
