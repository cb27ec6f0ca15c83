using System.Numerics;
using Harvengard.Engine.Graphics;
using Harvengard.Game.Battle;
using Harvengard.Game.CityDefence;
using Harvengard.Game.Domestic;
using Harvengard.Game.Map;
using Harvengard.Game.Observation;
using Harvengard.Model.Battle;
using Harvengard.Model.CityDefence;

namespace Harvengard.Staging;

/// <summary>The busiest scenes, kept busy for as long as they run: frames are timed in these, with a window or without.</summary>
public static class BusyScenes
{
    /// <summary>Stamina enough that nobody falls, so that a battle's field stays as full as it began.</summary>
    public const int Toughness = 20_000;

    /// <summary>By then a battle's lines have met and the first skills have fired.</summary>
    public const int SecondsToMelee = 15;

    private const int Enemies = 1000;
    private const int Armies = 150;
    private const int Court = 500;

    /// <summary>An observation has run this long when most of its cities have changed hands.</summary>
    private const int SecondsObserved = 240;

    public static readonly StagedScene Battle = new("busy-battle", SceneNames.Battle, () => GrandBattle.Stage(GameConfig.BZaoYu, toughness: Toughness))
    {
        Performance = Melee,
    };

    /// <summary>The same battle as a player reaches it: the lines drawn up on the formation, then the fight, once its plan is read.</summary>
    public static readonly StagedScene FormedBattle = new("formed-battle", SceneNames.BattleSet, () =>
    {
        var staged = GrandBattle.Stage(GameConfig.BZaoYu, toughness: Toughness);
        // The line-ups are the formation's to write.
        (staged.Info.leftJLList, staged.Info.rightJLList) = (null!, null!);
    })
    {
        Performance = FormUp,
    };

    public static readonly StagedScene Defence = new("busy-defence", SceneNames.ChengFang, () => StagedDefence.Store(wave: 120))
    {
        Performance = Siege,
    };

    public static readonly StagedScene Map = new("busy-map", SceneNames.MainGame, () =>
    {
        Campaigns.Start(Campaigns.Largest, faction: 3);
        LivedIn.PutArmiesOnTheRoads(Armies);
    })
    {
        Performance = March,
    };

    public static readonly StagedScene Observation = new("busy-observation", SceneNames.GuanCe, () => { })
    {
        Performance = Observe,
    };

    /// <summary>The observation as a player starts it: the chart of the largest map from its first day, brought to top speed by clicks.</summary>
    public static readonly StagedScene ClickedObservation = new("clicked-observation", SceneNames.GuanCe, () => { })
    {
        Performance = ObserveByClicks,
    };

    public static readonly StagedScene Generals = new("busy-generals", SceneNames.NeiZheng, () => StagedCourt.Start(Court))
    {
        Performance = LeafThrough,
    };

    public static IEnumerable<StagedScene> All => [Battle, Defence, Map, Observation, Generals];

    /// <summary>The busy scenes, and the battle reached through its formation, which changes scene: those timed in the window.</summary>
    public static IEnumerable<StagedScene> Timed => [.. All, FormedBattle, ClickedObservation];

    /// <summary>Seven against seven, all charging, with skills firing as they come ready.</summary>
    internal static Action<int> Melee(Stage stage)
    {
        var scene = (BattleSceneManager)stage.Scene;
        scene.CloseAll<ZhanQianInfoPanelManager>();
        scene.Battle.Begin();
        scene.Battle.Orders.AllTuJi();
        for (int step = 0; step < SecondsToMelee / Scene.StepSeconds; step++)
            stage.Advance(Scene.StepSeconds);
        return _ => { };
    }

    /// <summary>A few seconds on the formation, a click on the button that fights, and a charge once the battle's plan is read.</summary>
    private static Action<int> FormUp(Stage stage)
    {
        const float SecondsFormingUp = 4;
        const float SecondsReadingThePlan = 2;
        var run = GlobalManager.instance;
        var formation = new Formation(run.Campaign, BattleAnnouncement.Pending(run.Campaign));
        float? shownAt = null;
        void OnShown(Scene scene) => shownAt = scene.RealTime;
        stage.SceneShown += OnShown;
        return _ =>
        {
            if (shownAt is not { } shown)
                return;
            float seconds = stage.Scene.RealTime - shown;
            if (stage.Scene is BattleSetSceneManager && seconds >= SecondsFormingUp)
            {
                formation.BtnYiJianBuZheng();
                formation.QueRenKaiZhan();
                CommManager.LoadScene(SceneNames.Battle, () => new BattleSceneManager(run, formation.Battle, formation.Drawn!));
                shownAt = null;
            }
            else if (stage.Scene is BattleSceneManager { Battle.Phase: BattlePhase.Briefing } scene && seconds >= SecondsReadingThePlan)
            {
                scene.CloseAll<ZhanQianInfoPanelManager>();
                scene.Battle.Begin();
                scene.Battle.Orders.AllTuJi();
                // A long session forms up again and again, and would keep every formation that it passed through.
                stage.SceneShown -= OnShown;
            }
        };
    }

