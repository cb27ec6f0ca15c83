/*
 * Pictures the strategic maps as they open, and then the panels, armies and endings of one
 * campaign, played as CaoCao on the ThreeKingdoms map. The local Of puts "map-" before the name,
 * and has Enter start the campaign and open the map before the shot's own steps are played. Crowd
 * and Leaving do without it, because they change the campaign between its start and the opening of
 * the map. Data, Capital and Foreign read the running campaign, so they may be used only after
 * StagedMap.Start.
 */
using Harvengard.Game.Domestic;
using Harvengard.Game.Map;

namespace Harvengard.Playtest.Shots;

/// <summary>The six strategic maps, and every panel that opens on them.</summary>
internal static class MapShots
{
    /// <summary>
    /// Has to stay a constant, because Foreign matches against it in a pattern.
    /// </summary>
    private const int CaoCao = StagedMap.CaoCao;

    /// <summary>
    /// The steps are functions that run when a shot is rendered, so listing the shots neither
    /// starts a campaign nor looks up a city.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. StagedScenes.Maps.Select(map => Shot.Of(map, driver => driver.PastTheOpening().Advance(0.5f))),
        Shot.Of(StagedScenes.MapOpening),
        Of("city", driver => driver.Visit(Capital.Position).Map.AddNotice("张绣军自宛城出兵，正向许昌进发", GameConfig.Cchengse)),
        Of("city-foreign", driver => driver.Visit(Foreign.Position)),
        Of("city-detail", driver => CapitalInFull(driver)),
        Of("city-tricks", driver => driver.Visit(Foreign.Position).Click("侦察(10钱/次)")),
        Of("city-generals", driver => CapitalInFull(driver).Click("将领")),
        Of("conscription", driver => CapitalInFull(driver).Click("征兵").Slide(driver.Find<Slider>(), 12)),
        Of("muster", driver => Muster(driver)),
        Of("goal", driver => Muster(driver).Click("出征").Visit(Foreign.Position)),
        Of("army", driver => driver.Visit(Army(own: false).Position)),
        Of("army-detail", driver => driver.Visit(Army(own: true).Position).Click("部队详情")),
        Of("army-scouted", driver => driver.Visit(Army(own: false).Position).Click("侦察(10钱/次)")),
        Of("redirection", driver => driver.Visit(Army(own: true).Position).Click("部队详情").Click("变更城池").Visit(Foreign.Position)),
        Of("which", driver =>
        {
            // Puts one of our armies exactly on the capital, so that the visit that follows finds
            // a city and an army at the same point.
            Army(own: true).PlaceAt(Capital.Position);
            driver.Visit(Capital.Position);
        }),
        Shot.Of("map-hover-city", driver => Enter(driver).Hover(driver.Scene.Camera.ToScreen(Capital.Position))),
        Shot.Of("map-hover-purse", driver => Enter(driver).Hover(driver.Find<Purse>().Children[0])),
        Shot.Of("map-crowd", driver => Crowd(driver, zoom: SetCamPanelManager.Usual)),
        Shot.Of("map-crowd-far", driver => Crowd(driver, zoom: SetCamPanelManager.Farthest)),
        Shot.Of("map-leaving", driver => Leaving(driver, zoom: SetCamPanelManager.Usual)),
        Shot.Of("map-leaving-far", driver => Leaving(driver, zoom: SetCamPanelManager.Farthest)),
        Of("split", driver =>
        {
            // The slice needs at least three generals in the capital and throws if there are
            // fewer. The new army is then taken as the last of buDuiList, so it must be looked up
            // right after Confirm, before anything else can join the list. It marches for two
            // seconds before it is split, and the camera is moved to where it has got to.
            var expedition = new Expedition(driver.Map, Capital, new Roster(Data).InCity(Capital.id)[..3]);
            expedition.ChooseCity(new Cities(GlobalManager.instance.Campaign).Known(Capital.linkList[0]));
            expedition.Confirm();
            var army = Data.buDuiList[^1];
            driver.Advance(2);
            ArmyOrders.ChaiFen(driver.Map, army, [driver.Map.LeaderOf(army)!]);
            driver.Scene.Camera.Position = army.Position;
            driver.Map.ZanTing();
            driver.Advance(0.1f);
        }),
        Of("battle", driver => driver.AdvanceUntil(() => driver.Map.isPause)),
        Of("month-end", driver =>
        {
            Data.cundangbase.dayMiao = 1;
            driver.AdvanceUntil(() => driver.Map.isPause);
        }),
        Of("plot", driver => driver.Map.AddJuQingTip("《长沙玄王》：<br>有密报探曰：魏延脑后有反骨，日后必反！主公当早图之！", GameConfig.Cchengse)),
        Of("plot-choice", driver => driver.Map.AddJuQingXuanZe(PlotChoice.ZhongShiHuangDi)),
        Of("won", driver => End(driver, CaoCao)),
        Of("lost", driver => End(driver, GameConfig.Nobody)),
        Of("zoom", driver =>
        {
            driver.Scene.Open(new SetCamPanelManager(GlobalManager.instance.cunDangData.cundangbase));
            driver.Slide(driver.Find<Slider>(), SetCamPanelManager.Farthest);
        }),
        Of("factions", driver => driver.Click("势力").AdvanceUntil(() => driver.Scene.Find<ShiLiMapPanelManager>() is not null).Click("5.  曹操")),
        Of("gifts", driver =>
        {
            Data.cundangbase.isUseDaoJu = GameConfig.Marked;
            driver.Click("礼包");
        }),
    ];

    /// <summary>
    /// Looked up at each use and not kept, because every shot begins a new run and a kept reference
    /// would belong to an earlier one.
    /// </summary>
    private static CunDangData Data => GlobalManager.instance.cunDangData;

    private static TCity Capital => new Cities(GlobalManager.instance.Campaign).Capital()!;

    /// <summary>
    /// The city nearest to the capital in a straight line among those that another faction holds;
    /// cities of CaoCao and of Nobody are passed over. It is worked out at each read, so a change
    /// of owners can change the answer. If no such city is left, MinBy gives null.
    /// </summary>
    private static TCity Foreign => Data.cityList
        .Where(city => city.shili is not (CaoCao or GameConfig.Nobody))
        .MinBy(city => (city.Position - Capital.Position).Length())!;

    /// <summary>
    /// Turns "goal" into the shot map-goal and hands its steps a driver whose map is already open.
    /// </summary>
    private static Shot Of(string name, Action<Driver> play) =>
        Shot.Of($"map-{name}", driver => play(Enter(driver)));

    /// <summary>
    /// Starts the campaign before the map is opened, since the map scene shows the campaign that is
    /// then current.
    /// </summary>
    private static Driver Enter(Driver driver)
    {
        StagedMap.Start(StagedMap.ThreeKingdoms, CaoCao);
        return driver.OpenMap();
    }

    /// <summary>
    /// The comparison reads from the left: whether the army is CaoCao's, and whether that equals
    /// own. With own false, an army of another faction gives false == false and is taken. First
    /// throws if there is no such army.
    /// </summary>
    private static TBuDui Army(bool own) => Data.buDuiList.First(army => army.shiliId == CaoCao == own);

    /// <summary>Two armies leave the capital together, and one passes a city, under a near or a far view.</summary>
    private static void Crowd(Driver driver, int zoom)
    {
        // Places the armies and sets the view before OpenMap, so that the scene opens on them. All
        // of CaoCao's armies go to one and the same point, 0.15 to the side of the capital, which
        // makes them overlap on purpose.
        StagedMap.Start(StagedMap.ThreeKingdoms, CaoCao);
        var ours = Data.buDuiList.FindAll(army => army.shiliId == CaoCao);
        var theirs = Data.buDuiList.First(army => army.shiliId != CaoCao);
        ours.ForEach(army => army.PlaceAt(Capital.Position + new Vector2(0.15f, 0)));
        theirs.PlaceAt(Foreign.Position + new Vector2(0, 0.2f));
        Data.cundangbase.shijiao = zoom;
        (Data.cundangbase.camX, Data.cundangbase.camY) = (Capital.Position.X, Capital.Position.Y);
        driver.OpenMap().Map.ZanTing();
        driver.Advance(0.1f);
    }

    /// <summary>One of ours just out of the capital's gate, under its name.</summary>
    private static void Leaving(Driver driver, int zoom)
    {
        // Follows the same order as Crowd, with the army, zoom and camera set before the map
        // opens, but moves a single army.
        StagedMap.Start(StagedMap.ThreeKingdoms, CaoCao);
        Army(own: true).PlaceAt(Capital.Position - new Vector2(0, 1.25f));
        Data.cundangbase.shijiao = zoom;
        (Data.cundangbase.camX, Data.cundangbase.camY) = (Capital.Position.X, Capital.Position.Y);
        driver.OpenMap().Map.ZanTing();
        driver.Advance(0.1f);
    }

    /// <summary>
    /// The panel's button is there to be clicked only once the capital has been visited.
    /// </summary>
    private static Driver CapitalInFull(Driver driver) => driver.Visit(Capital.Position).Click("城池详情");

    /// <summary>
    /// Stops with two generals picked and the army not yet sent. The goal shot goes on from here
    /// with a second click on the same caption, which now applies to those two.
    /// </summary>
    private static Driver Muster(Driver driver) => CapitalInFull(driver).Click("出征").Click("曹操").Click("夏侯惇");

    /// <summary>
    /// Reaches an ending without a war: every city gets one owner and the map is asked at once
    /// whether the game is over. CaoCao as the owner gives the won shot, Nobody the lost one.
    /// </summary>
    private static void End(Driver driver, int ownerOfAll)
    {
        Data.cityList.ForEach(city => city.shili = ownerOfAll);
        driver.Map.IsGameEnd();
    }
}
