namespace Harvengard.Model.CityDefence;

/// <summary>Something that upgrade points buy for a unit.</summary>
/// <param name="Limit">What the player is told when the unit can take no more of it.</param>
public sealed record Upgrade(int Price, Action<CFSolider> Apply, Func<CFSolider, bool> IsOpenTo, string Limit = "")
{
    /// <summary>One more attack.</summary>
    public static Upgrade GongJi { get; } = new(1, unit => unit.gongji++, _ => true);

    public static Upgrade GongJi10 { get; } = new(10, unit => unit.gongji += 10, _ => true);

    /// <summary>One more speed.</summary>
    public static Upgrade GongSu { get; } = new(1, unit => unit.sudu++, unit => unit.sudu < unit.maxsudu, "速度已经升至满级！");

    /// <summary>The next tech step.</summary>
    public static Upgrade TeJi { get; } =
        new(5, unit => unit.keji++, unit => unit.keji < ChengFangConfig.GetTeJiListByLeiXing(unit.leixing).Count, "攻击特技已经升至满级！");
}
