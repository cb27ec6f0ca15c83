using Harvengard.Game.Frontend;
using Harvengard.Game.Map;
using Harvengard.Game.Observation;
using Harvengard.Game.Tools;
using Harvengard.Model.Battle;
using Harvengard.Model.Scenarios;

namespace Harvengard.Game.Common;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Func<Scene>> scenes = new()
    {
        [SceneNames.Login] = () => new PlatformLoginSceneManager(Run),
        [SceneNames.FolderHeld] = () => new FolderHeldSceneManager(Run),
        [SceneNames.Index] = () => new IndexSceneManager(Run),
        [SceneNames.NewGame] = () => new NewGameSceneManager(Run),
        [SceneNames.Record] = () => new ReocrdSceneManager(Run),
        [SceneNames.Setting] = () => new SettingSceneManager(Run),
        [SceneNames.ChengFang] = () => new CityDefence.ChengFangSceneManager(Run),
        [SceneNames.ChengJiu] = () => new ChengJiuSceneManager(Run),
        [SceneNames.ChenLie] = () => new ChenLieSceneManager(Run),
        [SceneNames.AdLiBao] = () => new AdLiBaoSceneManager(Run),
        [SceneNames.GuanCe] = () => new GuanCeSceneManager(Run),
        [SceneNames.MapTool] = () => new ToolCreateMapManager(new ChunQiuConfig()),
        [SceneNames.NeiZheng] = () => new Domestic.NeiZhengSceneManager(Run),
        [SceneNames.TingWei] = () => new Domestic.TingWeiSceneManager(Run),
        [SceneNames.WuBingCao] = () => new Domestic.WuBingCaoSceneManager(Run.Campaign),
        [SceneNames.LiCao] = () => new Domestic.LiCaoSceneManager(Run.Campaign),
        [SceneNames.DaSiNongFu] = () => new Domestic.DaSiNongFuSceneManager(Run),
        [SceneNames.ShangFangJian] = () => new Domestic.ShangFangJianSceneManager(Run.Campaign),
        [SceneNames.WuKu] = () => new Domestic.WuKuSceneManager(Run.Campaign),
        [SceneNames.MainGame] = () => new MainGameSceneManager(Run),
        [SceneNames.BattleSet] = () => new Battle.BattleSetSceneManager(Run, BattleAnnouncement.Pending(Run.Campaign)),
        [SceneNames.Battle] = () => Battle.BattleSceneManager.Recorded(Run),
    };

    /// <summary>The scenes drawn over the title's landscape that a launch may open on.</summary>
    private static readonly HashSet<string> frontScenes = [SceneNames.Login, SceneNames.FolderHeld, SceneNames.Index];

    public static IEnumerable<string> Names => scenes.Keys;

    /// <summary>The run in play, which this, the composition root, hands to the scenes that it builds.</summary>
    private static GlobalManager Run => GlobalManager.instance;

    /// <summary>
    /// Starts in the background, as soon as the campaign that a scene about to be built shows is known, what it will wait for
    /// behind its curtain longest: the map's land, whose layout takes longer than any of its pictures.
    /// </summary>
    public static void Foresee(string sceneName)
    {
        if (sceneName == SceneNames.MainGame && Run.HasCampaign)
            MapTerrain.Of(Run.cundang.mapName);
    }

    /// <summary>
    /// Starts painting, before the window is made, what the first scene will wait for behind its curtain longest, at the window's
    /// size: for a scene of the front end, the title's landscape.
    /// </summary>
    public static void PaintAhead(string sceneName, SKSizeI pixels)
    {
        if (frontScenes.Contains(sceneName))
            TitleScenery.PaintAhead(pixels);
    }

    /// <summary>The game's stage, which can load these scenes, and on which every button but a silent one clicks.</summary>
    public static Stage CreateStage(IHost host, SKSizeI pixels)
    {
        Run.downloadsFolder = host.DownloadsFolder;
        CommManager.Settings = () => Run.settingData;
        var stage = Stage.Current = new Stage(host, name => scenes[name](), pixels);
        stage.Input.Clicked += control =>
        {
            if (!control.IsSilent)
                CommManager.PlayButtonMusic();
        };
        return stage;
    }
}
