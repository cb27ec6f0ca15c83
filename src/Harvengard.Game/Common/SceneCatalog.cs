using Harvengard.Game.Frontend;
using Harvengard.Game.Map;
using Harvengard.Game.Observation;
using Harvengard.Game.Tools;
using Harvengard.Model.Scenarios;

namespace Harvengard.Game.Common;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Func<Scene>> scenes = new()
    {
        [SceneNames.Login] = () => new PlatformLoginSceneManager(),
        [SceneNames.FolderHeld] = () => new FolderHeldSceneManager(),
        [SceneNames.Index] = () => new IndexSceneManager(),
        [SceneNames.NewGame] = () => new NewGameSceneManager(),
        [SceneNames.Record] = () => new ReocrdSceneManager(),
        [SceneNames.Setting] = () => new SettingSceneManager(),
        [SceneNames.ChengFang] = () => new CityDefence.ChengFangSceneManager(),
        [SceneNames.ChengJiu] = () => new ChengJiuSceneManager(),
        [SceneNames.ChenLie] = () => new ChenLieSceneManager(),
        [SceneNames.AdLiBao] = () => new AdLiBaoSceneManager(),
        [SceneNames.GuanCe] = () => new GuanCeSceneManager(),
        [SceneNames.MapTool] = () => new ToolCreateMapManager(new ChunQiuConfig()),
        [SceneNames.NeiZheng] = () => new Domestic.NeiZhengSceneManager(),
        [SceneNames.TingWei] = () => new Domestic.TingWeiSceneManager(),
        [SceneNames.WuBingCao] = () => new Domestic.WuBingCaoSceneManager(),
        [SceneNames.LiCao] = () => new Domestic.LiCaoSceneManager(),
        [SceneNames.DaSiNongFu] = () => new Domestic.DaSiNongFuSceneManager(),
        [SceneNames.ShangFangJian] = () => new Domestic.ShangFangJianSceneManager(),
        [SceneNames.WuKu] = () => new Domestic.WuKuSceneManager(),
        [SceneNames.MainGame] = () => new MainGameSceneManager(),
        [SceneNames.BattleSet] = () => new Battle.BattleSetSceneManager(GlobalManager.instance.Campaign, BattleAnnouncement.Pending(GlobalManager.instance.cunDangData)),
        [SceneNames.Battle] = () => new Battle.BattleSceneManager(),
    };

    public static IEnumerable<string> Names => scenes.Keys;

    /// <summary>A stage that can load these scenes, and on which every button but a silent one clicks.</summary>
    public static Stage CreateStage(IHost host, SKSizeI pixels)
    {
        GlobalManager.instance.downloadsFolder = host.DownloadsFolder;
        var stage = new Stage(host, name => scenes[name](), pixels);
        stage.Input.Clicked += control =>
        {
            if (!control.IsSilent)
                CommManager.PlayButtonMusic();
        };
        return stage;
    }
}
