namespace Harvengard.Staging;

/// <summary>A battle pending on the legend's map, with generals of many troop types to line up.</summary>
public static class StagedMuster
{
    private const int Scenario = 101;

    private static readonly int[] Troops =
    [
        TroopType.Cavalry, TroopType.Halberd, TroopType.Archer, TroopType.Shield, TroopType.Swordsman,
        TroopType.Catapult, TroopType.HeavyArmour, TroopType.FireBomb, TroopType.Militia,
    ];

    public static void Start(string kind, int ours = 7, int theirs = 3)
    {
        var staged = new StagedBattle(kind, scenarioId: Scenario);
        for (int i = 0; i < ours; i++)
            staged.Ours(Troops[i], troops: 14 - i, skill: 2 + i);
        for (int i = 0; i < theirs; i++)
            staged.Theirs(Troops[i], troops: 2 * theirs - 1, skill: 8);
    }
}
