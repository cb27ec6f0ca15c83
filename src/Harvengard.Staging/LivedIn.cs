namespace Harvengard.Staging;

/// <summary>Makes a fresh campaign look as if it had been played for a while.</summary>
public static class LivedIn
{
    /// <summary>Sends a general of up to <paramref name="count"/> cities, nearest the view first, part of the way to a neighbour.</summary>
    public static void PutArmiesOnTheRoads(int count)
    {
        var campaign = GlobalManager.instance.Campaign;
        var (header, data) = (campaign.cundang, campaign.cunDangData);
        var (cities, armies, roads) = (new Cities(campaign), new Armies(campaign), Roads.Of(header.mapName));
        var view = new Vector2(data.cundangbase.camX, data.cundangbase.camY);
        var manned = data.cityList.Where(city => new Roster(data).InCity(city.id).Count > 0);
        foreach (var city in manned.OrderBy(city => Vector2.Distance(city.Position, view)).Take(count).ToList())
        {
            var generals = new Roster(data).InCity(city.id);
            var marching = generals[^Math.Max(1, generals.Count / 3)..];
            var goal = cities.Known(city.linkList[city.id % city.linkList.Count]);
            Roster.March(marching);
            var place = PointAlong(roads.Between(city.id, goal.id)!, distance: 3.5f);
            armies.March(city, goal, marching.ConvertAll(general => general.id), routed: false, city.shili, place);
        }
    }

    /// <summary>Fills the treasury and the stores, and the account with ad points and cards.</summary>
    public static void MakeRich(Campaign campaign)
    {
        var data = campaign.cunDangData;
        (data.cundangbase.qian, data.cundangbase.liang, data.cundangbase.baoshi) = (86400, 52300, 640);
        foreach (var item in GameConfig.GetDefauleDaoJuList())
            new Inventory(campaign).Add(item.id);
        for (int i = 0; i < 8; i++)
            new Armoury(campaign).AddRandom();
        StagedAccount.Set(counters =>
            (counters.adcount, counters.shenjiangkacount, counters.daojucount, counters.wuqicount, counters.kuaidicount) = (9, 1, 1, 1, 2));
    }

    private static Vector2 PointAlong(List<Vector2> road, float distance)
    {
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            if (distance < length)
                return from + (to - from) / length * distance;
            distance -= length;
        }
        return road[^1];
    }
}
