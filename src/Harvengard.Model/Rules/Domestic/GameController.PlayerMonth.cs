namespace Harvengard.Model.Rules;

// What the turn of the month brings the player.
public static partial class GameController
{
    private const int LowestCaptiveLoyalty = 15;

    /// <summary>The month's income, raised by the chancellor and by technology.</summary>
    public static void YueDuShouYi(TCunDang cd, CunDangData data)
    {
        float chancellorShare = (GetZhiWuJiangLing(cd, data, GameConfig.ZWChengXiang)?.zhengwu ?? 0) * 0.001f;
        int Level(int technology) => GetKeJiById(data, technology)?.level ?? 0;
        int Yield(int value, int technology) => value + (int)(value * chancellorShare) + (int)(value * Level(technology) * 0.1);

        var cities = GetSelfCityListByCunDang(cd, data);
        var report = data.yuedu;
        report.yueqian = cities.Sum(city => Yield(city.shangye, Tech.MoneyIncome));
        report.yueliang = cities.Sum(city => Yield(city.nongye, Tech.GrainIncome));
        report.yuebao = GameConfig.SBaoShi + 2 * Level(Tech.GemIncome);
        ZiYuanChange(data, report.yueqian, report.yueliang, report.yuebao);
    }

    /// <summary>Captives lose loyalty, and the strong ones may break out.</summary>
    public static void YueDuYueYuAndJianShaoZhongCheng(TCunDang cd, CunDangData data, Random dice)
    {
        int vigilance = GetZhiWuJiangLing(cd, data, GameConfig.ZWTingWei)?.zhengwu ?? 0;
        string escaped = "";
        foreach (var captive in GetFuLuJiangLingList(data))
        {
            captive.zhongcheng = Math.Max(captive.zhongcheng - 10, LowestCaptiveLoyalty);
            if (dice.Next(1, 1000 + 2 * vigilance) >= captive.wuli)
                continue;
            Escape(data, captive, dice);
            escaped += captive.name + "  ";
        }
        data.yuedu.yueyu = escaped == "" ? "无人越狱" : escaped;
    }

    /// <summary>Each good's price drifts within its swing.</summary>
    public static void YueDuShangPinShuaXin(CunDangData data, Random dice)
    {
        foreach (var good in data.maoyiBaseList)
        {
            int swing = Nearest(good.zhenfu);
            float change = (float)(dice.Next(-swing, swing) * 0.01);
            good.lastjiage = good.jiage;
            good.jiage = RoundPrice(good.jiage + good.jiage * change);
        }
    }

    /// <summary>He goes home or, with no home left, back among the generals who can be found again.</summary>
    private static void Escape(CunDangData data, TJiangLing captive, Random dice)
    {
        if (GetRandomCityByShiLi(data, captive.shiliid, dice) is { } home)
        {
            captive.status = GeneralStatus.Free;
            captive.cityid = home.id;
        }
        else
        {
            DeleteJiangLing(data, captive);
            data.haveJLIds.Remove(captive.id);
        }
    }
}
