namespace Harvengard.Model.Rules;

// The technology tree.
public static partial class GameController
{
    public static TKeJi? GetKeJiById(CunDangData data, int kjid) => data.kejiList.Find(keji => keji.id == kjid);

    /// <summary>Raises a technology that is paid for by one level.</summary>
    public static void ShengJiKeJiById(CunDangData data, int kjid)
    {
        if (GetKeJiById(data, kjid) is { } keji)
            keji.level = Math.Min(keji.level + 1, keji.maxlevel);
    }

    /// <summary>Whether the technology that comes before this one is still to be learned.</summary>
    public static bool IsKeJiLocked(CunDangData data, TKeJi keji) => GetKeJiById(data, keji.parentid) is { level: 0 };

    public static bool CanShengJiKeJi(CunDangData data, TKeJi keji) => keji.level < keji.maxlevel && !IsKeJiLocked(data, keji);

    /// <summary>What a technology's next level costs.</summary>
    public static Price GetKeJiPrice(TKeJi keji)
    {
        int next = keji.level + 1;
        return new Price(keji.qian * next, keji.liang * next, next);
    }

    /// <summary>Pays for the next level of an unlocked technology.</summary>
    public static Outcome ResearchKeJi(CunDangData data, TKeJi keji)
    {
        string refusal = keji.level >= keji.maxlevel ? "已经达到最大级别！" : new Treasury(data).Pay(GetKeJiPrice(keji));
        if (refusal != "")
            return Outcome.Failure(refusal);
        ShengJiKeJiById(data, keji.id);
        return Outcome.Success("升级完成！");
    }
}
