/*
 * Lists the shots of the courtyard, its offices and the panels about generals. Apart from the
 * first, they go through Of, which starts the staged court, loads the scene and only then runs the
 * shot's script. After turns a list of captions into such a script, and Burst takes three pictures
 * of a scene at rest. Scripts that need scarce data cut the campaign's lists before their first
 * click, so that the panels open on what is left.
 */
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Shots;

/// <summary>The courtyard, the offices and the panels about generals.</summary>
internal static class DomesticShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Of(StagedScenes.Courtyard),
        Of("courtyard-hover", driver => driver.HoverAt(driver.Scene.Camera.ToScreen(new(-10.8f, -6.9f)))),
        After("menu", "设置"),
        After("leave", "设置", "返回主页"),
        Of("no-ad-points", driver => driver.Scene.Open(new Game.Domestic.AdBuZuTipPanelManager(GlobalManager.instance))),
        After("generals", "将领", "武力", "曹操", "夏侯惇"),
        After("general", "将领", "操作"),
        After("general-items", "将领", "操作", "道具", "藤甲兵符"),
        After("general-equipment", "将领", "操作", "装备", "铁盾"),
        After("general-biography", "将领", "操作", "介绍"),
        After("appointments", "任免"),
        After("appointment", "任免", "任命"),
        After("chancellor", "丞相府"),
        Of("chancellor-done", driver => driver.Click("丞相府").Click("执行内政").Advance(1)),
        After("capital", "丞相府", "迁都", "陈留"),
        After("capital-moved", "丞相府", "迁都", "陈留", "确认迁都", "确定"),
        After("shop", "太常寺", "奇门遁甲"),
        After("armoury", "武库"),
        After("armoury-forge", "武库", "武库", "铁盾"),
        After("armoury-drawn", "武库", "打造装备"),
        Of("armoury-thin", driver =>
        {
            var data = GlobalManager.instance.cunDangData;
            // Among the weapons whose jlid is 0, only those at every sixth place of the whole list
            // stay: number 6 is kept and number 7 goes. Weapons with another jlid are not touched.
            data.wuqiList.RemoveAll(wuqi => wuqi.jlid == 0 && data.wuqiList.IndexOf(wuqi) % 6 != 0);
            driver.Click("武库").Click("武库");
        }),
        After("workshop", "尚方监"),
        After("workshop-tree", "尚方监", "科技研发", "钱币收益"),
        After("training", "五兵曹"),
        After("training-list", "五兵曹", "训练将领"),
        Of("justice", driver => driver.Click("廷尉府").Advance(12)),
        After("justice-list", "廷尉府", "审讯", "劝降", "确定"),
        Of("justice-two-captives", driver =>
        {
            var data = GlobalManager.instance.cunDangData;
            // The captives are listed before any general is removed, so that their order holds
            // during the removal. A general who is no captive has index -1 and stays, as do
            // captives 0 and 1; the third and later ones go.
            var captives = new Roster(data).Captives();
            data.jiangLingList.RemoveAll(general => captives.IndexOf(general) >= 2);
            driver.Click("廷尉府").Click("审讯");
        }),
        After("personnel", "吏曹"),
        After("personnel-talents", "吏曹", "招募人才"),
        After("agriculture", "大司农府"),
        Of("agriculture-fields", driver => driver.Click("大司农府").Click("屯田兑换").Slide(driver.Find<Slider>(), 30000)),
        Of("agriculture-market", driver =>
            driver.Click("大司农府").Click("市场").Click("玉器").Slide(driver.Find<Slider>(), 40).Click("水果", 1)),
        Of("agriculture-market-thin", driver =>
        {
            var data = GlobalManager.instance.cunDangData;
            // Keeps the first three entries of one list and the first of the other. Shorter lists
            // than that would make RemoveRange throw, as its count would be negative.
            data.maoyiBaseList.RemoveRange(3, data.maoyiBaseList.Count - 3);
            data.maoyiSelfList.RemoveRange(1, data.maoyiSelfList.Count - 1);
            driver.Click("大司农府").Click("市场");
        }),
        .. Burst("courtyard", []),
        .. Burst("armoury", ["武库"]),
        .. Burst("workshop", ["尚方监"]),
        .. Burst("training", ["五兵曹"]),
        .. Burst("justice", ["廷尉府"]),
        .. Burst("personnel", ["吏曹"]),
        .. Burst("agriculture", ["大司农府"]),
    ];

    /// <summary>Three moments of a scene at rest, a little apart, to show what moves in it.</summary>
    private static IEnumerable<Shot> Burst(string name, string[] clicks) => Enumerable.Range(1, 3).Select(moment =>
        Of($"{name}-stir-{moment}", driver =>
        {
            foreach (string caption in clicks)
                driver.Click(caption);
            // The clicks may have left panels open over the scene; closing them leaves the scene
            // itself in view.
            driver.Scene.CloseAll<Popup>();
            // The three moments fall at 0.55, 1.1 and 1.65 seconds, and each is reached by a run
            // of its own from a newly staged court.
            driver.Advance(0.55f * moment);
        }));

    /// <summary>The screen after clicks on these captions.</summary>
    private static Shot After(string name, params string[] clicks) => Of(name, driver =>
    {
        // Each click acts on the screen that the one before it left, so the order counts and a
        // caption may come twice, as 武库 does for the forge.
        foreach (string caption in clicks)
            driver.Click(caption);
    });

    private static Shot Of(string name, Action<Driver> play) => Shot.Of($"domestic-{name}", driver =>
    {
        // The court is staged before the scene is loaded, so that the scene opens on it.
        StagedCourt.Start();
        play(driver.Load(SceneNames.NeiZheng));
    });
}
