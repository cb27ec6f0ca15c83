namespace Harvengard.Model.Map;

/// <summary>A city on the map. While a computer faction holds it, it acts on a timer of its own, sooner the harder the campaign.</summary>
public sealed partial class CityManager
{
    /// <summary>The difficulty is rolled against 1 up to this, so that even at 100 a city does not always act.</summary>
    private const int InitiativeDie = 134;

    private readonly StrategicMap map;
    private readonly float AIMiao;
    private float AIMiaojishi;

    internal CityManager(StrategicMap map, TCity cityModel)
    {
        this.map = map;
        this.cityModel = cityModel;
        AIMiao = GetBValue(Nandu);
        // As if the timer had run since the month began, so that leaving the map for a battle does not hold the computer back.
        AIMiaojishi = (GameConfig.DaysPerMonth - Data.cundangbase.dayMiao) * StrategicMap.SecondsPerDay % AIMiao;
    }

    public TCity cityModel { get; }

    private Random Dice => map.Campaign.random;

    private CunDangData Data => map.cunDangData;

    private int Nandu => map.cundang.nandu;

    internal void Step()
    {
        if ((AIMiaojishi += Motion.Step) < AIMiao)
            return;
        AIMiaojishi = 0;
        if (map.Cities.IsComputers(cityModel))
            CityAI();
    }

    /// <summary>One turn: the city may refill its generals, and may send some of them out.</summary>
    public void CityAI()
    {
        var generals = GeneralsIn(cityModel);
        if (TakesInitiative())
            CityJiangLingBuBing(generals);
        if (TakesInitiative() && generals.Count > 0)
            CityChuZheng(generals);
    }

    /// <summary>Seconds between turns: 50 at difficulty 1 and about 13 at 100, give or take a tenth.</summary>
    private float GetBValue(float nandu) => ((nandu - 1) * -0.37f + 50) * (float)(0.9f + 0.2f * Dice.NextDouble());

    /// <summary>Troops for nothing: none, half a full band or a full one.</summary>
    private void CityJiangLingBuBing(List<TJiangLing> generals)
    {
        foreach (var general in generals)
        {
            int full = GameConfig.GetMaxBingLiByLevel(general.level);
            int recruits = Dice.Next(1, 100) switch { < 35 => 0, < 75 => full / 2, _ => full };
            general.bingli = Math.Min(general.bingli + recruits, full);
        }
    }

    private bool TakesInitiative() => Dice.Next(1, InitiativeDie + 1) <= Nandu;

    private List<TJiangLing> GeneralsIn(TCity city) => new Roster(Data).InCity(city.id);
}
