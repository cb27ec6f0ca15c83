using Harvengard.Model.Battle;

namespace Harvengard.Staging;

/// <summary>
/// A long session in one process: every kind of scene in turn, round after round, each kept busy for a while. What a session
/// holds in memory is read through it, as a player's evening would leave it.
/// </summary>
public static class Session
{
    /// <summary>The besieged city's battle, with nobody falling.</summary>
    private static readonly StagedScene Siege = new("busy-siege", SceneNames.Battle,
        () => GrandBattle.Stage(GameConfig.BGongCheng, toughness: BusyScenes.Toughness))
    {
        Performance = BusyScenes.Melee,
    };

    /// <summary>
    /// Each scene of a round, the one that its performance ends in, and the seconds for which that one is shown. An office opens
    /// in the courtyard's campaign.
    /// </summary>
    private static readonly (StagedScene Scene, string Last, float Seconds)[] Round =
    [
        (BusyScenes.Map, SceneNames.MainGame, 40), (BusyScenes.FormedBattle, SceneNames.Battle, 45), (Siege, SceneNames.Battle, 35),
        (BusyScenes.Generals, SceneNames.NeiZheng, 15), (Office(SceneNames.TingWei), SceneNames.TingWei, 5),
        (Office(SceneNames.WuBingCao), SceneNames.WuBingCao, 5), (Office(SceneNames.LiCao), SceneNames.LiCao, 5),
        (Office(SceneNames.DaSiNongFu), SceneNames.DaSiNongFu, 5), (Office(SceneNames.ShangFangJian), SceneNames.ShangFangJian, 5),
        (Office(SceneNames.WuKu), SceneNames.WuKu, 5), (BusyScenes.Defence, SceneNames.ChengFang, 35),
        (BusyScenes.Observation, SceneNames.GuanCe, 25),
    ];

    /// <summary>A round takes about four minutes, so four rounds make a quarter of an hour.</summary>
    public static readonly StagedScene Full = Tour("session", pace: 1);

    /// <summary>The same round in a fifth of the time, for trying a change.</summary>
    public static readonly StagedScene Quick = Tour("session-quick", pace: 0.2f);

    /// <summary>The scene that each round begins with: a round ends as it is shown again.</summary>
    public static string FirstScene => Round[0].Scene.Scene;

    /// <param name="pace">A share of each scene's seconds.</param>
    public static StagedScene Tour(string name, float pace) => new(name, FirstScene, Round[0].Scene.Staging)
    {
        Performance = stage => new Tourist(stage, pace).Act,
    };

    private static StagedScene Office(string scene) => new(scene, scene, () => { });

    /// <summary>Goes from scene to scene of the round, and performs each as its own staging does.</summary>
    private sealed class Tourist
    {
        private readonly Stage stage;
        private readonly float pace;
        private int leg;
        private Action<int> act;
        private Scene shown;
        private float seenTime, spent;
        private bool isChanging;

        public Tourist(Stage stage, float pace)
        {
            (this.stage, this.pace) = (stage, pace);
            act = Round[0].Scene.Performance?.Invoke(stage) ?? Idle;
            shown = stage.Scene;
        }

        public void Act(int frame)
        {
            if (isChanging)
            {
                // The scene asked for is live from the frame after the request.
                isChanging = false;
                act = Round[leg].Scene.Perform(stage) ?? Idle;
            }
            // Only the time in which the last scene is shown counts: a formed battle's fight, not its formation.
            if (stage.Scene != shown)
                (shown, seenTime) = (stage.Scene, stage.Scene.RealTime);
            if (shown.Name == Round[leg].Last)
                spent += shown.RealTime - seenTime;
            seenTime = shown.RealTime;
            act(frame);
            if (spent < Round[leg].Seconds * pace || stage.IsLeaving)
                return;
            (leg, spent, isChanging) = ((leg + 1) % Round.Length, 0, true);
            Round[leg].Scene.Staging();
            stage.Load(Round[leg].Scene.Scene);
        }

        private static void Idle(int frame)
        {
        }
    }
}
