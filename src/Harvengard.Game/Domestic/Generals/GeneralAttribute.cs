namespace Harvengard.Game.Domestic;

/// <summary>One of the six attributes that weapons raise.</summary>
/// <param name="GrowthKey">Null for an attribute that does not grow with the level.</param>
/// <param name="FullScale">The value at which its bar is full.</param>
public sealed record GeneralAttribute(string Label, Func<TJiangLing, int> Of, Func<TWuQi, int> Bonus, string? GrowthKey, int FullScale)
{
    public static IReadOnlyList<GeneralAttribute> All { get; } =
    [
        new("统帅", jl => jl.tongshuai, wuqi => wuqi.addts, GameConfig.FTongShuai, GameConfig.MaxTongShuai),
        new("政务", jl => jl.zhengwu, wuqi => wuqi.addzw, GameConfig.FZhengWu, GameConfig.MaxZhengWu),
        new("武力", jl => jl.wuli, wuqi => wuqi.addwl, GameConfig.FWuLi, GameConfig.MaxWuLi),
        new("智力", jl => jl.zhili, wuqi => wuqi.addzl, GameConfig.FZhiLi, GameConfig.MaxZhiLi),
        new("体力", jl => jl.tili, wuqi => wuqi.addtl, GameConfig.FTiLi, GameConfig.MaxTiLi),
        new("防御", jl => jl.fangyu, wuqi => wuqi.addfy, null, GameConfig.MaxFangYu),
    ];

    public int LevelGain(TJiangLing jl) =>
        GrowthKey is null ? 0 : Growth.GainedBy(jl.pinzhi, GrowthKey, jl.leixing, jl.level);

    /// <summary>What the general's weapons among these records add to it.</summary>
    public int WeaponGain(CunDangData data, TJiangLing jl) => new Roster(data).WeaponsOf(jl.id).Sum(Bonus);
}
