namespace Harvengard.Model.CityDefence;

// Upgrading, dismissing and placing the units of the roster.
public static partial class CFController
{
    /// <summary>The units that stand on a slot, in roster order.</summary>
    public static List<CFSolider> GetShangZhenJiangLing(GlobalManager run) => GetCFData(run).soliderList.FindAll(IsPlaced);

    /// <summary>How many of the places behind the wall a roster takes.</summary>
    public static int PlacesUsed(IEnumerable<CFSolider> roster) =>
        roster.Where(IsPlaced).Sum(unit => unit.leixing == DefenderType.Catapult ? 2 : 1);

    /// <summary>Copies what can change of a unit into the record, and saves both at once.</summary>
    public static bool SaveSolider(GlobalManager run, CFCunDangData data, CFSolider solider)
    {
        foreach (var stored in data.soliderList.Where(unit => unit.id == solider.id))
        {
            (stored.gongji, stored.sudu, stored.keji) = (solider.gongji, solider.sudu, solider.keji);
            (stored.weizhi, stored.range) = (solider.weizhi, solider.range);
        }
        return SaveCFData(run, data);
    }

    /// <summary>Spends points on an upgrade.</summary>
    public static string ShengJi(GlobalManager run, CFSolider solider, Upgrade upgrade)
    {
        var data = GetCFData(run);
        if (data.baseModel.shengyudian < upgrade.Price)
            return "升级点数不足！";
        if (!upgrade.IsOpenTo(solider))
            return upgrade.Limit;
        data.baseModel.shengyudian -= upgrade.Price;
        upgrade.Apply(solider);
        return SaveSolider(run, data, solider) ? "" : DataManager.SaveFailed;
    }

    /// <summary>Dismisses a unit.</summary>
    public static string JieGu(GlobalManager run, CFSolider solider)
    {
        var data = GetCFData(run);
        data.soliderList.RemoveAll(unit => unit.id == solider.id);
        return Store(run, data);
    }

    /// <summary>Stands a unit on a slot in place of whoever is there; null clears the slot.</summary>
    public static string Place(GlobalManager run, CFSolider? solider, int weizhi)
    {
        var data = GetCFData(run);
        foreach (var unit in data.soliderList)
        {
            if (unit.id == solider?.id)
                unit.weizhi = weizhi;
            else if (unit.weizhi == weizhi)
                unit.weizhi = ChengFangConfig.Unplaced;
        }
        if (solider is not null && PlacesUsed(data.soliderList) > ChengFangConfig.MaxRenKou)
            return $"最大上阵单位为{ChengFangConfig.MaxRenKou}，上阵单位超出限制！<br>注意：投石车占2个单位！";
        return Store(run, data);
    }

    private static bool IsPlaced(CFSolider unit) => unit.weizhi != ChengFangConfig.Unplaced;
}
