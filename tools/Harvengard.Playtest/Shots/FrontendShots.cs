/*
 * Lists the shots of the scenes and panels outside a campaign, from the login to the adverts. A
 * script loads a scene by name and clicks through it by caption. Where a scene needs a past to
 * show, that is written to the stored records first, because the scene is loaded on what it finds
 * there. Veteran does this for the shots of a seasoned player.
 */
using Harvengard.Game.Frontend;

namespace Harvengard.Playtest.Shots;

/// <summary>The scenes and panels of the front end.</summary>
internal static class FrontendShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of("front-login", game => game.Load(SceneNames.Login)),
        Shot.Of("front-login-age", game => game.Load(SceneNames.Login).Click("登录游戏")),
        Shot.Of("front-login-refused", game => game.Load(SceneNames.Login).Click("登录游戏").Click("我未满18周岁")),
        Shot.Of("front-folder-held", game => game.Load(SceneNames.FolderHeld)),
        Shot.Of("front-records-recovered", game =>
        {
            // Two campaigns are saved while the files are still whole, so that there is something
            // to recover. The damage has to come after the save, and Reconcile after the damage.
            Campaigns.Add(difficulty: 5);
            Campaigns.Add(scenario: 202, difficulty: 3).Data.cundangbase.chengjiuIds = "-1-2";
            GlobalManager.instance.Records.SaveInPlay(stampTime: false);
            // The cast holds only while the playtest keeps its files in memory; another kind of
            // store would fail here. Neither of the two texts put in is valid JSON.
            var files = (MemoryStore)GlobalManager.instance.Storage.Files;
            (files.Texts["preferences.json"], files.Texts["preferences.records.json"]) = ("{", "\0\0\0\0");
            // Runs before the scene is loaded, so that the scene meets the records as they are
            // after recovery.
            GlobalManager.instance.Records.Reconcile();
            game.Load(SceneNames.Index);
        }),
        Shot.Of(StagedScenes.Title),
        Shot.Of("front-new", game => game.Load(SceneNames.NewGame)),
        Shot.Of("front-new-grand", game => game.Load(SceneNames.NewGame).Click("董卓祸乱[巨]").Click("曹操").Slide(game.Find<Slider>(), 30)),
        Shot.Of("front-new-legend", game => game.Load(SceneNames.NewGame).Click("传说").Click("封神之战").Click("周")),
        Shot.Of("front-new-fantasy", game => game.Load(SceneNames.NewGame).Click("幻想").Click("风中的翅膀")),
        Shot.Of("front-loading", game => game.Load(SceneNames.NewGame).Scene.Open(new LoadingPanelManager())),
        Shot.Of(StagedScenes.Records),
        Shot.Of("front-records-empty", game => game.Load(SceneNames.Record)),
        Shot.Of(StagedScenes.Hall),
        Shot.Of("front-hall-empty", game => game.Load(SceneNames.ChenLie)),
        Shot.Of("front-chronicle", game => Veteran(game, SceneNames.ChenLie).Click("封神之战")),
        Shot.Of("front-settings", game => game.Load(SceneNames.Setting).Type(game.Find<TextField>(), "李太白")),
        Shot.Of("front-help", game => game.Load(SceneNames.Setting).Click("查看帮助")),
        Shot.Of("front-help-skills", game => game.Load(SceneNames.Setting).Click("查看帮助").Click("技能")),
        Shot.Of("front-help-battle", game => game.Load(SceneNames.Setting).Click("查看帮助").Click("战场")),
        Shot.Of("front-achievements", game => Veteran(game, SceneNames.ChengJiu).Click("一羽凌云")),
        Shot.Of("front-achievements-campaign", game =>
        {
            // Open is called on the scene, so the click that follows starts again from the driver.
            Veteran(game, SceneNames.Setting).Scene.Open(new JuNeiChengJiuPanelManager(GlobalManager.instance));
            game.Click("神兵利器");
        }),
        Shot.Of(StagedScenes.Adverts),
        Shot.Of("front-interlude", game => game.Load(SceneNames.AdLiBao).Click("初始化广告").Advance(1).Click("观看广告").Advance(2)),
        Shot.Of("front-interlude-end", game => game.Load(SceneNames.AdLiBao).Click("初始化广告").Advance(1).Click("观看广告").Advance(6)),
        Shot.Of("front-adverts-full", game =>
        {
            // The count is saved before the scene is loaded and already stands at the top of its
            // range, so the advert watched next is played with a full count.
            GlobalManager.instance.Storage.SaveAdLiBaoSettingData(new TAdLiBaoSetting { adlibaomodel = new TAdLiBao { adcount = int.MaxValue } });
            game.Load(SceneNames.AdLiBao).Click("初始化广告").Advance(1).Click("观看广告").Advance(6).Click("关闭");
        }),
    ];

    private static Driver Veteran(Driver game, string scene)
    {
        // The full name is needed because this method's own name hides the class. Staging comes
        // before the load, so that the scene opens on the veteran's records.
        Harvengard.Staging.Veteran.Stage();
        return game.Load(scene);
    }
}
