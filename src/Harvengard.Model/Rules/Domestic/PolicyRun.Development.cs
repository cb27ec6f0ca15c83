namespace Harvengard.Model.Rules;

// A general's one domestic action of the month. Each returns its line for the chancellor's report.
public sealed partial class PolicyRun
{
    public const string Balanced = "1";
    public const string Develop = "2";
    public const string Search = "3";

    private static readonly CityValue[] CityValues =
    [
        new("商业", GameConfig.MaxShangYe, city => city.shangye, (city, value) => city.shangye = value),
        new("农业", GameConfig.MaxNongYe, city => city.nongye, (city, value) => city.nongye = value),
        new("城防", GameConfig.MaxChengFang, city => city.chengfang, (city, value) => city.chengfang = value),
    ];

    /// <summary>The general develops his city or, as the policy leans or when nothing is left to develop, searches the land.</summary>
    public string Act(TJiangLing jl, string policy)
    {
        var dice = campaign.random;
        int roll = dice.Next(100);
        bool develops = policy switch { Balanced => roll < 51, Develop => roll >= 21, _ => roll >= 81 };
        if (develops && Data.cityList.Find(city => city.id == jl.cityid) is { } city)
        {
            var open = Array.FindAll(CityValues, value => value.Get(city) < value.Cap(city));
            if (open.Length > 0)
                return Improve(city, jl, dice.Pick(open));
        }
        return SearchLand(jl);
    }

    /// <summary>Develops one of a city's values, up to the cap of its level.</summary>
    private string Improve(TCity city, TJiangLing jl, CityValue value)
    {
        int effort = jl.zhengwu / 20 + (campaign.random.Next(1, 100) >= 51 ? 2 : 1);
        int before = value.Get(city);
        int after = Math.Min(before + effort, value.Cap(city));
        value.Set(city, after);
        return $"{jl.name}开发{city.name},{value.Label}+{after - before} => {after}";
    }

    private sealed record CityValue(string Label, int BaseCap, Func<TCity, int> Get, Action<TCity, int> Set)
    {
        public int Cap(TCity city) => GameConfig.GetMaxCityShuZhiByLevel(city.level, BaseCap);
    }
}
