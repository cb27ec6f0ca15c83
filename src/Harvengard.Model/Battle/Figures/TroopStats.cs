namespace Harvengard.Model.Battle;

/// <summary>What a troop type brings to a battle before any bonus. Speeds are units a second, the interval seconds.</summary>
public sealed record TroopStats(int Attack, int Stamina, int Defence, float MoveSpeed, float RunSpeed, float Interval, float Reach)
{
    /// <summary>The troop type of a general's own figure, whose attack and stamina are his own.</summary>
    public const int General = 0;

    private static readonly TroopStats[] Table =
    [
        new(0, 0, 0, 1.0f, 1.3f, 1.0f, 0.8f), // general
        new(15, 100, 0, 1.2f, 1.5f, 2.0f, 0.5f), // militia
        new(30, 100, 0, 2.0f, 3.0f, 1.0f, 0.6f), // light swordsmen
        new(20, 200, 2, 1.0f, 1.2f, 1.5f, 0.6f), // shield
        new(22, 180, 0, 1.0f, 1.3f, 1.5f, 1.2f), // long halberd
        new(30, 300, 5, 1.0f, 1.0f, 2.5f, 0.6f), // heavy armour
        new(18, 150, 0, 1.0f, 1.3f, 2.0f, 4.0f), // hammer throwers
        new(14, 100, 0, 1.0f, 1.2f, 2.3f, 12.0f), // archers
        new(13, 120, 0, 1.0f, 1.2f, 2.0f, 6.5f), // fire bombers
        new(15, 170, 15, 1.0f, 1.2f, 1.5f, 0.7f), // rattan armour
        new(25, 200, 0, 1.5f, 2.0f, 1.5f, 1.2f), // cavalry
        new(18, 180, 0, 1.5f, 3.0f, 2.0f, 13.0f), // horse archers
        new(28, 150, 0, 0.6f, 0.6f, 3.5f, 20.0f), // catapult
    ];

    public static TroopStats Of(int bingzhong) => Table[bingzhong];

    /// <summary>It takes three troops to man a catapult.</summary>
    public static int TroopsPerFigure(int bingzhong) => bingzhong == TroopType.Catapult ? 3 : 1;
}
