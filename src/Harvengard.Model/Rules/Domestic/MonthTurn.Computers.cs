using static Harvengard.Model.Rules.GameController;

namespace Harvengard.Model.Rules;

// The month's end, in which the computer's cities grow for free. The difficulty drives every chance.
public sealed partial class MonthTurn
{
    /// <summary>The difficulty is rolled against this, so that even at 100 nothing is certain.</summary>
    private const int ComputerDie = 120;

    /// <summary>Starts the next month and gives every computer city its development.</summary>
    public void AdvanceComputers()
    {
        var (cd, data, dice) = (Header, Data, campaign.random);
        data.cundangbase.youxishijian = GetDaoQiRiQiByRiQiAndYue(data.cundangbase.youxishijian, 1);
        data.cundangbase.dayMiao = GameConfig.DaysPerMonth;
        var roster = GameConfig.GetDefaultJiangLingListByMapName(cd.mapName);
        foreach (var city in data.cityList.Where(new Cities(campaign).IsComputers))
        {
            GrowComputerCity(city, dice);
            var generals = data.jiangLingList.FindAll(general => general.cityid == city.id);
            foreach (var general in generals)
                DrillComputerGeneral(general, cd.nandu, dice);
            RecruitForComputer(data, city, city.maxjiangling - generals.Count, roster, cd.nandu, dice);
        }
    }

    private static void GrowComputerCity(TCity city, Random dice)
    {
        int commerceGain = dice.Next(1, 5);
        if (Grows())
            city.shangye = Capped(city.shangye + commerceGain, GameConfig.MaxShangYe);
        if (Grows())
            city.nongye = Capped(city.nongye + dice.Next(1, 5), GameConfig.MaxNongYe);
        if (Grows())
            city.chengfang = Capped(city.chengfang + dice.Next(1, 4), GameConfig.MaxChengFang);

        bool Grows() => dice.Next(0, 100) > 45;
        int Capped(int value, int max) => Math.Min(value, GameConfig.GetMaxCityShuZhiByLevel(city.level, max));
    }

    private static void DrillComputerGeneral(TJiangLing general, int nandu, Random dice)
    {
        if (nandu >= dice.Next(0, ComputerDie) && general.level < GameConfig.MaxJiangLingLevel)
            JiangLingLevelUp(general);
        if (nandu < dice.Next(0, ComputerDie))
            return;
        int full = GameConfig.GetMaxBingLiByLevel(general.level);
        int refilled = dice.Next(0, ComputerDie) < 50 ? full : general.bingli + (full - general.bingli) / 2;
        general.bingli = Math.Clamp(refilled, 0, full);
    }

    private static void RecruitForComputer(
        CunDangData data, TCity city, int vacancies, List<TJiangLing> roster, int nandu, Random dice)
    {
        const int BestQualityRoll = 70;
        if (vacancies <= 0 || dice.Next(0, 200) >= nandu)
            return;
        int attempts = Math.Max(1, Math.Min(vacancies, nandu / 20));
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            if (dice.Next(0, ComputerDie) >= nandu)
                continue;
            var recruit = GetAvailableJiangLings(roster, data.haveJLIds, 1, dice).FirstOrDefault()
                ?? GetRandomJiangLing(dice, Math.Min(dice.Next(0, nandu), BestQualityRoll));
            Enlist(data, recruit, city.shili, city.id);
        }
    }
}
