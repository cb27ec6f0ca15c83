using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// What a general finds when he searches the land. Each operation returns its line for the chancellor's report.
public static partial class GameController
{
    public static string NeiZhengSouSuo(TCunDang cd, CunDangData data, TJiangLing jl, Random dice) => dice.Next(1, 1000) switch
    {
        < 150 => $"{jl.name}: 什么都没有探索到。",
        < 475 => TanSuoZiYuan(data, "Qian", jl, dice),
        < 780 => TanSuoZiYuan(data, "Liang", jl, dice),
        < 870 => TanSuoDaoJu(data, jl, dice),
        < 950 => TanSuoWuQi(data, jl, dice),
        < 980 => TanSuoZiYuan(data, "BaoShi", jl, dice),
        _ => TanSuoJiangLing(cd, data, jl, dice),
    };

    /// <summary>Finds money ("Qian"), grain ("Liang") or gems ("BaoShi").</summary>
    public static string TanSuoZiYuan(CunDangData data, string ziyuanleixing, TJiangLing jl, Random dice)
    {
        int found = ziyuanleixing == "BaoShi" ? dice.Next(1, 4) : dice.Next(10, jl.level * 20);
        var (label, qian, liang, baoshi) = ziyuanleixing switch
        {
            "Qian" => ("钱币", found, 0, 0),
            "Liang" => ("粮食", 0, found, 0),
            "BaoShi" => ("宝石", 0, 0, found),
            _ => ("", 0, 0, 0),
        };
        new Treasury(data).Receive(new Price(qian, liang, baoshi));
        return label == "" ? "" : $"{jl.name}: 探索到{label}{found}";
    }

    /// <summary>Finds an item: mostly a common tally, rarely a skill book, never the express delivery or a book that no search finds.</summary>
    public static string TanSuoDaoJu(CunDangData data, TJiangLing jl, Random dice)
    {
        int id = dice.Next(1, 100) switch
        {
            < 80 => dice.Next(1, 10),
            < 90 => dice.Next(10, ItemId.Express),
            < 95 => dice.Next(ItemId.IntelligenceManual, ItemId.Treasure + 1),
            < 98 => GameConfig.SkillBookBase + dice.Pick(SkillDefinitions.DrawnBy(SkillDraws.Found)),
            _ => GameConfig.SkillBookBase + dice.Pick(SkillDefinitions.DrawnBy(SkillDraws.FoundRarely)),
        };
        AddDaoJuById(data, id);
        return GetDaoJuById(data, id) is { } item ? $"{jl.name}: 探索到道具({item.name})" : "";
    }

    public static string TanSuoWuQi(CunDangData data, TJiangLing jl, Random dice) => $"{jl.name}: 探索到武器({GetRandomWuQi(data, dice).name})";

    /// <summary>Finds a general, from the roster while it lasts, who joins in the searcher's city.</summary>
    public static string TanSuoJiangLing(TCunDang cd, CunDangData data, TJiangLing jl, Random dice)
    {
        List<int> taken = [.. data.haveJLIds, .. data.monthRenCaiList?.Select(talent => talent.id) ?? []];
        var found = GetAvailableJiangLings(GameConfig.GetDefaultJiangLingListByMapName(cd.mapName), taken, 1, dice).FirstOrDefault();
        Enlist(data, found ??= GetRandomTalent(cd, dice), jl.shiliid, jl.cityid);
        return $"{jl.name}: 寻访到将领({found.name})";
    }
}
