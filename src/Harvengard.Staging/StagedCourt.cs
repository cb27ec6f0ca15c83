using static Harvengard.Model.Rules.GameController;

namespace Harvengard.Staging;

/// <summary>A campaign some years in, with something to see and to do in every office.</summary>
public static class StagedCourt
{
    private const int Scenario = 3;
    private const int Faction = 3;

    public static (TCunDang Header, CunDangData Data) Start(int generals = 26)
    {
        var (header, data) = Campaigns.Start(Scenario, Faction);
        LivedIn.MakeRich(data);
        var cities = new Cities(GlobalManager.instance.Campaign).OfPlayer();
        var free = GetAvailableJiangLings(GameConfig.GetDefaultJiangLingListByMapName(header.mapName), data.haveJLIds, generals, GlobalManager.instance.random);
        for (int i = GetAllSelfJiangLingList(header, data).Count; i < generals; i++)
            Enlist(data, free.ElementAtOrDefault(i) ?? GetRandomJiangLing(GlobalManager.instance.random, 0), header.shiliid, cities[i % cities.Count].id);

        var own = GetAllSelfJiangLingList(header, data);
        foreach (var (office, minister) in data.zhiwuList.SkipLast(1).Zip(own.OrderByDescending(jl => jl.zhengwu)))
            office.jlid = minister.id;
        foreach (var jl in own.Where(jl => jl.id % 3 == 0).Append(own[0]))
            JiangLingShengJiByJingYan(jl, 320);
        own[^1].cityid = 0;
        own[0].allbingzhong = [.. own[0].allbingzhong.Union([TroopType.Archer, TroopType.Cavalry, TroopType.Catapult])];
        foreach (var captive in data.jiangLingList.Where(jl => jl.shiliid != header.shiliid).DistinctBy(jl => jl.shiliid).Take(8))
            (captive.status, captive.cityid, captive.zhongcheng) = (GeneralStatus.Captive, 0, 70);

        data.cundangbase.dayMiao = 0;
        StockUp(header, data, own[0]);
        return (header, data);
    }

    private static void StockUp(TCunDang header, CunDangData data, TJiangLing ruler)
    {
        foreach (var wuqi in data.wuqiList.Where(wuqi => wuqi.leixing != GameConfig.WQLeft))
            AnZhuangWuQi(data, wuqi, ruler.id);
        for (int i = 0; i < 22; i++)
            GetRandomWuQi(data, GlobalManager.instance.random);
        foreach (var good in data.maoyiBaseList.Take(4))
            GouMaiShangPin(data, 12 * good.id, good);
        foreach (int technology in (int[])[Tech.GrainIncome, Tech.GrainIncome, Tech.SoldierAttack, Tech.MilitiaFarming, Tech.RepeatingBow])
            ShengJiKeJiById(data, technology);
        data.tuntianList.Add(new TTunTian { shuliang = 1200, daoqiriqi = data.cundangbase.youxishijian, lilv = 45 });
        TunTian(header, data, 3000);
    }
}
