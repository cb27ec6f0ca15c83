namespace Harvengard.Model.Rules;

// Levels and experience.
public static partial class GameController
{
    /// <summary>Paid training takes a general up to this level and no further.</summary>
    public const int MaxTrainedLevel = 5;

    /// <summary>What one level adds to an attribute, by grade and kind.</summary>
    public static int GetLevelAddValueByPinZhiAndShuXing(string pinzhi, string shuxing, string leixing)
    {
        int talent = pinzhi switch { Grade.S => 4, Grade.A => 3, Grade.B => 2, _ => 1 };
        int divided = Math.Max(talent - 1, 1);
        return (leixing, shuxing) switch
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

    /// <summary>What an attribute has gained from level 1 up to <paramref name="level"/>.</summary>
    public static int GetAddValueByLevelPinZhiAndShuXing(string pinzhi, string shuxing, string leixing, int level) =>
        GetLevelAddValueByPinZhiAndShuXing(pinzhi, shuxing, leixing) * (level - 1);

    public static void JiangLingLevelUp(TJiangLing jl)
    {
        int Growth(string shuxing) => GetLevelAddValueByPinZhiAndShuXing(jl.pinzhi, shuxing, jl.leixing);

        jl.level++;
        jl.zhengwu += Growth(GameConfig.FZhengWu);
        jl.wuli += Growth(GameConfig.FWuLi);
        jl.zhili += Growth(GameConfig.FZhiLi);
        jl.tili += Growth(GameConfig.FTiLi);
        jl.tongshuai += Growth(GameConfig.FTongShuai);
    }

    /// <summary>Gives experience. However large the gain, it raises one level at most; the rest is kept.</summary>
    public static void JiangLingShengJiByJingYan(TJiangLing jl, int jingyan)
    {
        if (jl.level >= GameConfig.MaxJiangLingLevel)
            return;
        jl.jingyan += jingyan;
        int cap = GameConfig.GetJingYanShangXianByLevel(jl.level);
        if (jl.jingyan < cap)
            return;
        jl.jingyan -= cap;
        JiangLingLevelUp(jl);
    }

    /// <summary>A faction's generals who are still green enough to be trained.</summary>
    public static List<TJiangLing> GetCanXunLianJiangLingList(CunDangData data, int shiliId) =>
        GetJiangLingListByShiLiId(data, shiliId).FindAll(jl => jl.level < MaxTrainedLevel);

    /// <summary>The money, and as much grain, that training a general of this level costs.</summary>
    public static int GetXunLianZiYuanByLevel(int level) => level * 100;

    /// <summary>Pays for a level of training. Returns a refusal or the empty text.</summary>
    public static string XunLian(CunDangData data, TJiangLing jl)
    {
        if (jl.level >= MaxTrainedLevel)
            return $"{jl.name}等级过高，无需训练！";
        int cost = GetXunLianZiYuanByLevel(jl.level);
        if (new Treasury(data).Pay(new Price(cost, cost)) != "")
            return $"资源不足！<br>所需钱币：{cost}，所需粮草：{cost}";
        JiangLingLevelUp(jl);
        return "";
    }
}
