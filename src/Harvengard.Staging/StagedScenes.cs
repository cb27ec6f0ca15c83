/*
 * Names the ready-made scenes and pairs each with the game scene to open and the action that
 * prepares its state. Nothing is staged when these fields are made: the action runs when
 * StagedScene.Stage calls it, after starting a fresh run. All gathers these scenes with the busy
 * ones and the sessions, and Find looks a name up in it.
 */
namespace Harvengard.Staging;

/// <summary>The staged scenes that the gallery starts from and that the desktop can open by name.</summary>
public static class StagedScenes
{
    /// <summary>
    /// The four front scenes share one staging, so each shows the same veteran account, built anew.
    /// </summary>
    public static readonly StagedScene Title = new("front-title", SceneNames.Index, Veteran.Stage);
    public static readonly StagedScene Records = new("front-records", SceneNames.Record, Veteran.Stage);
    public static readonly StagedScene Hall = new("front-hall", SceneNames.ChenLie, Veteran.Stage);
    public static readonly StagedScene Adverts = new("front-adverts", SceneNames.AdLiBao, Veteran.Stage);
    public static readonly StagedScene Defence = new("defence-prepare", SceneNames.ChengFang, () => StagedDefence.Store(wave: 24));
    public static readonly StagedScene Courtyard = new("domestic-courtyard", SceneNames.NeiZheng, () => StagedCourt.Start());
    /// <summary>
    /// Three generals are enough here: StagedMuster gives them Cavalry, Halberd and Archer with 14,
    /// 13 and 12 troops.
    /// </summary>
    public static readonly StagedScene FormationEmpty = new("formation-empty", SceneNames.BattleSet, () => StagedMuster.Start(GameConfig.BZaoYu, ours: 3));
    public static readonly StagedScene FormationAttack = new("formation-attack", SceneNames.BattleSet, () => StagedMuster.Start(GameConfig.BGongCheng));
    /// <summary>
    /// Nine is the most that StagedMuster can order, as it has nine troop types and StagedBattle
    /// nine names a side.
    /// </summary>
    public static readonly StagedScene FormationDefence = new("formation-defence", SceneNames.BattleSet, () => StagedMuster.Start(GameConfig.BShouCheng, ours: 9));
    public static readonly StagedScene BattleComparison = new("battle-comparison", SceneNames.Battle, () => GrandBattle.Stage(GameConfig.BGongCheng));
    public static readonly StagedScene BattleSiege = new("battle-siege", SceneNames.Battle, () => GrandBattle.Stage(GameConfig.BGongCheng));
    public static readonly StagedScene BattleDefence = new("battle-defence", SceneNames.Battle, () => GrandBattle.Stage(GameConfig.BShouCheng));
    public static readonly StagedScene BattleOrders = new("battle-orders", SceneNames.Battle, () => GrandBattle.Stage(GameConfig.BZaoYu));
    /// <summary>
    /// Only starts the campaign, without the armies that StagedMap puts on the roads for Maps.
    /// </summary>
    public static readonly StagedScene MapOpening = new("map-opening", SceneNames.MainGame, () => Campaigns.Start());

    /// <summary>Each map at the opening of a scenario, with armies on the roads.</summary>
    public static readonly IReadOnlyList<StagedScene> Maps = StagedMap.Scenarios.Select(map => new StagedScene(
        $"map-{map.Scenario}", SceneNames.MainGame, () => StagedMap.Start(map.Scenario, map.Faction))).ToList();

    /// <summary>
    /// Put together at each reading, so BusyScenes and Session are not touched while this class's
    /// own fields are being set.
    /// </summary>
    public static IEnumerable<StagedScene> All =>
    [
        Title, Records, Hall, Adverts, Defence, Courtyard, FormationEmpty, FormationAttack, FormationDefence,
        BattleComparison, BattleSiege, BattleDefence, BattleOrders, MapOpening, .. Maps, .. BusyScenes.Timed,
        Session.Full, Session.Quick,
    ];

    /// <summary>
    /// The name must match exactly, case included. An unknown name gives null, and of two scenes
    /// with one name the earlier in All wins.
    /// </summary>
    public static StagedScene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
