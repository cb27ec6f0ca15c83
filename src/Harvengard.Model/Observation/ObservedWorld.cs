namespace Harvengard.Model.Observation;

/// <summary>A scenario whose factions play by themselves until one is left. Positions are in map units; nothing is saved.</summary>
public sealed partial class ObservedWorld
{
    private const float MapXiShu = 0.5f;
    private const float DaySeconds = 0.4f;
    private const float DriftSeconds = 5;

    private readonly List<TShiLi> curretnShiliList;
    private readonly Dictionary<int, TCity> citiesById;
    private readonly List<GCCityManager> cityMinds;

    /// <summary>The units as the step began, since any of them may be removed during it.</summary>
    private readonly List<GCBuDuiManager> marching = [];

    private float youxijishi;

    /// <summary>The run whose account the world pays into and spends from.</summary>
    internal GlobalManager Run { get; }
    private float shengjijishi;

    /// <param name="caiceshiliid">The faction that the player expects to win.</param>
    /// <param name="dice">The source of the factions' every choice and fight.</param>
    /// <param name="run">The run whose account the player's cards and the prophet's achievement are paid from.</param>
    public ObservedWorld(TJuBenMap scenario, int caiceshiliid, Random dice, GlobalManager run)
    {
        Dice = dice;
        Run = run;
        selectMap = scenario;
        curretnShiliList = GameConfig.GetShiLiListByMapName(scenario.map);
        currentRoadPathList = GameConfig.GetRoadPathByMapName(scenario.map);
        allcitylist = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben);
        citiesById = allcitylist.ToDictionary(city => city.id);
        cityMinds = allcitylist.ConvertAll(city => new GCCityManager(this, city));
        Predicted = Faction(caiceshiliid);
        Cards = new CardHand(this);
        dtyouxishijian = CalendarDay.FirstOf(scenario.gameTime);
        RefreshLeftShiLi();
    }

    public Random Dice { get; }

    /// <summary>Troops have fought at a point.</summary>
    public event Action<Vector2>? Clashed;

    /// <summary>A city has a new owner, who may be nobody.</summary>
    public event Action<TCity>? CityChangedHands;

    public TJuBenMap selectMap { get; }
    public List<TCity> allcitylist { get; }
    public List<RoadPathModel> currentRoadPathList { get; }

    /// <summary>The units on the march, oldest first.</summary>
    public List<GCBuDuiManager> buduiObjects { get; } = [];

    public TShiLi Predicted { get; }
    public CardHand Cards { get; }

    /// <summary>Today.</summary>
    public CalendarDay dtyouxishijian { get; private set; }

    /// <summary>Stays set once the observation has ended.</summary>
    public bool isPause { get => field || Winner is not null; set; }

    /// <summary>The map units in one unit of marching distance.</summary>
    public float MapFactor => selectMap.zoom * MapXiShu;

    public void Step()
    {
        if (isPause)
            return;
        StepClock();
        marching.Clear();
        marching.AddRange(buduiObjects);
        foreach (var mind in cityMinds)
        {
            if (!isPause)
                mind.Step();
        }
        foreach (var unit in marching)
        {
            if (!isPause && !unit.IsGone)
                unit.Step();
        }
    }

    public TShiLi Faction(int shiliid) => curretnShiliList.First(faction => faction.id == shiliid);

    public TCity GetCityByCityId(int cityid) => citiesById[cityid];

    /// <summary>Puts troops of one city's owner on the road to another. Where no road is laid they go straight.</summary>
    public GCBuDuiModel AddBuDui(TCity from, TCity to, int bingli)
    {
        var road = new Roads(currentRoadPathList).Between(from.id, to.id) ?? [from.Position, to.Position];
        var unit = new GCBuDuiModel
        {
            shiliid = from.shili,
            bingli = bingli,
            tocityid = to.id,
            positionList = road,
            currentposition = road[0],
        };
        buduiObjects.Add(new GCBuDuiManager(this, unit));
        return unit;
    }

    internal void DeleteBuDui(GCBuDuiModel unit)
    {
        var marcher = buduiObjects.First(other => other.buduimodel == unit);
        marcher.IsGone = true;
        buduiObjects.Remove(marcher);
    }

    /// <summary>Sets a city's troops and whose they are.</summary>
    internal void Garrison(TCity city, int bingli, int shiliid)
    {
        city.bingli = bingli;
        if (city.shili == shiliid)
            return;
        city.shili = shiliid;
        CityChangedHands?.Invoke(city);
    }

    internal List<TCity> Neighbours(TCity city) => city.linkList.ConvertAll(GetCityByCityId);

    internal IEnumerable<GCBuDuiModel> UnitsBoundFor(TCity city) =>
        buduiObjects.Select(marcher => marcher.buduimodel).Where(unit => unit.tocityid == city.id);

    internal void AnnounceClash(Vector2 place) => Clashed?.Invoke(place);

    private void StepClock()
    {
        youxijishi += Motion.Step;
        if (youxijishi >= DaySeconds)
            (youxijishi, dtyouxishijian) = (0, dtyouxishijian.Next());

        shengjijishi += Motion.Step;
        if (shengjijishi < DriftSeconds)
            return;
        shengjijishi = 0;
        GengXinShiLi();
    }
}
