namespace Harvengard.Game.Frontend;

/// <summary>The general whose portrait stands for a faction on the account's screens.</summary>
internal static class Ruler
{
    /// <summary>The one the faction is named after, else its best commander.</summary>
    public static TJiangLing? Of(TShiLi? faction, List<TJiangLing> generals) =>
        generals.Find(general => general.name == faction?.name) ?? Armies.Leader(generals);
}
