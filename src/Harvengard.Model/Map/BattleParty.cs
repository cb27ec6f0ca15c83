namespace Harvengard.Model.Map;

/// <summary>One side of an announced battle, and the line that presents it.</summary>
/// <param name="City">The city that it defends; null for an army.</param>
public sealed record BattleParty(int FactionId, TJiangLing? Leader, TCity? City, string Report)
{
    internal static BattleParty Of(CunDangData data, TBuDui army, Func<string?, string, string> report)
    {
        var generals = GameController.GeneralsOf(data, army);
        var leader = GameController.GetLeader(generals);
        return new BattleParty(army.shiliId, leader, null, report(leader?.name, Strength(generals)));
    }

    internal static BattleParty Of(CunDangData data, TCity city, Func<string, string> report) =>
        new(city.shili, null, city, report(Strength(GameController.GetJiangLingListByCityId(data, city.id))));

    private static string Strength(List<TJiangLing> generals) => $"将领: {generals.Count} / 兵力: {generals.Sum(general => general.bingli)}";
}
