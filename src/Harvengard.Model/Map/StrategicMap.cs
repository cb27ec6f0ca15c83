namespace Harvengard.Model.Map;

/// <summary>
/// The campaign in real time: the clock, the computer's cities and the marching armies.
/// It keeps nothing of its own between visits, and is built anew from the records each time the map opens.
/// </summary>
public sealed partial class StrategicMap
{
    public const float SecondsPerDay = 2;

    /// <summary>Summed wide, so that a day is a whole number of steps.</summary>
    private double dayMiaojishi;

    public StrategicMap(Campaign campaign)
    {
        Campaign = campaign;
        var (cundang, cunDangData) = (campaign.cundang, campaign.cunDangData);
        jubenMap = GameConfig.GetJuBenMapByMapNameAndJuBenId(cundang.mapName, cundang.jubenId)
            ?? throw new ArgumentException($"There is no scenario {cundang.jubenId} on {cundang.mapName}.", nameof(cundang));
        Roads = Roads.Of(cundang.mapName);
        curretnShiliList = GameConfig.GetShiLiListByMapName(cundang.mapName);
        cunDangData.cundangbase.isNeiZheng = "";
        cityObjList = cunDangData.cityList.ConvertAll(city => new CityManager(this, city));
        armies = cunDangData.buDuiList.ConvertAll(army => new BuDuiManager(this, army));
    }

    public Campaign Campaign { get; }

    public Cities Cities => new(Campaign);

    /// <summary>The campaign's armies, as records; <see cref="buduiObjectList"/> holds their marchers.</summary>
    public Armies Armies => new(Campaign);

    public Roads Roads { get; }

    public TCunDang cundang => Campaign.cundang;

    public CunDangData cunDangData => Campaign.cunDangData;

    /// <summary>The scenario being played.</summary>
    public TJuBenMap jubenMap { get; }

    /// <summary>Every faction of the map, nobody included.</summary>
    public List<TShiLi> curretnShiliList { get; }

    public IReadOnlyList<CityManager> cityObjList { get; }

    /// <summary>One flag, not a count: whoever resumes first resumes for all.</summary>
    public bool isPause { get; private set; }

    /// <summary>The campaign is won or lost, and the map stands still for good.</summary>
    public bool isGameEnd { get; private set; }

    public bool IsRunning => !isPause && !isGameEnd;

    /// <summary>The days left in the month, counting the one under way by the part of it that is left.</summary>
    public float DaysLeft => cunDangData.cundangbase.dayMiao - (float)dayMiaojishi / SecondsPerDay;

    public bool IsPlayer(int shiliid) => shiliid == cundang.shiliid;

    public TShiLi Faction(int shiliid) => curretnShiliList.First(faction => faction.id == shiliid);

    public TCity City(int cityid) => Cities.Known(cityid);

    /// <summary>The points of the road between two linked cities, in walking order.</summary>
    public List<Vector2> Road(int fromCityId, int toCityId) =>
        Roads.Between(fromCityId, toCityId) ?? [];

    /// <summary>Announces what is due on arrival: the scenario's opening words, or an end that has already come.</summary>
    public void Start()
    {
        if (jubenMap.tip != "" && string.IsNullOrEmpty(cunDangData.cundangbase.isTip))
        {
            cunDangData.cundangbase.isTip = GameConfig.Marked;
            ZanTing();
            Opened?.Invoke();
        }
        IsGameEnd();
    }

    /// <summary>Pauses.</summary>
    public void ZanTing() => isPause = true;

    /// <summary>Resumes.</summary>
    public void HuiFu() => isPause = false;

    /// <summary>One fixed step: the clock, the cities, the armies. Whichever of them pauses the map stops all that come after it.</summary>
    public void Step()
    {
        if (IsRunning)
            GengXinNianYue();
        for (int index = 0; index < cityObjList.Count && IsRunning; index++)
            cityObjList[index].Step();
        StepArmies();
    }

    /// <summary>Ends the campaign if the player holds every city, the empty ones too, or none.</summary>
    public void IsGameEnd()
    {
        int held = Cities.OfPlayer().Count;
        if (isGameEnd || (held > 0 && held < cunDangData.cityList.Count))
            return;
        isGameEnd = true;
        (held > 0 ? Won : Lost)?.Invoke();
    }

    /// <summary>Credits the victory's achievements and stores the campaign as won. Returns whether it was stored.</summary>
    public bool ConfirmVictory(GlobalManager run)
    {
        if (!run.Achievements.CreditConquest(Campaign))
            return false;
        cunDangData.cundangbase.isEnd = GameConfig.Marked;
        return run.Records.Save(Campaign, stampTime: false);
    }

    /// <summary>The day clock.</summary>
    private void GengXinNianYue()
    {
        dayMiaojishi += Motion.Step;
        if (dayMiaojishi < SecondsPerDay)
            return;
        dayMiaojishi = 0;
        new Plots(this).StrikeToday();
        if (--cunDangData.cundangbase.dayMiao > 0)
            return;
        ZanTing();
        MonthEnded?.Invoke();
    }
}
