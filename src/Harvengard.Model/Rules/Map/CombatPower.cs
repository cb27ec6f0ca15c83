using Harvengard.Model.Battle;

namespace Harvengard.Model.Rules;

/// <summary>How the computer weighs generals against each other.</summary>
public static class CombatPower
{
    private const int PowerPerTroop = 100;

    /// <summary>A general's worth without his troops.</summary>
    public static int Ability(TJiangLing general) => general.tongshuai + general.wuli + general.zhili;

    /// <summary>A general's worth with his troops.</summary>
    public static int Worth(TJiangLing general) => Ability(general) + general.bingli * PowerPerTroop;

    /// <summary>The combat power of a group.</summary>
    public static int Of(List<TJiangLing> generals) => generals.Sum(general =>
        Worth(general) + (int)Math.Round(general.tili * 0.2) + (SkillDefinitions.Find(general.skill)?.Power ?? 0));

    /// <summary>The left side's lead as a share of the stronger side's power, from -1 to 1. It wins only above 0.</summary>
    public static float Lead(List<TJiangLing> left, List<TJiangLing> right, Random dice)
    {
        int shift = dice.Next(-10, 10);
        var (leftPower, rightPower) = (Shifted(left), Shifted(right));
        return leftPower == rightPower ? 0 : (float)(leftPower - rightPower) / Math.Max(leftPower, rightPower);

        int Shifted(List<TJiangLing> side)
        {
            int power = Of(side);
            return power + power * shift / 100;
        }
    }

    /// <summary>The seven best generals by a measure, best first.</summary>
    public static List<TJiangLing> BestSeven(IEnumerable<TJiangLing> generals, Func<TJiangLing, int> measure) =>
        [.. generals.OrderByDescending(measure).Take(Armies.MostGenerals)];
}