    /// <summary>A thousand enemies at double speed against a full garrison, every skill fired as it comes ready, the wall mended.</summary>
    private static Action<int> Siege(Stage stage)
    {
        var scene = (ChengFangSceneManager)stage.Scene;
        var world = scene.World;
        world.InitWave(CFController.GetCFData(GlobalManager.instance).baseModel.currentwave);
        scene.TimeScale = 2;
        world.BuySkillJiaSu();
        world.Crowd(Enemies);
        return _ =>
        {
            world.BeAttackWall(-ChengFangConfig.MaxWallHp);
            world.Crowd(Enemies);
            // So late a wave sends ten a second, and the field would hold 1,700 after a minute.
            world.enemylist.RemoveRange(Enemies, world.enemylist.Count - Enemies);
            foreach (var skill in world.Skills)
            {
                world.ShiFangSkill(skill);
                world.GetClickPositionForSkill(Vector2.Zero);
            }
        };
    }

    /// <summary>
    /// The largest map with armies on its roads, marching while the view circles the capital. The view starts to move once the
    /// curtain has lifted, as a player's would: one that moved behind it would keep it down for land that nobody has seen yet.
    /// </summary>
    private static Action<int> March(Stage stage)
    {
        const int FramesPerLap = 600;
        const float Radius = 8;
        var scene = (MainGameSceneManager)stage.Scene;
        var map = scene.Map;
        var capital = map.Cities.Capital()!.Position;
        int framesShown = 0;
        return _ =>
        {
            if (stage.IsBehindCurtain)
                return;
            // What the campaign announces would stop the clock: the player reads it and goes on.
            if (!map.IsRunning && !map.isGameEnd)
            {
                scene.CloseAll<Popup>();
                map.HuiFu();
            }
            var (sin, cos) = MathF.SinCos(framesShown++ * MathF.Tau / FramesPerLap);
            scene.Camera.Position = capital + Radius * new Vector2(sin, cos - 1);
        };
    }

    /// <summary>The whole of the largest map at top speed, once most of its cities are taken.</summary>
    private static Action<int> Observe(Stage stage)
    {
        const float SecondsOfEffects = 1;
        var scene = (GuanCeSceneManager)stage.Scene;
        var scenario = GameConfig.GetJuBenMapByMapId(Campaigns.Largest)!;
        var world = scene.Observe(scenario, GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0]);
        for (int step = 0; step < SecondsObserved / Scene.StepSeconds; step++)
            world.Step();
        // The chart's rings and blasts keep real time, so the minutes run in a moment would all play out in the first second
        // shown: thousands at once, which no player ever sees.
        for (int step = 0; step < SecondsOfEffects / Scene.StepSeconds; step++)
            stage.Advance(Scene.StepSeconds);
        scene.TimeScale = 5;
        return _ => { };
    }

    /// <summary>A moment on the page, the start, then the speed button pressed up to its top as fast as a player clicks.</summary>
    private static Action<int> ObserveByClicks(Stage stage)
    {
        const float SecondsPerClick = 0.3f;
        const int TopSpeed = 5;
        var scene = (GuanCeSceneManager)stage.Scene;
        var scenario = GameConfig.GetJuBenMapByMapId(Campaigns.Largest)!;
        float? shownAt = null;
        stage.SceneShown += shown => shownAt = shown.RealTime;
        return _ =>
        {
            if (shownAt is not { } shown || stage.IgnoresInput || scene.TimeScale == TopSpeed || scene.RealTime - shown < SecondsPerClick * (1 + scene.TimeScale))
                return;
            if (scene.World is null)
            {
                scene.Begin(scenario, GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0]);
                return;
            }
            var button = scene.Root.Shown().First(widget => widget.Name == GuanCeSceneManager.SpeedButton).Bounds.Centre();
            stage.Input.PointerDown(button);
            stage.Input.PointerUp(button);
        };
    }

    /// <summary>The list of all the generals over the courtyard, leafed through at four pages a second.</summary>
    private static Action<int> LeafThrough(Stage stage)
    {
        const int FramesPerPage = 15;
        var list = stage.Scene.Open(new SelfJiangLingPanelManager(GlobalManager.instance.Campaign)).List;
        return frame =>
        {
            if (frame % FramesPerPage == 0)
                list.LeafOn();
        };
    }
}
