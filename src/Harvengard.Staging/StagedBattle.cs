/*
 * Builds a campaign with a battle already announced between two linked cities, then takes orders
 * for the generals who fight it. The constructor starts the run, picks the cities, clears them of
 * generals and raises whichever armies the kind of battle calls for. Ours and Theirs then enlist
 * generals into those armies, or into the city where a side has no army. LineUp turns the two
 * lists into the battle's line-ups as they stand at that moment, so generals are ordered before
 * LineUp or Fight is called.
 */
using Harvengard.Model.Battle;

namespace Harvengard.Staging;

/// <summary>A fresh campaign with a battle pending between two neighbouring cities, for generals made to order.</summary>
public sealed class StagedBattle
{
    private const int SmallestScenario = 201;
    /// <summary>
    /// Ids count up from here across both sides together: the first general ordered is 5000 and the
    /// second 5001, whichever side each is on.
    /// </summary>
    public const int FirstId = 5000;

    /// <summary>
    /// Given out in order, so a side can order nine generals at most; a tenth would index past the
    /// end and throw.
    /// </summary>
    private static readonly (string Name, string Portrait)[] OurCast =
    [
        ("关羽", "guanyu"), ("张飞", "zhangfei"), ("诸葛亮", "zhugeliang"), ("赵云", "zhaoyun"), ("刘备", "liubei"),
        ("黄忠", "huangzhong"), ("马超", "machao"), ("庞统", "pangtong"), ("魏延", "weiyan"),
    ];

    private static readonly (string Name, string Portrait)[] TheirCast =
    [
        ("曹操", "caocao"), ("夏侯惇", "xiahoudun"), ("郭嘉", "guojia"), ("张辽", "zhangliao"), ("典韦", "dianwei"),
        ("司马懿", "simayi"), ("许褚", "xuzhu"), ("徐晃", "xuhuang"), ("张郃", "zhanghe"),
    ];

    private readonly List<TJiangLing> ours = [];
    private readonly List<TJiangLing> theirs = [];

    /// <param name="ownRun">Stages it in a run of the caller's own rather than the root's, for a test that runs beside others.</param>
    public StagedBattle(string kind, int seed = 1, int scenarioId = SmallestScenario, int nandu = 1, bool ownRun = false)
    {
        // Run has to be set in either branch before anything below, since Data and Campaign both
        // read through it.
        if (ownRun)
        {
            Run = Campaigns.StartOwn(scenarioId, difficulty: nandu, seed: seed);
        }
        else
        {
            Campaigns.Start(scenarioId, difficulty: nandu, seed: seed);
            Run = GlobalManager.instance;
        }
        var scenario = GameConfig.GetJuBenMapByMapId(scenarioId)!;
        var factions = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben);
        // The scenario's first faction is taken as the player's and its second as the enemy, so
        // the scenario needs at least two.
        int player = factions[0].id, enemy = factions[1].id;

        var (cities, armies) = (new Cities(Campaign), new Armies(Campaign));
        // The player's first city with a foreign neighbour; First throws if the scenario gives him
        // none.
        Home = cities.Of(player).First(city => Neighbours(city).Any(next => next.shili != player));
        // This neighbour may be held by some faction other than the enemy, so it is handed to the
        // enemy next, with its isducheng mark cleared.
        Frontier = Neighbours(Home).First(city => city.shili != player);
        (Frontier.shili, Frontier.isducheng) = (enemy, 0);
        // Whoever was stationed in either city goes, so that the generals ordered later are the
        // only ones there.
        new Roster(Data).RemoveAll(Data.jiangLingList.FindAll(jl => jl.cityid == Home.id || jl.cityid == Frontier.id));

        var road = Roads.Of(scenario.map).Between(Home.id, Frontier.id)!;
        // Halfway between the two middle points of the road: of six points, between the third and
        // the fourth. The road needs at least two points.
        var midway = Vector2.Lerp(road[road.Count / 2 - 1], road[road.Count / 2], 0.5f);
        // A defence leaves OurArmy null and a siege leaves TheirArmy null; any other kind raises
        // both and is announced as an encounter. Enlist reads the null to station generals in the
        // city instead.
        if (kind != GameConfig.BShouCheng)
            OurArmy = armies.March(Home, Frontier, [], routed: false, player, midway);
        if (kind != GameConfig.BGongCheng)
            TheirArmy = armies.March(Frontier, Home, [], routed: false, enemy, midway);
        new BattleSetup(Campaign).Announce(kind switch
        {
            GameConfig.BGongCheng => BattleAnnouncement.Siege(Campaign, OurArmy!, Frontier),
            GameConfig.BShouCheng => BattleAnnouncement.Defence(Campaign, Home, TheirArmy!),
            _ => BattleAnnouncement.Encounter(Campaign, OurArmy!, TheirArmy!),
        });

