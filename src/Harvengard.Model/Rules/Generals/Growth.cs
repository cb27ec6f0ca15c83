namespace Harvengard.Model.Rules;

/// <summary>A general's levels and experience, and what each level adds to his attributes.</summary>
public static class Growth
{
    /// <summary>What an attribute has gained from level 1 up to <paramref name="level"/>.</summary>
    public static int GainedBy(string grade, string attribute, string kind, int level) => PerLevel(grade, attribute, kind) * (level - 1);

    public static void LevelUp(TJiangLing jl)
    {
        int Gain(string attribute) => PerLevel(jl.pinzhi, attribute, jl.leixing);

        jl.level++;
        jl.zhengwu += Gain(GameConfig.FZhengWu);
        jl.wuli += Gain(GameConfig.FWuLi);
        jl.zhili += Gain(GameConfig.FZhiLi);
        jl.tili += Gain(GameConfig.FTiLi);
        jl.tongshuai += Gain(GameConfig.FTongShuai);
    }

    /// <summary>Gives experience. However large the gain, it raises one level at most; the rest is kept.</summary>
    public static void AddExperience(TJiangLing jl, int amount)
    {
        if (jl.level >= GameConfig.MaxJiangLingLevel)
            return;
        jl.jingyan += amount;
        int cap = GameConfig.GetJingYanShangXianByLevel(jl.level);
        if (jl.jingyan < cap)
            return;
        jl.jingyan -= cap;
        LevelUp(jl);
    }

    /// <summary>What one level adds to an attribute, by grade and kind.</summary>
    private static int PerLevel(string grade, string attribute, string kind)
    {
        int talent = grade switch { Grade.S => 4, Grade.A => 3, Grade.B => 2, _ => 1 };
        int divided = Math.Max(talent - 1, 1);
        return (kind, attribute) switch
        {
            (GeneralKind.Civil, GameConfig.FZhiLi or GameConfig.FZhengWu) => talent,
            (GeneralKind.Civil, GameConfig.FTiLi) => 10,
            (GeneralKind.Military, GameConfig.FWuLi) => talent,
            (GeneralKind.Military, GameConfig.FTiLi) => 10 * talent,
            (GeneralKind.Both, GameConfig.FWuLi or GameConfig.FZhiLi or GameConfig.FZhengWu) => divided,
            (GeneralKind.Both, GameConfig.FTiLi) => 10 * divided,
            _ => 1,
        };
    }
}
