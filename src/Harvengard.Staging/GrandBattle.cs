using Harvengard.Model.Battle;

namespace Harvengard.Staging;

/// <summary>A battle of seven generals a side, with every troop type and the showiest skills.</summary>
public static class GrandBattle
{
    private const int ThreeKingdoms = 3;

    private static readonly (int Troop, int Skill, int Cell)[] Ours =
    [
        (TroopType.Cavalry, SkillId.HalberdStrike, 12), (TroopType.HeavyArmour, SkillId.FlameRing, 8),
        (TroopType.Archer, SkillId.Thunder, 2), (TroopType.Swordsman, SkillId.SpearLight, 4),
        (TroopType.Halberd, SkillId.GreatRally, 7), (TroopType.FireBomb, SkillId.ArrowStorm, 10),
        (TroopType.HorseArcher, SkillId.IceSpikes, 5),
    ];

    private static readonly (int Troop, int Skill, int Cell)[] Theirs =
    [
        (TroopType.Shield, SkillId.GoldenShield, 7), (TroopType.Cavalry, SkillId.Roar, 3), (TroopType.Archer, SkillId.Meteors, 6),
        (TroopType.Rattan, SkillId.SwordRain, 11), (TroopType.Hammer, SkillId.SwordDance, 10), (TroopType.Militia, SkillId.Flood, 2),
        (TroopType.Catapult, SkillId.IceArrows, 5),
    ];

    /// <summary>Leaves the battle pending, lined up for the battle scene.</summary>
    /// <param name="figures">How many soldiers each general leads.</param>
    /// <param name="toughness">Stamina added to everyone, to keep the field full.</param>
    public static StagedBattle Stage(string kind, int seed = 1, int figures = 15, int toughness = 0)
    {
        var stage = new StagedBattle(kind, seed, ThreeKingdoms);
        foreach (var (troop, skill, cell) in Ours)
            stage.Ours(troop, figures * TroopStats.TroopsPerFigure(troop), skill, cell).tili += toughness;
        foreach (var (troop, skill, cell) in Theirs)
            stage.Theirs(troop, figures * (toughness > 0 ? TroopStats.TroopsPerFigure(troop) : 1), skill, cell).tili += toughness;
        stage.Data.cundangbase.skillAuto = GameConfig.BSkillAuto;
        stage.LineUp();
        (stage.Info.leftadd, stage.Info.rightadd) = ([4, 2, 14 + toughness], [5, 3, 16 + toughness]);
        return stage;
    }
}