        IEnumerable<TCity> Neighbours(TCity city) => city.linkList.Select(cities.Known);
    }

    /// <summary>The run that the battle is staged in.</summary>
    public GlobalManager Run { get; }

    public CunDangData Data => Run.cunDangData;

    /// <summary>The campaign of the run, to hand to the battle's worlds and rules.</summary>
    public Campaign Campaign => Run.Campaign;

    /// <summary>The campaign of the run with other dice.</summary>
    public Campaign With(Random dice) => new(Run.cundang, Data, dice);

    public TBattleInfo Info => Data.battleInfo!;

    /// <summary>The player's city.</summary>
    public TCity Home { get; }

    /// <summary>The enemy's city next to it.</summary>
    public TCity Frontier { get; }

    /// <summary>
    /// Null in a defence, where our generals stand in Home.
    /// </summary>
    public TBuDui? OurArmy { get; }

    /// <summary>
    /// Null in a siege, where their generals stand in Frontier.
    /// </summary>
    public TBuDui? TheirArmy { get; }

    /// <summary>
    /// The role is picked by the side's count before Enlist adds the general, so the first order
    /// takes entry 0.
    /// </summary>
    public TJiangLing Ours(int troop, int troops, int skill = 0, int cell = 7) =>
        Enlist(ours, OurCast[ours.Count], Home, OurArmy, Recruit(troop, troops, skill, cell));

    public TJiangLing Theirs(int troop, int troops, int skill = 0, int cell = 7) =>
        Enlist(theirs, TheirCast[theirs.Count], Frontier, TheirArmy, Recruit(troop, troops, skill, cell));

    /// <summary>
    /// Sets the level to 1 whatever it was; an id that the campaign's list lacks is passed over.
    /// </summary>
    public void Research(params int[] technologies) =>
        Data.kejiList.FindAll(keji => technologies.Contains(keji.id)).ForEach(keji => keji.level = 1);

    /// <summary>Writes the line-ups as the generals were ordered, past the formation scene and without its bonuses.</summary>
    public void LineUp()
    {
        Info.leftJLList = ours.ConvertAll(general => new Roster(Data).Armed(general));
        Info.rightJLList = theirs.ConvertAll(general => new Roster(Data).Armed(general));
        (Info.leftadd, Info.rightadd) = (new int[3], new int[3]);
    }

    /// <summary>The battle of <see cref="LineUp"/>, already begun.</summary>
    public Battlefield Fight()
    {
        // Done here, so a caller orders generals and calls Fight alone.
        LineUp();
        var battle = Battlefield.Recorded(Campaign);
        battle.Begin();
        return battle;
    }

    /// <summary>
    /// The level follows the troops, four below them and clamped: 14 troops give level 10, and 5 or
    /// fewer give level 1. The other abilities are the same for everyone, so generals differ only
    /// by what was ordered.
    /// </summary>
    private static TJiangLing Recruit(int troop, int troops, int skill, int cell) => new()
    {
        pinzhi = Grade.A,
        leixing = GeneralKind.Military,
        level = Math.Clamp(troops - 4, 1, GameConfig.MaxJiangLingLevel),
        bingzhong = troop,
        allbingzhong = [troop],
        bingli = troops,
        skill = skill,
        zxwz = cell,
        tongshuai = 70,
        wuli = 100,
        zhili = 80,
        zhengwu = 60,
        tili = 600,
        zhongcheng = 100,
    };

    /// <summary>
    /// The id is worked out before the general joins his side's list, so it is one past the last
    /// given: after two of ours and one of theirs, the next is 5003. His faction is read from the
    /// city, which is why the constructor hands Frontier to the enemy first.
    /// </summary>
    private TJiangLing Enlist(List<TJiangLing> side, (string Name, string Portrait) role, TCity city, TBuDui? army, TJiangLing general)
    {
        (general.id, general.name, general.touxiang) = (FirstId + ours.Count + theirs.Count, role.Name, role.Portrait);
        (general.shiliid, general.cityid) = (city.shili, army is null ? city.id : 0);
        // A marching general has cityid 0 and is found through his army's list; one without an
        // army has his city's id, and this does nothing.
        army?.jianglingIds.Add(general.id);
        Data.jiangLingList.Add(general);
        side.Add(general);
        return general;
    }
}
