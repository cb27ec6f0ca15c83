using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

// How the computer weighs generals against each other.
public static partial class GameController
{
    /// <summary>The most generals that march in one army or fight on one side.</summary>
    public const int MaxArmyGenerals = 7;

    private const int PowerPerTroop = 100;

    /// <summary>A general's worth without his troops.</summary>
    public static int Ability(TJiangLing general) => general.tongshuai + general.wuli + general.zhili;

    /// <summary>A general's worth with his troops.</summary>
    public static int FightingWorth(TJiangLing general) => Ability(general) + general.bingli * PowerPerTroop;

    /// <summary>The combat power of a group.</summary>
    public static int GetZhanDouLiByJiangLingList(List<TJiangLing> jianglinglist) => jianglinglist.Sum(general =>
        FightingWorth(general) + (int)Math.Round(general.tili * 0.2) + (SkillDefinitions.Find(general.skill)?.Power ?? 0));

    /// <summary>The left side's lead as a share of the stronger side's power, from -1 to 1. It wins only above 0.</summary>
    public static float BiDuiAIZhanLi(List<TJiangLing> leftjianglinglist, List<TJiangLing> rightjianglinglist, Random dice)
    {
        int shift = dice.Next(-10, 10);
        int left = Shifted(leftjianglinglist);
        int right = Shifted(rightjianglinglist);
        return left == right ? 0 : (float)(left - right) / Math.Max(left, right);

        int Shifted(List<TJiangLing> side)
        {
            int power = GetZhanDouLiByJiangLingList(side);
            return power + power * shift / 100;
        }
    }

    /// <summary>The seven best generals by a measure, best first.</summary>
    public static List<TJiangLing> BestSeven(IEnumerable<TJiangLing> generals, Func<TJiangLing, int> measure) =>
        [.. generals.OrderByDescending(measure).Take(MaxArmyGenerals)];
}
