namespace Harvengard.Model.Rules;

// Forging: gems buy a chance of a better weapon, and a failure destroys it.
public static partial class GameController
{
    public const string ForgeLacksGems = "NotBaoShi";
    public const string ForgeFailed = "ShiBai";

    private const int LowestForgeRoll = 10;
    private const int HighestForgeRoll = 100;

    /// <summary>From this level on, a forge may give a weapon bonuses that it did not have.</summary>
    private const int NewBonusLevel = 3;

    /// <summary>The percent points that the armoury minister adds to every forge.</summary>
    public static int GetAddDuanZaoJiLvByJiangLing(TJiangLing? jiangling) => MeritAbove(jiangling, 90, limit: 9);

    /// <summary>Forges a weapon one level up. Returns the empty text, <see cref="ForgeLacksGems"/> or <see cref="ForgeFailed"/>.</summary>
    public static string DuanZaoWuQi(CunDangData data, TWuQi wuqi, int jilv, int baoshi, Random dice)
    {
        if (new Treasury(data).Pay(new Price(BaoShi: baoshi)) != "")
            return ForgeLacksGems;
        if (dice.Next(LowestForgeRoll, HighestForgeRoll + 1) > jilv)
        {
            DeleteWuQi(data, wuqi);
            return ForgeFailed;
        }

        var (slotGain, shieldGain, newBonusChance) = wuqi.pinzhi switch
        {
            Grade.S => (2, 1, 25),
            Grade.A => (1, 0, 10),
            Grade.B => (0, 0, 5),
            _ => (0, 0, 1),
        };
        GrowSlotBonus(wuqi, slotGain, shieldGain);

        int Grown(int bonus, int step = 1) =>
            bonus > 0 || (wuqi.level >= NewBonusLevel && dice.Next(100) <= newBonusChance) ? bonus + step : bonus;

        wuqi.addts = Grown(wuqi.addts);
        wuqi.addzw = Grown(wuqi.addzw);
        wuqi.addwl = Grown(wuqi.addwl);
        wuqi.addzl = Grown(wuqi.addzl);
        wuqi.addtl = Grown(wuqi.addtl, step: 10);
        wuqi.addfy = Grown(wuqi.addfy);
        wuqi.level++;
        return "";
    }

    /// <summary>Better grades grow faster in what their slot is for.</summary>
    private static void GrowSlotBonus(TWuQi wuqi, int gain, int shieldGain)
    {
        switch (wuqi.leixing)
        {
            case GameConfig.WQHead:
                wuqi.addts += gain;
                break;
            case GameConfig.WQCenter:
                wuqi.addtl += 10 * gain;
                break;
            case GameConfig.WQLeft:
                wuqi.addfy += shieldGain;
                break;
            case GameConfig.WQRight when wuqi.lxid is >= 11 and <= 15: // swords
                wuqi.addwl += gain;
                break;
            case GameConfig.WQRight when wuqi.lxid is >= 16 and <= 20: // books
                wuqi.addzl += gain;
                break;
        }
    }
}
