namespace Harvengard.Model.CityDefence;

/// <summary>What an enemy of one troop type can do.</summary>
/// <param name="sbmaxtili">Hit points before the wave's bonus.</param>
/// <param name="wuli">Damage to the wall.</param>
/// <param name="attackspeed">The least seconds between two attacks.</param>
/// <param name="attackRange">How far from the wall it stops.</param>
public sealed record EnemyStats(int sbmaxtili, float movespeed, int wuli, float attackspeed, float attackRange)
{
    private static readonly EnemyStats[] Table =
    [
        new(3, 1.5f, 1, 2.0f, 0.5f), // militia
        new(5, 2.0f, 1, 1.0f, 0.5f), // swordsmen
        new(8, 1.0f, 1, 1.6f, 0.5f), // shields
        new(7, 1.6f, 1, 1.5f, 1.0f), // halberds
        new(15, 1.0f, 1, 2.0f, 0.5f), // heavy armour
        new(6, 1.5f, 1, 2.0f, 4.0f), // hammers
        new(5, 1.4f, 1, 2.0f, 7.5f), // archers
        new(5, 1.5f, 1, 2.0f, 5.0f), // fire bombers
        new(15, 1.2f, 1, 2.0f, 0.5f), // rattan armour
        new(12, 2.5f, 2, 2.0f, 1.0f), // cavalry
    ];

    /// <summary>From each of these waves on, the bonus counts once more.</summary>
    private static readonly int[] Thresholds = [20, 50, 100, 150, 200, 250];

    public static EnemyStats Of(int bingzhong) => Table[bingzhong - 1];

    public int HitPointsIn(int wave)
    {
        int bonus = (int)Math.Round(sbmaxtili * wave * 0.5) * (1 + Thresholds.Count(threshold => wave >= threshold));
        return sbmaxtili + Math.Max(1, bonus);
    }
}
