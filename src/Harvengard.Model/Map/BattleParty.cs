namespace Harvengard.Model.Map;

/// <summary>One side of an announced battle: who stands for it, the generals at hand, and the line that presents it.</summary>
/// <param name="City">The city that it defends; null for an army.</param>
/// <param name="Army">The army that it marches in; null for a city.</param>
/// <param name="Generals">The campaign's own records of the side's generals, from which its line-up is drawn.</param>
public sealed record BattleParty(int FactionId, TJiangLing? Leader, TCity? City, TBuDui? Army, IReadOnlyList<TJiangLing> Generals, string Report)
{
    internal static BattleParty Of(Campaign campaign, TBuDui army, Func<string?, string, string> report)
    {
        var generals = new Armies(campaign).GeneralsOf(army);
        var leader = Armies.Leader(generals);
        return new BattleParty(army.shiliId, leader, null, army, generals, report(leader?.name, Strength(generals)));
    }

    internal static BattleParty Of(Campaign campaign, TCity city, Func<string, string> report)
    {
        var generals = new Roster(campaign.cunDangData).InCity(city.id);
        return new(city.shili, null, city, null, generals, report(Strength(generals)));
    }

    private static string Strength(List<TJiangLing> generals) => $"将领: {generals.Count} / 兵力: {generals.Sum(general => general.bingli)}";
}
