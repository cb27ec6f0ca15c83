using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>Steps of melees in which nobody falls, so that the field stays as full as it began.</summary>
internal static class BattleBench
{
    private const int Generals = 2 * Formation.maxshangzheng;

    /// <summary>Steps are timed in batches, which a stopwatch can tell apart from its own noise.</summary>
    private const int StepsPerBatch = 20;

    /// <summary>The figures of the game's largest battle, whose density the larger host keeps.</summary>
    private const int Largest = 224;

    /// <summary>
    /// The largest battle, and eleven times its figures on a field that grows with them, as the work per figure should. The same
    /// host on the largest battle's field is read too: there its bodies cover half the ground, and every figure has dozens near.
    /// </summary>
    public static IEnumerable<Reading> Steps()
    {
        const int Host = 2500;
        var small = Step(Largest, batches: 600);
        var large = Step(Host, batches: 40);
        var crammed = Step(Host, batches: 40, onLargestField: true);
        return
        [
            .. small, .. large, new("step.battle.growth", large[0].Value / small[0].Value, "times"),
            .. crammed, new("step.battle.growth.fixed-field", crammed[0].Value / small[0].Value, "times"),
        ];
    }

    /// <summary>
    /// Marches into melee, and gives the runtime time to finish compiling the hot code, which it does in the background. In a
    /// fresh process, pauses of a fifth of a second left the 224 step half as dear again as once the code was settled.
    /// </summary>
    private static void WarmUp(Battlefield battle)
    {
        const int Rounds = 3;
        for (int round = 0; round < Rounds; round++)
        {
            for (int step = 0; step < BusyScenes.SecondsToMelee * 60 / Rounds; step++)
                battle.Step();
            Thread.Sleep(1000);
        }
    }

    /// <param name="onLargestField">Whether the host stands on the largest battle's field, however many it is.</param>
    private static Reading[] Step(int figures, int batches, bool onLargestField = false)
    {
        string suffix = onLargestField ? ".fixed-field" : "";
        GlobalManager.StartRun(seed: 1);
        GrandBattle.Stage(GameConfig.BZaoYu, figures: (figures + Generals - 1) / Generals - 1, toughness: BusyScenes.Toughness);
        // A longer front, not a deeper field: the lines then meet as soon as in the largest battle, as close packed.
        var stretch = new Vector2(1, onLargestField ? 1 : figures / (float)Largest);
        var ground = BattleTuning.Ground;
        var battle = Battlefield.Recorded(GlobalManager.instance.Campaign, new Box(ground.Min * stretch, ground.Max * stretch));

        // Such hosts do not fit into their cells, so each is spread over its half of the field.
        var dice = new Random(1);
        foreach (var figure in battle.Left.soliderList.Concat(battle.Right.soliderList))
            figure.Place(stretch * new Vector2(-figure.Side.Forward * (1 + 18 * dice.NextSingle()), 14 * dice.NextSingle() - 8));
        battle.Begin();
        battle.Orders.AllTuJi();
        WarmUp(battle);

        // Skills and effects allocate as they start; a step in which nothing starts should allocate nothing.
        var allocated = new double[batches];
        var times = Timing.Sample(runs: batches, warmUp: 0, batch =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 0; step < StepsPerBatch; step++)
                battle.Step();
            allocated[batch] = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)StepsPerBatch;
        });
        return
        [
            new($"step.battle.{figures}{suffix}", times.Median() / StepsPerBatch),
            new($"step.battle.{figures}{suffix}.allocated", allocated.Median(), "B"),
            new($"step.battle.{figures}{suffix}.allocated.mean", allocated.Average(), "B"),
        ];
    }
}
