/*
 * Names technology ids as compile-time constants, so they can serve as case labels and compare
 * directly with a plain int; the values run from 2 to 20 but skip 5 and 8, so a loop over that
 * range meets unnamed ids.
 */
namespace Harvengard.Model.Core;

/// <summary>The ids of the technologies.</summary>
public static class Tech
{
    public const int GrainIncome = 2;
    public const int MoneyIncome = 3;
    public const int GemIncome = 4;
    public const int SoldierAttack = 6;
    public const int SoldierDefence = 7;
    public const int MilitiaFarming = 9;
    public const int SwordsmanBlink = 10;
    public const int ShieldBlock = 11;
    public const int ArmourThorns = 12;
    public const int HighExplosive = 13;
    public const int HammerCritical = 14;
    public const int Shrapnel = 15;
    public const int RepeatingBow = 16;
    public const int FireArrows = 17;
    public const int CavalryCharge = 18;
    public const int SwiftHorseArchers = 19;
    public const int SplittingStones = 20;
}
