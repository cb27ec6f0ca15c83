/*
 * Numbers the troop types from 1 to 12 without a gap, so a loop from 1 through Count meets each
 * once; a type added as 13 needs Count raised with it.
 */
namespace Harvengard.Model.Core;

/// <summary>The values of <see cref="TJiangLing.bingzhong"/>.</summary>
public static class TroopType
{
    public const int Militia = 1;
    public const int Swordsman = 2;
    public const int Shield = 3;
    public const int Halberd = 4;
    public const int HeavyArmour = 5;
    public const int Hammer = 6;
    public const int Archer = 7;
    public const int FireBomb = 8;
    public const int Rattan = 9;
    public const int Cavalry = 10;
    public const int HorseArcher = 11;
    public const int Catapult = 12;

    /// <summary>Troop types run from 1 to this.</summary>
    public const int Count = 12;
}
