using Harvengard.Game.Domestic;
using Harvengard.Game.Map;
using Harvengard.Model.Battle;

namespace Harvengard.Playtest.Storage;

/// <summary>Opens a campaign that passed the load check in each scene that draws it, drawing as a window would.</summary>
/// <remarks>The generals and cities that differ from a sound copy are the ones shown in their panels, so that a damaged
/// figure is drawn wherever it is kept.</remarks>
internal sealed class Viewing(Driver driver, CunDangData sound) : IDisposable
{
    /// <summary>Frames stepped between two pictures: drawing is what costs.</summary>
    private const int StepsPerPicture = 20;

    /// <summary>At double speed, long enough for the computer's factions to weigh their moves at least once.</summary>
    private const float MapSeconds = 32;
    private const float BattleSeconds = 4;

    private readonly SKSurface surface = Surfaces.Create(driver.Pixels.Width, driver.Pixels.Height, opaque: true);

    public void Dispose() => surface.Dispose();

    /// <summary>The map with its armies marching, the generals' panels, a battle and the courtyard.</summary>
    public void All(TCunDang header, CunDangData data)
    {
        var run = GlobalManager.instance;
        (run.cundang, run.cunDangData) = (header, data);
        var generals = Changed(data.jiangLingList, sound.jiangLingList).Concat(data.monthRenCaiList ?? []).Take(6).ToList();
        var cities = Changed(data.cityList, sound.cityList).Take(3).ToList();
        var armies = Changed(data.buDuiList, sound.buDuiList).Take(3).ToList();
        Map();
        if (driver.Scene is MainGameSceneManager scene)
            Panels(scene.Map, cities, armies);
        Generals(generals);
        Battle(header, data);
        if (run.HasCampaign)
        {
            driver.Load(SceneNames.NeiZheng);
            Watch(1);
        }
    }

    private void Map()
    {
        driver.Load(SceneNames.MainGame);
        Look();
        driver.Scene.TimeScale = 2;
        for (float watched = 0; watched < MapSeconds && driver.Scene.Name == SceneNames.MainGame; watched += 1)
        {
            Watch(1);
            // What the map announces holds it still: the opening tip, a battle shown on a chart of its land, the month's end.
            if (driver.Scene.Popups.Where(popup => popup.IsBlocking).ToList() is [_, ..] announced)
            {
                Look();
                announced.ForEach(popup => popup.DestroySelf());
                var scene = (MainGameSceneManager)driver.Scene;
                foreach (var ready in announced.OfType<ReadyToBattlePanelManager>())
                    CallOff(scene.Map, ready.Battle);
                scene.CanHuiFu();
            }
        }
        driver.Scene.Open(new SetCamPanelManager(GlobalManager.instance.cunDangData.cundangbase));
        Look();
    }

    /// <summary>Sends the armies of an announced battle home, so that the map goes on; the battle scene is tried apart.</summary>
    private static void CallOff(StrategicMap map, BattleAnnouncement battle)
    {
        var data = map.cunDangData;
        foreach (var army in data.buDuiList.FindAll(army => army == battle.Ours.Army || army == battle.Theirs.Army))
        {
            foreach (int id in army.jianglingIds)
                new Roster(data).Find(id)?.cityid = army.fromCityId;
            map.DeleteBuDui(army);
        }
    }

    /// <summary>The map's panels about the cities and armies that differ, and the list of the player's generals.</summary>
    private void Panels(StrategicMap map, List<TCity> cities, List<TBuDui> armies)
    {
        IEnumerable<Func<Popup>> panels =
        [
            () => new SelfJiangLingPanelManager(map.Campaign),
            .. cities.SelectMany(city => new Func<Popup>[]
            {
                () => new CityDetailPanelManager(map, city),
                () => new LeftCityInfoPanelManager(map, city),
                () => new JLReadOnlyPanelManager(map, city),
            }),
            .. armies.Where(map.cunDangData.buDuiList.Contains).SelectMany(army => new Func<Popup>[]
            {
                () => new BuDuiDetailPanelManager(map, army), () => new LeftBuDuiInfoPanelManager(map, army),
            }),
        ];
        foreach (var open in panels)
        {
            var panel = driver.Scene.Open(open());
            Look();
            panel.DestroySelf();
        }
    }

    private void Generals(IEnumerable<TJiangLing> generals)
    {
        foreach (var general in generals)
        {
            var panel = driver.Scene.Open(new JiangLingDetailPanelManager(GlobalManager.instance.Campaign, general, isreadyOnly: false));
            foreach (string page in new[] { "信息", "道具", "装备", "介绍" })
            {
                driver.Click(page);
                Look();
            }
            panel.DestroySelf();
        }
    }

    /// <summary>The player's first army, or failing that his first city, against a neighbour of another faction.</summary>
    private void Battle(TCunDang header, CunDangData data)
    {
        if (!GlobalManager.instance.HasCampaign)
            return;
        var ours = data.buDuiList.Find(army => army.shiliId == header.shiliid);
        var (cities, armies) = (new Cities(GlobalManager.instance.Campaign), new Armies(GlobalManager.instance.Campaign));
        var home = cities.Find(ours?.tuJingCityIds[ours.currentCityIndex - 1] ?? 0)
            ?? data.cityList.Find(city => city.shili == header.shiliid && new Roster(data).InCity(city.id).Count > 0);
        var enemy = home?.linkList.Select(cities.Find).FirstOrDefault(city =>
            city is not null && city.shili != header.shiliid && new Roster(data).InCity(city.id).Count > 0);
        if (home is null || enemy is null)
            return;
        ours ??= armies.March(
            home, enemy, [.. new Roster(data).InCity(home.id).Take(3).Select(general => general.id)],
            routed: false, home.shili, home.Position);
        var campaign = GlobalManager.instance.Campaign;
        new BattleSetup(campaign).Announce(BattleAnnouncement.Siege(campaign, ours, enemy));
        driver.Load(SceneNames.BattleSet);
        Look();
        foreach (string caption in new[] { "一键布阵", "开始战斗", "确定", "开始战斗" }.Where(driver.Shows))
            driver.Click(caption);
        Watch(BattleSeconds);
    }

    /// <summary>Lets the scene run, drawing every so many frames.</summary>
    private void Watch(float seconds)
    {
        for (int step = 0; step * Scene.StepSeconds < seconds; step++)
        {
            driver.Stage.Advance(Scene.StepSeconds);
            if (step % StepsPerPicture == 0)
                Look();
        }
    }

    private void Look()
    {
        driver.Stage.Draw(surface.Canvas);
        // A scene holds still behind its curtain until its first picture is painted.
        if (driver.Stage.IgnoresInput)
            driver.Settle(surface.Canvas);
    }

    private static IEnumerable<T> Changed<T>(List<T> records, List<T> sound) =>
        records.Where((record, index) => index >= sound.Count || SaveJson.Write(record) != SaveJson.Write(sound[index]));
}
