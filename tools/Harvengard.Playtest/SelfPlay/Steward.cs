namespace Harvengard.Playtest.SelfPlay;

/// <summary>The scripted player's decisions at court. It only reads the campaign; ask again after each is carried out.</summary>
public sealed class Steward(Campaign campaign)
{
    private readonly CunDangData data = campaign.cunDangData;

    /// <summary>The money, and as much grain, that is kept back for next month's war.</summary>
    private const int WarChest = 400;

    /// <summary>The most generals worth hiring for each city, beyond one full army.</summary>
    private const int GeneralsPerCity = 2;

    public string Policy => PolicyRun.Balanced;

    /// <summary>Each office with its holder: the best administrators, the chancellor first.</summary>
    public IEnumerable<(TZhiWu Office, TJiangLing Holder)> Appointments => data.zhiwuList
        .OrderByDescending(office => office.zhiwu == GameConfig.ZWChengXiang).Zip(Generals.OrderByDescending(general => general.zhengwu));

    public TJiangLing? NextHire => Generals.Count < Armies.MostGenerals + GeneralsPerCity * new Cities(campaign).OfPlayer().Count
        ? data.monthRenCaiList?.Where(talent => Court.HirePrice(talent) + WarChest / 2 <= Stock.qian).MaxBy(CombatPower.Ability)
        : null;

    public TJiangLing? NextTrainee =>
        new Court(campaign).Trainable().MaxBy(CombatPower.Ability) is { } green && CanSpare(TrainingPrice(green)) ? green : null;

    public TKeJi? NextTechnology =>
        data.kejiList.Where(keji => new Economy(campaign).CanResearch(keji) && CanSpare(Economy.ResearchPrice(keji))).MinBy(keji => Economy.ResearchPrice(keji).Qian);

    public bool DrawsWeapon => Stock.baoshi >= 4 * Armoury.DrawPrice.BaoShi;

    /// <summary>The grain that the war will not need, and that is better off in the fields.</summary>
    public int GrainToPlant => Math.Max(0, Stock.liang - 20 * WarChest);

    private List<TJiangLing> Generals => new Court(campaign).Generals();

    private TCunDangBase Stock => data.cundangbase;

    /// <summary>The ablest general who carries nothing in the weapon's slot.</summary>
    public TJiangLing? BearerFor(TWuQi weapon) => Generals
        .Where(general => !new Roster(data).WeaponsOf(general.id).Exists(carried => carried.leixing == weapon.leixing)).MaxBy(CombatPower.Ability);

    private static Price TrainingPrice(TJiangLing general) =>
        new(Court.TrainingCost(general.level), Court.TrainingCost(general.level));

    private bool CanSpare(Price price) =>
        Stock.qian >= price.Qian + WarChest && Stock.liang >= price.Liang + WarChest && Stock.baoshi >= price.BaoShi;
}
