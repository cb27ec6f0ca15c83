using Harvengard.Model.Battle;
using static Harvengard.Game.Battle.SkillShowing;

namespace Harvengard.Game.Battle;

/// <summary>The look of every general's skill, one row each, in the order of their ids.</summary>
public static class SkillLooks
{
    public static IReadOnlyList<SkillLook> All { get; } =
    [
        new(SkillId.Temper, Once, Effects.Temper) { Invocation = Effects.CallToArms },
        new(SkillId.IceArrows, Flying, null, Missiles.IceArrow),
        new(SkillId.Haste, Lasting, Effects.Haste) { Invocation = Effects.CallOfWind },
        new(SkillId.GoldenShield, Lasting, Effects.GoldenShield) { EnemyEffect = Effects.EnemyGoldenShield },
        new(SkillId.FlameRing, Once, Effects.FlameRing) { Flip = SkillFlip.OnEnemySide },
        new(SkillId.HalberdStrike, Once, Effects.HalberdStrike) { Flip = SkillFlip.ByFacing },
        new(SkillId.Roar, Once, Effects.Roar),
        new(SkillId.SwordDance, Lasting, Effects.SwordDance),
        new(SkillId.Teleport, Elsewhere, Effects.Teleport),
        new(SkillId.MoonArrow, Flying, null, Missiles.MoonArrow),
        new(SkillId.IceSpikes, Once, Effects.IceSpikes) { Flip = SkillFlip.OnEnemySide },
        new(SkillId.SpearLight, Flying, null, Missiles.SpearLight) { EnemyMissile = Missiles.EnemySpearLight },
        new(SkillId.Revive, Elsewhere, Effects.Revival) { Invocation = Effects.CallOfSouls },
        new(SkillId.Prison, Lasting, Effects.Prison),
        new(SkillId.Persuade, Once, Effects.Persuasion),
        new(SkillId.Rally, Once, Effects.Heal) { Invocation = Effects.CallToRally },
        new(SkillId.Ward, Lasting, Effects.Ward) { Invocation = Effects.CallOfWards },
        new(SkillId.TaiJi, Once, Effects.TaiJiBurst) { Flip = SkillFlip.OnEnemySide },
        new(SkillId.Charm, OverTheField, Effects.PeonyBloom),
        new(SkillId.GreatRally, Once, Effects.GreatHeal),
        new(SkillId.ArrowStorm, Flying, null, Missiles.StormArrow),
        new(SkillId.Flood, Once, Effects.Flood) { Flip = SkillFlip.OnEnemySide },
        new(SkillId.Meteors, Flying, Effects.MeteorBlast, Missiles.Meteor) { EnemyMissile = Missiles.EnemyMeteor },
        new(SkillId.Thunder, Once, Effects.Thunder) { EnemyEffect = Effects.EnemyThunder, Flip = SkillFlip.AtRandom },
        new(SkillId.SwordRain, Once, Effects.SwordRain) { Flip = SkillFlip.OnEnemySide },
        new(SkillId.Ambush, Elsewhere, Effects.Ambush) { AtLaunch = SkillManager.AmbushCorners },
        new(SkillId.Seal, Lasting, Effects.Seal) { Invocation = Effects.CallOfGates },
    ];

    /// <exception cref="ArgumentOutOfRangeException">No skill has that id.</exception>
    public static SkillLook Of(int id) =>
        id is >= 1 and <= SkillId.Count ? All[id - 1] : throw new ArgumentOutOfRangeException(nameof(id), id, "No skill has that id.");
}
