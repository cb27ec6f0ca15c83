using Harvengard.Model.Battle;

namespace Harvengard.Model.CityDefence;

/// <summary>
/// What one skill of the city defence does: the general's skill that it is, its own cooldown and damage, whether it waits
/// for the player to click a point, and its cast.
/// </summary>
/// <param name="Skill">The general's skill whose name, tier and roundel it bears.</param>
/// <param name="Cast">Casts it at a point with a damage.</param>
public sealed record DefenceSkillDefinition(int Skill, float Cooldown, int Damage, bool AimsAtPoint, Action<WallDefence, Vector2, int> Cast)
{
    public static IReadOnlyList<DefenceSkillDefinition> All { get; } =
    [
        new(SkillId.Prison, 15, 0, AimsAtPoint: true, static (world, point, _) => world.LayTrap(point)),
        new(SkillId.Meteors, 25, 0, AimsAtPoint: true, CFSkill002Manager.Cast),
        new(SkillId.Thunder, 23, 100, AimsAtPoint: false, static (world, _, damage) => CFSkill003Manager.Cast(world, damage)),
    ];

    public string Name => SkillDefinitions.Of(Skill).Name;

    internal void CastAt(WallDefence world, Vector2 point) => Cast(world, point, Damage);
}
