namespace Harvengard.Model.Map;

/// <summary>Scouting, and the tricks played on another faction's city. Each trick returns what to tell the player.</summary>
public sealed class Espionage(Campaign campaign, TCity city)
{
    public static readonly Price ScoutingPrice = new(GameConfig.ZhenChaJiaGe);
    public static readonly Price RumourPrice = new(GameConfig.JMYaoYanQian, BaoShi: GameConfig.JMYaoYanBaoShi);
    public static readonly Price PoisonPrice = new(GameConfig.JMTouDuQian, BaoShi: GameConfig.JMTouDuBaoShi);
    public static readonly Price SabotagePrice = new(GameConfig.JMPoHuaiQian, BaoShi: GameConfig.JMPoHuaiBaoShi);

    private const int LoyaltyFloor = 30;
    private const int FlimsyWalls = 30;
    private const int PoisonResistance = 90;

    private CunDangData data => campaign.cunDangData;

    private Random Dice => campaign.random;

    private List<TJiangLing> Generals => new Roster(data).InCity(city.id);

    /// <summary>Spreads a rumour, which may lower each general's loyalty.</summary>
    public string YaoYan() => Play(RumourPrice, "城内众志成城，谣言并未起到作用!", () => string.Concat(Generals.Select(Sway)));

    /// <summary>Poisons the wells, which may cost each general a troop.</summary>
    public string TouDu() => Play(PoisonPrice, "城内将领十分警惕，无法投毒成功!", () => string.Concat(Generals.Select(Poison)));

    /// <summary>Sabotages the walls, which rarely works.</summary>
    public string PoHuai() => city.chengfang <= FlimsyWalls
        ? $"{city.name}城防已经非常薄弱，无需破坏！"
        : Play(SabotagePrice, "城内防守十分严密，无法破坏城防!", Undermine);

    private string Play(Price price, string failure, Func<string> attempt)
    {
        if (new Treasury(data).Pay(price) is not "" and var refusal)
            return refusal;
        return attempt() is not "" and var report ? report : failure;
    }

    private string Sway(TJiangLing general)
    {
        if (general.zhongcheng <= LoyaltyFloor || Cunning() < general.zhongcheng)
            return "";
        int loss = Dice.Next(1, 5);
        general.zhongcheng = Math.Max(LoyaltyFloor, general.zhongcheng - loss);
        return $"{general.name}受到谣言影响，忠诚下降{loss}点。<br>";
    }

    private string Poison(TJiangLing general)
    {
        if (general.bingli < 1 || Cunning() < PoisonResistance)
            return "";
        general.bingli--;
        return $"{general.name}受到投毒影响，兵力下降1。<br>";
    }

    private string Undermine()
    {
        if (Dice.Next(0, 90) < 86)
            return "";
        int loss = Dice.Next(3, 9);
        city.chengfang -= loss;
        return $"{city.name}城防被破坏，城防下降{loss}点。";
    }

    /// <summary>A roll, helped by a tenth of the chancellor's administration.</summary>
    private int Cunning() =>
        Dice.Next(0, 95) + (new Court(campaign).Minister(GameConfig.ZWChengXiang)?.zhengwu ?? 0) / 10;
}
