/*
 * Applies an item to a general and takes it from stock. Use checks the count, lets Apply change
 * the general, and lowers the count only when Apply succeeds, so a refusal costs nothing.
 * HandOutTallies sends each chosen general through Use, so both ways of spending a tally keep the
 * same rules.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// What items do for a general.
public sealed partial class Inventory
{
    private const string NoneLeftRefusal = "道具数量不足！";
    private const int BookExperience = 200;

    /// <summary>Uses up one item on a general, even where it changes nothing; a refused item is kept.</summary>
    public static Outcome Use(TJiangLing jl, TDaoJu item)
    {
        var outcome = item.count > 0 ? Apply(jl, item) : Outcome.Failure(NoneLeftRefusal);
        if (outcome.Succeeded)
            item.count--;
        return outcome;
    }

    /// <summary>Gives a tally to each of the player's generals who lacks its troop type, while there are any.</summary>
    public Outcome HandOutTallies(TDaoJu tally)
    {
        if (tally.count <= 0)
            return Outcome.Failure(NoneLeftRefusal);
        int faction = campaign.cundang.shiliid;
        var lacking = Data.jiangLingList.Where(jl => jl.shiliid == faction && !jl.allbingzhong.Contains(tally.id));
        // Take stops at the stock, so 3 tallies with 5 generals lacking them serve the first 3 in
        // list order. ToList settles the choice before Use changes the count and the troop lists
        // that the query reads.
        var served = lacking.Take(tally.count).ToList();
        served.ForEach(jl => Use(jl, tally));
        return Outcome.Success($"自动分配兵符完成！总计分配{served.Count}名将领");
    }

    private static Outcome Apply(TJiangLing jl, TDaoJu item)
    {
        switch (item.id)
        {
            // Must stand before the unguarded tally case, or a second tally of the same type would
            // be added and used up.
            case >= 1 and <= ItemId.LastTally when jl.allbingzhong.Contains(item.id):
                return Outcome.Failure($"该将领已经拥有{item.name}！");
            case >= 1 and <= ItemId.LastTally:
                jl.allbingzhong.Add(item.id);
                return Outcome.Success($"将领获得{item.name}！");
            case ItemId.ExperienceBook:
                Growth.AddExperience(jl, BookExperience);
                return Outcome.Success();
            case ItemId.Express:
                return Outcome.Failure($"{item.name}只能在战场时使用！");
            case ItemId.IntelligenceManual:
                jl.zhili++;
                return Outcome.Success("将领智力永久+1");
            case ItemId.StrengthManual:
                jl.wuli++;
                return Outcome.Success("将领武力永久+1");
            case ItemId.StaminaManual:
                jl.tili += 10;
                return Outcome.Success("将领体力永久+10");
            case ItemId.Treasure when jl.zhongcheng >= 90:
                return Outcome.Failure("将领忠诚大于90，无需赏赐！");
            case ItemId.Treasure:
                // Loyalty stops at 99: 60 becomes 80, but 85 becomes 99.
                jl.zhongcheng = Math.Min(jl.zhongcheng + 20, 99);
                return Outcome.Success("赏赐珍宝，将领忠诚+20");
            // A book replaces the skill the general has. It is matched by lookup, after the fixed
            // ids.
            case var _ when GameConfig.SkillOfBook(item.id) is { } skill:
                jl.skill = skill.Id;
                return Outcome.Success();
            default:
                // An unknown id fails with an empty text, so the item is kept.
                return Outcome.Failure("");
        }
    }
}
