namespace Harvengard.Model.Rules;

// The armoury's trade: drawing, forging and selling weapons.
public static partial class GameController
{
    public const int MaxWuQiLevel = 10;
    public const string NoGemsRefusal = "宝石不足！";

    /// <summary>What drawing a random weapon costs.</summary>
    public static readonly Price ChouQuPrice = new(BaoShi: 2);

    /// <summary>How many of the catalogue's kinds the player owns.</summary>
    public static int CountWuQiKinds(CunDangData data) => data.wuqiList.DistinctBy(wuqi => wuqi.lxid).Count();

    /// <summary>Pays for a random weapon; null when the gems are short.</summary>
    public static TWuQi? ChouQuWuQi(CunDangData data, Random dice) => new Treasury(data).Pay(ChouQuPrice) == "" ? GetRandomWuQi(data, dice) : null;

    public static void SellWuQi(CunDangData data, TWuQi wuqi)
    {
        DeleteWuQi(data, wuqi);
        new Treasury(data).Receive(new Price(ResalePrice));
    }

    /// <summary>A forge's chance, with the armoury minister's help.</summary>
    public static int GetForgeChance(TCunDang cd, CunDangData data, ForgeGrade grade) =>
        grade.Chance + GetAddDuanZaoJiLvByJiangLing(GetZhiWuJiangLing(cd, data, GameConfig.ZWWuKuLing));

    /// <summary>Forges a weapon, and returns what to tell the player.</summary>
    public static string ForgeWuQi(TCunDang cd, CunDangData data, TWuQi wuqi, ForgeGrade grade, Random dice)
    {
        if (wuqi.level >= MaxWuQiLevel)
            return "武器等级已经满级，无需升级！";
        return DuanZaoWuQi(data, wuqi, GetForgeChance(cd, data, grade), grade.BaoShi, dice) switch
        {
            ForgeLacksGems => NoGemsRefusal,
            ForgeFailed => "很遗憾，锻造失败，武器销毁！",
            _ => "锻造成功！",
        };
    }
}
