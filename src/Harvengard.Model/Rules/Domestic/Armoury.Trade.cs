namespace Harvengard.Model.Rules;

// The armoury's trade: drawing, forging and selling weapons. Forging spends gems on a chance of a better weapon, and a
// failure destroys it.
public sealed partial class Armoury
{
    public const int MaxLevel = 10;
    public const string NoGemsRefusal = "宝石不足！";

    /// <summary>What drawing a random weapon costs.</summary>
    public static readonly Price DrawPrice = new(BaoShi: 2);

    private const string ForgeLacksGems = "NotBaoShi";
    private const string ForgeFailed = "ShiBai";
    private const int LowestForgeRoll = 10;
    private const int HighestForgeRoll = 100;

    /// <summary>From this level on, a forge may give a weapon bonuses that it did not have.</summary>
    private const int NewBonusLevel = 3;

    /// <summary>Pays for a random weapon; null when the gems are short.</summary>
    public TWuQi? Draw() => new Treasury(Data).Pay(DrawPrice) == "" ? AddRandom() : null;

    public void Sell(TWuQi wuqi)
    {
        Data.wuqiList.Remove(wuqi);
        new Treasury(Data).Receive(new Price(Inventory.ResalePrice));
    }

    /// <summary>The percent points that the armoury minister adds to every forge.</summary>
    public int ForgeBonus => new Court(campaign).Merit(GameConfig.ZWWuKuLing, 90, limit: 9);

    /// <summary>A forge's chance, with the armoury minister's help.</summary>
    public int ForgeChance(ForgeGrade grade) => grade.Chance + ForgeBonus;

    /// <summary>Forges a weapon, and returns what to tell the player.</summary>
    public string Forge(TWuQi wuqi, ForgeGrade grade)
    {
        if (wuqi.level >= MaxLevel)
            return "武器等级已经满级，无需升级！";
        return Forge(wuqi, ForgeChance(grade), grade.BaoShi) switch
        {
            ForgeLacksGems => NoGemsRefusal,
            ForgeFailed => "很遗憾，锻造失败，武器销毁！",
            _ => "锻造成功！",
        };
    }

    /// <summary>Forges a weapon one level up at a chance in percent. Returns the empty text, or why it did not.</summary>
    public string Forge(TWuQi wuqi, int chance, int gems)
    {
        var dice = campaign.random;
        if (new Treasury(Data).Pay(new Price(BaoShi: gems)) != "")
            return ForgeLacksGems;
        if (dice.Next(LowestForgeRoll, HighestForgeRoll + 1) > chance)
        {
            Data.wuqiList.Remove(wuqi);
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
