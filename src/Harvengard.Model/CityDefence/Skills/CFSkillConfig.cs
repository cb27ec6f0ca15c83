/*
 * Describes the three skills as TSkill rows with the ids 1 to 3. Rows are built anew on each call,
 * so a caller that changes one leaves later calls unaffected.
 */
namespace Harvengard.Model.CityDefence;

/// <summary>The player's skills in the city defence.</summary>
public static class CFSkillConfig
{
    public const int Trap = 1;
    public const int Meteors = 2;
    public const int Thunder = 3;

    public static List<TSkill> GetDefaultSkillList() =>
    [
        new() { id = Trap, skillcode = "014", color = GameConfig.Cblue, name = "画地为域", cd = 15, des = "召唤四方困阵，将敌人困在其中不能出圈，持续数5秒" },
        new() { id = Meteors, skillcode = "023", color = GameConfig.Cchengse, name = "陨石天命", cd = 25, des = "召唤数枚火焰陨石，对敌方分散区域造成伤害" },
        new() { id = Thunder, skillcode = "024", color = GameConfig.Cchengse, name = "天雷怒劫", cd = 23, hurt = 100, des = "召唤数道雷光，对敌人单体造成高额伤害" },
    ];

    /// <summary>
    /// Builds the whole list for one lookup; an id outside 1 to 3 gives null.
    /// </summary>
    public static TSkill? GetSkillById(int id) => GetDefaultSkillList().Find(skill => skill.id == id);
}
