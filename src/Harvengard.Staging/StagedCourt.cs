/*
 * Starts a campaign and fills it until the offices have something to show. Start adds generals up
 * to the number asked for, then gives out posts, experience and captives, and StockUp adds
 * weapons, goods, technologies and crops. The generals come first, because the posts go to members
 * of the court and StockUp equips its first general.
 */
namespace Harvengard.Staging;

/// <summary>A campaign some years in, with something to see and to do in every office.</summary>
public static class StagedCourt
{
    private const int Scenario = 3;
    private const int Faction = 3;

    public static (TCunDang Header, CunDangData Data) Start(int generals = 26)
    {
        var (header, data) = Campaigns.Start(Scenario, Faction);
        var campaign = new Campaign(header, data, GlobalManager.instance.random);
        var court = new Court(campaign);
        LivedIn.MakeRich(campaign);
        var cities = new Cities(campaign).OfPlayer();
        var free = court.NotInPlay(generals);
        // Counts on from the generals already there, and adds none if they are enough. The index
        // also runs through the free generals, so with five at court the first taken is free[5];
        // past the end of that list one is drawn at random. The cities take newcomers in turn.
        for (int i = court.Generals().Count; i < generals; i++)
            new Roster(data).Enlist(free.ElementAtOrDefault(i) ?? RandomGenerals.Draw(GlobalManager.instance.random, 0), header.shiliid, cities[i % cities.Count].id);

        var own = court.Generals();
        // The highest zhengwu gets the first office and so on down; the last office stays as it
        // was, and Zip stops when either list runs out.
        foreach (var (office, minister) in data.zhiwuList.SkipLast(1).Zip(own.OrderByDescending(jl => jl.zhengwu)))
            office.jlid = minister.id;
        foreach (var jl in own.Where(jl => jl.id % 3 == 0).Append(own[0]))
            Growth.AddExperience(jl, 320);
        own[^1].cityid = 0;
        own[0].allbingzhong = [.. own[0].allbingzhong.Union([TroopType.Archer, TroopType.Cavalry, TroopType.Catapult])];
        // One general from each other faction, eight at most, so that the captives are of
        // different origins.
        foreach (var captive in data.jiangLingList.Where(jl => jl.shiliid != header.shiliid).DistinctBy(jl => jl.shiliid).Take(8))
            (captive.status, captive.cityid, captive.zhongcheng) = (GeneralStatus.Captive, 0, 70);

        data.cundangbase.dayMiao = 0;
        StockUp(campaign, own[0]);
        return (header, data);
    }

    private static void StockUp(Campaign campaign, TJiangLing ruler)
    {
        var (data, armoury, economy) = (campaign.cunDangData, new Armoury(campaign), new Economy(campaign));
        foreach (var wuqi in data.wuqiList.Where(wuqi => wuqi.leixing != GameConfig.WQLeft))
            armoury.Equip(wuqi, ruler.id);
        for (int i = 0; i < 22; i++)
            armoury.AddRandom();
        foreach (var good in data.maoyiBaseList.Take(4))
            economy.Store(12 * good.id, good);
        // GrainIncome stands twice in the list and is raised twice.
        foreach (int technology in (int[])[Tech.GrainIncome, Tech.GrainIncome, Tech.SoldierAttack, Tech.MilitiaFarming, Tech.RepeatingBow])
            economy.Raise(technology);
        data.tuntianList.Add(new TTunTian { shuliang = 1200, daoqiriqi = data.cundangbase.youxishijian, lilv = 45 });
        economy.Plant(3000);
    }
}
