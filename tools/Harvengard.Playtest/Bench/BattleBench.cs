using Harvengard.Model.Battle;
using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>Melees in which nobody falls, so that the field stays as full as it began.</summary>
internal static class BattleBench
{
    private const int Toughness = 20_000;
    private const int Generals = 2 * Formation.maxshangzheng;

    /// <summary>By then the lines have met and the first skills have fired.</summary>
    private const int SecondsToMelee = 15;

    public static Action<int> Melee(Driver driver)
    {
        GrandBattle.Stage(GameConfig.BZaoYu, toughness: Toughness);
        driver.StartBattle().Command("全军自动突击").Advance(SecondsToMelee);
        return _ => { };
    }

    public static IEnumerable<Reading> Steps() => [Step(224), Step(2500)];

    private static Reading Step(int figures)
    {
        GrandBattle.Stage(GameConfig.BZaoYu, figures: (figures + Generals - 1) / Generals - 1, toughness: Toughness);
        var battle = new Battlefield();

        // Such hosts do not fit into their cells, so each is spread over its half of the field.
        var dice = new Random(1);
        foreach (var figure in battle.Left.soliderList.Concat(battle.Right.soliderList))
            figure.Place(new Vector2(-figure.zhenying.Forward * (1 + 18 * dice.NextSingle()), 14 * dice.NextSingle() - 8));
        battle.Begin();
        battle.Orders.AllTuJi();
        return new($"step.battle.{figures}", Timing.Sample(runs: 1200, warmUp: SecondsToMelee * 60, _ => battle.Step()).Median());
    }
}
