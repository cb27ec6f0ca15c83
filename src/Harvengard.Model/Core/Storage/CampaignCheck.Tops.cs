namespace Harvengard.Model.Core;

// What the game writes, it opens again: a figure that play pushed past the top of its range stops there.
public static partial class CampaignCheck
{
    /// <summary>Holds every figure that the rules let grow at the top of its range, so that a campaign saved opens again.</summary>
    /// <remarks>Play reaches none of these tops; a campaign taken there by hand keeps its calendar at the last month, and its
    /// generals, cities and weapons at the most that the check accepts.</remarks>
    public static void HoldToTops(CunDangData data)
    {
        var state = data.cundangbase;
        state.youxishijian = HeldDate(state.youxishijian);
        foreach (var city in data.cityList)
            (city.shangye, city.nongye, city.chengfang, city.bingli) =
                (Top(city.shangye), Top(city.nongye), Top(city.chengfang), Top(city.bingli));
        var battle = data.battleInfo;
        foreach (var general in data.jiangLingList.Concat(data.monthRenCaiList ?? [])
            .Concat(battle?.leftJLList ?? []).Concat(battle?.rightJLList ?? []))
            HoldToTops(general);
        foreach (var weapon in data.wuqiList)
        {
            (weapon.addts, weapon.addzw, weapon.addwl) = (Top(weapon.addts), Top(weapon.addzw), Top(weapon.addwl));
            (weapon.addzl, weapon.addtl, weapon.addfy) = (Top(weapon.addzl), Top(weapon.addtl), Top(weapon.addfy));
            weapon.level = Math.Min(weapon.level, TopWeaponLevel);
        }
        foreach (var deposit in data.tuntianList)
            (deposit.daoqiriqi, deposit.lilv) = (HeldDate(deposit.daoqiriqi), Math.Min(deposit.lilv, TopFigure));
        foreach (int[]? bonuses in new[] { battle?.leftadd, battle?.rightadd })
        {
            for (int at = 0; at < (bonuses?.Length ?? 0); at++)
                bonuses![at] = Top(bonuses[at]);
        }
    }

    private static void HoldToTops(TJiangLing general)
    {
        (general.tongshuai, general.wuli, general.zhili, general.zhengwu) =
            (Top(general.tongshuai), Top(general.wuli), Top(general.zhili), Top(general.zhengwu));
        (general.tili, general.fangyu, general.jingyan) = (Top(general.tili), Top(general.fangyu), Top(general.jingyan));
        general.bingli = Math.Min(general.bingli, TopTroops);
        general.zhongcheng = Math.Min(general.zhongcheng, TopLoyalty);
        general.level = Math.Min(general.level, GameConfig.MaxJiangLingLevel);
    }

    private static int Top(int figure) => Math.Min(figure, TopFigure);

    // The calendar stops at the last month that a campaign may hold.
    private static string HeldDate(string date) =>
        CommMethod.IsGameDate(date) && CommMethod.GetNianYue(date)[0] > TopYear ? $"{TopYear}.12" : date;
}
