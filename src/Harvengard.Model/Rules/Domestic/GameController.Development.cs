namespace Harvengard.Model.Rules;

// A general's one domestic action of the month. Each operation returns its line for the chancellor's report.
public static partial class GameController
{
    public const string PolicyBalanced = "1";
    public const string PolicyDevelop = "2";
    public const string PolicySearch = "3";

    private static readonly CityValue[] cityValues =
    [
        new("ShangYe", "商业", GameConfig.MaxShangYe, city => city.shangye, (city, value) => city.shangye = value),
        new("NongYe", "农业", GameConfig.MaxNongYe, city => city.nongye, (city, value) => city.nongye = value),
        new("ChengFang", "城防", GameConfig.MaxChengFang, city => city.chengfang, (city, value) => city.chengfang = value),
    ];

    /// <summary>The general develops his city or, as the policy leans or when nothing is left to develop, searches the land.</summary>
    public static string NeiZhengZhiXingByJiangLing(TCunDang cd, CunDangData data, TJiangLing jl, string moshi, Random dice)
    {
        int roll = dice.Next(100);
        bool develops = moshi switch { PolicyBalanced => roll < 51, PolicyDevelop => roll >= 21, _ => roll >= 81 };
        if (develops && data.cityList.Find(city => city.id == jl.cityid) is { } city)
        {
            var open = Array.FindAll(cityValues, value => value.Get(city) < value.Cap(city));
            if (open.Length > 0)
                return NeiZhengKaiFa(city, jl, dice.Pick(open).Key, dice);
        }
        return NeiZhengSouSuo(cd, data, jl, dice);
    }

    /// <summary>Develops a city's "ShangYe", "NongYe" or "ChengFang", up to the cap of its level.</summary>
    public static string NeiZhengKaiFa(TCity city, TJiangLing jl, string SorN, Random dice)
    {
        if (Array.Find(cityValues, value => value.Key == SorN) is not { } value)
            return "";
        int effort = jl.zhengwu / 20 + (dice.Next(1, 100) >= 51 ? 2 : 1);
        int before = value.Get(city);
        int after = Math.Min(before + effort, value.Cap(city));
        value.Set(city, after);
        return $"{jl.name}开发{city.name},{value.Label}+{after - before} => {after}";
    }

    private sealed record CityValue(string Key, string Label, int BaseCap, Func<TCity, int> Get, Action<TCity, int> Set)
    {
        public int Cap(TCity city) => GameConfig.GetMaxCityShuZhiByLevel(city.level, BaseCap);
    }
}
