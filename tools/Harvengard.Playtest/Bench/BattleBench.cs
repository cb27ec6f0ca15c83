using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>Steps of melees in which nobody falls, so that the field stays as full as it began.</summary>
internal static class BattleBench
{
    private const int Generals = 2 * Formation.maxshangzheng;

    /// <summary>Steps are timed in batches, which a stopwatch can tell apart from its own noise.</summary>
    private const int StepsPerBatch = 20;

    public static IEnumerable<Reading> Steps()
    {
        var (small, large) = (Step(224, batches: 600), Step(2500, batches: 40));
        return [.. small, .. large, new("step.battle.growth", large[0].Value / small[0].Value, "times")];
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

    private static Reading[] Step(int figures, int batches)
    {
        GlobalManager.StartRun(seed: 1);
        GrandBattle.Stage(GameConfig.BZaoYu, figures: (figures + Generals - 1) / Generals - 1, toughness: BusyScenes.Toughness);
        var battle = new Battlefield(GlobalManager.instance.Campaign);

        // Such hosts do not fit into their cells, so each is spread over its half of the field.
        var dice = new Random(1);
        foreach (var figure in battle.Left.soliderList.Concat(battle.Right.soliderList))
            figure.Place(new Vector2(-figure.Side.Forward * (1 + 18 * dice.NextSingle()), 14 * dice.NextSingle() - 8));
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
            new($"step.battle.{figures}", times.Median() / StepsPerBatch),
            new($"step.battle.{figures}.allocated", allocated.Median(), "B"),
            new($"step.battle.{figures}.allocated.mean", allocated.Average(), "B"),
        ];
    }
}
