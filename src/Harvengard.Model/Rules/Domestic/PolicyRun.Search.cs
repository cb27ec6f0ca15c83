using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// What a general finds when he searches the land. Each find returns its line for the chancellor's report.
public sealed partial class PolicyRun
{
    private string SearchLand(TJiangLing jl) => campaign.random.Next(1, 1000) switch
    {
        < 150 => $"{jl.name}: 什么都没有探索到。",
        < 475 => FindStock(jl, "钱币", found => new Price(Qian: found)),
        < 780 => FindStock(jl, "粮食", found => new Price(Liang: found)),
        < 870 => FindItem(jl),
        < 950 => $"{jl.name}: 探索到武器({new Armoury(campaign).AddRandom().name})",
        < 980 => FindStock(jl, "宝石", found => new Price(BaoShi: found)),
        _ => FindGeneral(jl),
    };

    /// <summary>Finds money, grain or gems: a few gems, or more money or grain the higher the searcher's level.</summary>
    private string FindStock(TJiangLing jl, string label, Func<int, Price> amount)
    {
        int found = label == "宝石" ? campaign.random.Next(1, 4) : campaign.random.Next(10, jl.level * 20);
        new Treasury(Data).Receive(amount(found));
        return $"{jl.name}: 探索到{label}{found}";
    }

    /// <summary>Finds an item: mostly a common tally, rarely a skill book, never the express delivery or a book that no search finds.</summary>
    public string FindItem(TJiangLing jl)
    {
        var dice = campaign.random;
        int id = dice.Next(1, 100) switch
        {
            < 80 => dice.Next(1, 10),
            < 90 => dice.Next(10, ItemId.Express),
            < 95 => dice.Next(ItemId.IntelligenceManual, ItemId.Treasure + 1),
            < 98 => GameConfig.SkillBookBase + dice.Pick(SkillDefinitions.DrawnBy(SkillDraws.Found)),
            _ => GameConfig.SkillBookBase + dice.Pick(SkillDefinitions.DrawnBy(SkillDraws.FoundRarely)),
        };
        var inventory = new Inventory(campaign);
        inventory.Add(id);
        return inventory.Item(id) is { } item ? $"{jl.name}: 探索到道具({item.name})" : "";
    }

    /// <summary>Finds a general, from the roster while it lasts, who joins in the searcher's city.</summary>
    public string FindGeneral(TJiangLing jl)
    {
        var court = new Court(campaign);
        var found = court.NotInPlay(1, Data.monthRenCaiList?.Select(talent => talent.id)).FirstOrDefault() ?? court.RandomTalent();
        new Roster(Data).Enlist(found, jl.shiliid, jl.cityid);
        return $"{jl.name}: 寻访到将领({found.name})";
    }
}
