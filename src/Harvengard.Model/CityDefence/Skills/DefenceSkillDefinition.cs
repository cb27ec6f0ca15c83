namespace Harvengard.Model.CityDefence;

/// <summary>What one skill of the city defence does: whether it waits for the player to click a point, and its cast.</summary>
public sealed record DefenceSkillDefinition(int Id, bool AimsAtPoint, Action<WallDefence, Vector2> Cast)
{
    public static IReadOnlyList<DefenceSkillDefinition> All { get; } =
    [
        new(CFSkillConfig.Trap, AimsAtPoint: true, static (world, point) => world.LayTrap(point)),
        new(CFSkillConfig.Meteors, AimsAtPoint: true, CFSkill002Manager.Cast),
        new(CFSkillConfig.Thunder, AimsAtPoint: false, static (world, _) => CFSkill003Manager.Cast(world)),
    ];

    /// <exception cref="ArgumentOutOfRangeException">No skill of the city defence has that id.</exception>
    public static DefenceSkillDefinition Of(int id) =>
        All.FirstOrDefault(row => row.Id == id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No skill of the city defence has that id.");
}
