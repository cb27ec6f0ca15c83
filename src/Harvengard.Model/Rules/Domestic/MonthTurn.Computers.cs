/*
 * Moves the calendar on a month, then develops each computer city without touching a treasury. For
 * each city AdvanceComputers raises its values, drills the generals stationed there and last
 * recruits into its vacancies. The difficulty, nandu, sets the odds of drilling and recruiting,
 * while city growth rolls against fixed odds.
 */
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
        data.cundangbase.youxishijian = CommMethod.MonthsAfter(data.cundangbase.youxishijian, 1);
        data.cundangbase.dayMiao = GameConfig.DaysPerMonth;
        var court = new Court(campaign);
        foreach (var city in data.cityList.Where(new Cities(campaign).IsComputers))
        {
            GrowComputerCity(city, dice);
            // Listed before recruiting, so this month's recruits are not drilled, and the count
            // gives the vacancies below.
            var generals = data.jiangLingList.FindAll(general => general.cityid == city.id);
            foreach (var general in generals)
                DrillComputerGeneral(general, cd.nandu, dice);
            RecruitForComputer(court, city, city.maxjiangling - generals.Count);
        }
    }

    private static void GrowComputerCity(TCity city, Random dice)
    {
        // Rolled even when commerce does not grow, unlike the other two gains; moving it would
        // change the sequence of a seeded random.
        int commerceGain = dice.Next(1, 5);
        if (Grows())
            city.shangye = Capped(city.shangye + commerceGain, GameConfig.MaxShangYe);
        if (Grows())
            city.nongye = Capped(city.nongye + dice.Next(1, 5), GameConfig.MaxNongYe);
        if (Grows())
            city.chengfang = Capped(city.chengfang + dice.Next(1, 4), GameConfig.MaxChengFang);

        // Rolls 46 to 99 pass, a 54% chance for each value.
        bool Grows() => dice.Next(0, 100) > 45;
        int Capped(int value, int max) => Math.Min(value, GameConfig.GetMaxCityShuZhiByLevel(city.level, max));
    }

    private static void DrillComputerGeneral(TJiangLing general, int nandu, Random dice)
    {
        // At difficulty 100, rolls 0 to 100 of 0 to 119 pass. Levelling comes first so that the
        // troop limit below is read from the level after it.
        if (nandu >= dice.Next(0, ComputerDie) && general.level < GameConfig.MaxJiangLingLevel)
            Growth.LevelUp(general);
        if (nandu < dice.Next(0, ComputerDie))
            return;
        int full = GameConfig.GetMaxBingLiByLevel(general.level);
        // Rolls 0 to 49 fill the troops; otherwise half the gap is closed, so 400 of 1000 becomes
        // 700. The clamp brings a general above his limit back down to it.
        int refilled = dice.Next(0, ComputerDie) < 50 ? full : general.bingli + (full - general.bingli) / 2;
        general.bingli = Math.Clamp(refilled, 0, full);
    }

    /// <summary>Fills a computer city's vacancies from the roster, or with made generals once it is spent.</summary>
    private void RecruitForComputer(Court court, TCity city, int vacancies)
    {
        var (nandu, dice) = (Header.nandu, campaign.random);
        const int BestQualityRoll = 70;
        // Difficulty 100 passes half the time and 0 never does, so the quality roll below always
        // has a positive bound.
        if (vacancies <= 0 || dice.Next(0, 200) >= nandu)
            return;
        // Difficulty 60 allows 3 attempts, or fewer if there are fewer vacancies; below 20 the
        // division gives 0, which is raised to 1. Each attempt must still pass its own roll.
        int attempts = Math.Max(1, Math.Min(vacancies, nandu / 20));
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            if (dice.Next(0, ComputerDie) >= nandu)
                continue;
            // Asked again on each attempt, after the previous recruit has been enlisted.
            var recruit = court.NotInPlay(1).FirstOrDefault()
                ?? RandomGenerals.Draw(dice, Math.Min(dice.Next(0, nandu), BestQualityRoll));
            new Roster(Data).Enlist(recruit, city.shili, city.id);
        }
    }
}
