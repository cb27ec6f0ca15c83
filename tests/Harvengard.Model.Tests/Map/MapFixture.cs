namespace Harvengard.Model.Tests.Map;

/// <summary>
/// A campaign on its map, and all that the map has announced. The default is the smallest map, without generals:
/// the player (1) holds 2, 3 and 4, faction 2 holds 5, 6 and 7, faction 3 holds 8, 9 and 10, and 2, 7 and 10 border the empty 1.
/// </summary>
public sealed class MapFixture
{
    public const int Player = 1, West = 2, East = 3;

    private int nextGeneralId = 1;

    public MapFixture(int nandu = 1) : this(201, Player, nandu)
    {
        Data.jiangLingList.Clear();
        Data.cityList.ForEach(city => city.bingli = 0);
    }

    public MapFixture(int scenarioId, int factionId, int nandu)
    {
        // Unlike Campaigns.Start, this also takes a faction that the scenario does not offer.
        var scenario = GameConfig.GetJuBenMapByMapId(scenarioId)!;
        OwnRun.Records.Start(scenario, GameConfig.GetShiLiByMapNameAndShiLiId(scenario.map, factionId)!, nandu);
        Reopen();
    }

    /// <summary>The test's own run, which is not the root, so that the class runs beside others.</summary>
    public GlobalManager OwnRun { get; } = GlobalManager.StartOwnRun(seed: 7);

    public StrategicMap Map { get; private set; } = null!;

    public CunDangData Data => OwnRun.cunDangData;

    public TCunDangBase State => Data.cundangbase;

    /// <summary>Notices and plot messages as their texts, and all else as "choice ID", "battle", "month", "won" or "lost".</summary>
    public List<string> Heard { get; } = [];

    public BattleAnnouncement? Battle { get; private set; }

    /// <summary>Builds the map anew from the records, as coming back to the scene does.</summary>
    public void Reopen()
    {
        Map = new StrategicMap(new Campaign(OwnRun.cundang, Data, new HeldDice(() => OwnRun.random)));
        Map.Noticed += notice => Heard.Add(notice.Text);
        Map.PlotTold += message => Heard.Add(message.Text);
        Map.PlotChoiceOffered += choice => Heard.Add($"choice {choice.Id}");
        Map.BattleAnnounced += battle => Battle = battle;
        Map.BattleAnnounced += _ => Heard.Add("battle");
        Map.MonthEnded += () => Heard.Add("month");
        Map.Won += () => Heard.Add("won");
        Map.Lost += () => Heard.Add("lost");
    }

    /// <summary>Stations generals of the city's owner in it. The power of each is three times his ability, and 100 a troop.</summary>
    public List<TJiangLing> Station(int cityid, int count = 1, int ability = 50, int troops = 5)
    {
        var generals = Enumerable.Range(0, count).Select(_ => nextGeneralId++).Select(id => new TJiangLing
        {
            id = id,
            name = $"将{id}",
            pinzhi = Grade.C,
            leixing = GeneralKind.Military,
            touxiang = "wu1",
            bingzhong = 1,
            allbingzhong = [1],
            shiliid = Map.City(cityid).shili,
            cityid = cityid,
            tongshuai = ability,
            wuli = ability,
            zhili = ability,
            bingli = troops,
        }).ToList();
        Data.jiangLingList.AddRange(generals);
        return generals;
    }

    /// <summary>Sends generals from where they are stationed along the shortest route.</summary>
    public TBuDui March(List<TJiangLing> generals, int toCityId)
    {
        var from = Map.City(generals[0].cityid);
        var route = Map.Cities.Route(from.id, toCityId);
        var army = Map.Armies.Raise(generals[0].shiliid, generals.ConvertAll(general => general.id), route, from.Position);
        Roster.March(generals);
        Map.AddBuDui(army);
        return army;
    }

    public void Run(float seconds) => Steps.Run(Map.Step, seconds);

    /// <summary>Steps until something holds, failing after a month's worth of steps.</summary>
    public void RunUntil(Func<bool> holds) => Steps.RunUntil(Map.Step, holds, seconds: 60);

    /// <summary>Fixes the coming rolls, followed by the digits of one army's id.</summary>
    public void Script(params int[] draws) => OwnRun.random = new ScriptedRandom([.. draws, .. new int[32]]);
}
