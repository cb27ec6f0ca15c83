namespace Harvengard.Model.Rules;

// What the turn of the month brings the player.
public sealed partial class MonthTurn
{
    private const int LowestCaptiveLoyalty = 15;

    /// <summary>The month's income, raised by the chancellor and by technology.</summary>
    public void CollectIncome()
    {
        float chancellorShare = (new Court(campaign).Minister(GameConfig.ZWChengXiang)?.zhengwu ?? 0) * 0.001f;
        int Level(int technology) => new Economy(campaign).Technology(technology)?.level ?? 0;
        int Yield(int value, int technology) => value + (int)(value * chancellorShare) + (int)(value * Level(technology) * 0.1);

        var cities = new Cities(campaign).OfPlayer();
        var report = Data.yuedu;
        report.yueqian = cities.Sum(city => Yield(city.shangye, Tech.MoneyIncome));
        report.yueliang = cities.Sum(city => Yield(city.nongye, Tech.GrainIncome));
        report.yuebao = GameConfig.SBaoShi + 2 * Level(Tech.GemIncome);
        new Treasury(Data).Receive(new Price(report.yueqian, report.yueliang, report.yuebao));
    }

    /// <summary>Captives lose loyalty, and the strong ones may break out.</summary>
    public void GuardCaptives()
    {
        int vigilance = new Court(campaign).Minister(GameConfig.ZWTingWei)?.zhengwu ?? 0;
        string escaped = "";
        foreach (var captive in new Roster(Data).Captives())
        {
            captive.zhongcheng = Math.Max(captive.zhongcheng - 10, LowestCaptiveLoyalty);
            if (campaign.random.Next(1, 1000 + 2 * vigilance) >= captive.wuli)
                continue;
            Escape(captive);
            escaped += captive.name + "  ";
        }
        Data.yuedu.yueyu = escaped == "" ? "无人越狱" : escaped;
    }

    /// <summary>Each good's price drifts within its swing.</summary>
    public void MovePrices()
    {
        foreach (var good in Data.maoyiBaseList)
        {
            int swing = Whole.Nearest(good.zhenfu);
            float change = (float)(campaign.random.Next(-swing, swing) * 0.01);
            good.lastjiage = good.jiage;
            good.jiage = Economy.RoundPrice(good.jiage + good.jiage * change);
        }
    }

    /// <summary>He goes home or, with no home left, back among the generals who can be found again.</summary>
    private void Escape(TJiangLing captive)
    {
        if (new Cities(campaign).AnyOf(captive.shiliid) is { } home)
        {
            captive.status = GeneralStatus.Free;
            captive.cityid = home.id;
        }
        else
        {
            new Roster(Data).Remove(captive);
            Data.haveJLIds.Remove(captive.id);
        }
    }
}
