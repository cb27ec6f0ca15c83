namespace Harvengard.Model.Map;

/// <summary>Halting and splitting one of the player's armies.</summary>
public static class ArmyOrders
{
    internal const string NobodyChosen = "请选择至少一名将领！";

    /// <summary>The army stays where it is until it gets a new goal.</summary>
    public static void ZhuFang(TBuDui budui) => budui.isZhuFang = true;

    /// <summary>Why these generals cannot be split off, or the empty text.</summary>
    public static string CheckChaiFen(TBuDui budui, List<TJiangLing> chosen)
    {
        if (chosen.Count == 0)
            return NobodyChosen;
        return chosen.Count >= budui.jianglingIds.Count ? "拆分部队不能全选，只能选择部分将领！" : "";
    }

    /// <summary>Splits the chosen generals off as a second army, on the same spot and with the same orders.</summary>
    public static TBuDui ChaiFen(StrategicMap map, TBuDui budui, List<TJiangLing> chosen)
    {
        var ids = chosen.ConvertAll(general => general.id);
        budui.jianglingIds.RemoveAll(ids.Contains);
        var detachment = map.Armies.Raise(budui.shiliId, ids, [.. budui.tuJingCityIds], budui.Position);
        detachment.currentCityIndex = budui.currentCityIndex;
        detachment.isZhuFang = budui.isZhuFang;
        detachment.iszhanbai = budui.iszhanbai;
        map.AddBuDui(detachment);
        map.Reorganised(budui);
        return detachment;
    }
}
