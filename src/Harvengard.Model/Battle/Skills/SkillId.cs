/*
 * Names the skill ids that the rows of SkillDefinitions are built with. Each number is also the
 * row's one-based place in that table, so renumbering a constant without moving its row makes Find
 * return another skill. Zero stands for no skill, and Count follows the table's length, so it
 * grows with a new row.
 */
namespace Harvengard.Model.Battle;

/// <summary>The values of <see cref="TJiangLing.skill"/> that the code names.</summary>
public static class SkillId
{
    public const int Temper = 1;
    public const int IceArrows = 2;
    public const int Haste = 3;
    public const int GoldenShield = 4;
    public const int FlameRing = 5;
    public const int HalberdStrike = 6;
    public const int Roar = 7;
    public const int SwordDance = 8;
    public const int Teleport = 9;
    public const int MoonArrow = 10;
    public const int IceSpikes = 11;
    public const int SpearLight = 12;
    public const int Revive = 13;
    public const int Prison = 14;
    public const int Persuade = 15;
    public const int Rally = 16;
    public const int Ward = 17;
    public const int TaiJi = 18;
    public const int Charm = 19;
    public const int GreatRally = 20;
    public const int ArrowStorm = 21;
    public const int Flood = 22;
    public const int Meteors = 23;
    public const int Thunder = 24;
    public const int SwordRain = 25;
    public const int Ambush = 26;
    public const int Seal = 27;

    /// <summary>Skills run from 1 to this.</summary>
    public static int Count => SkillDefinitions.All.Count;
}
