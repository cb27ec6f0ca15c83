namespace Harvengard.Model.Map;

/// <summary>A battle that the player must fight, as the formation is handed it. Announcing one writes the campaign's battle record, with him on the left.</summary>
/// <param name="Place">Where the approaching army stands.</param>
public sealed record BattleAnnouncement(string Kind, Vector2 Place, BattleParty Ours, BattleParty Theirs)
{
    /// <summary>The battle that the campaign's record holds: for a campaign that was stored or staged on its way to the field.</summary>
    public static BattleAnnouncement Pending(CunDangData data) => data.battleInfo switch
    {
        null => throw new ArgumentException("The campaign has no pending battle.", nameof(data)),
        var record => Pending(data, record),
    };

    private static BattleAnnouncement Pending(CunDangData data, TBattleInfo record) => record.leixing switch
    {
        GameConfig.BGongCheng => Siege(data, Army(data, record.leftBuDuiId), GameController.KnownCity(data, record.rightcityId)),
        GameConfig.BShouCheng => Defence(data, GameController.KnownCity(data, record.leftcityId), Army(data, record.rightBuDuiId)),
        _ => Encounter(data, Army(data, record.leftBuDuiId), Army(data, record.rightBuDuiId)),
    };

    internal static BattleAnnouncement AnnounceEncounter(CunDangData data, TBuDui ours, TBuDui theirs)
    {
        GameController.SetTBattleInfo(data, GameConfig.BZaoYu, 0, 0, ours.id, theirs.id, ours.shiliId, theirs.shiliId);
        return Encounter(data, ours, theirs);
    }

    internal static BattleAnnouncement AnnounceSiege(CunDangData data, TBuDui ours, TCity city)
    {
        GameController.SetTBattleInfo(data, GameConfig.BGongCheng, 0, city.id, ours.id, "", ours.shiliId, city.shili);
        return Siege(data, ours, city);
    }

    internal static BattleAnnouncement AnnounceDefence(CunDangData data, TCity city, TBuDui theirs)
    {
        GameController.SetTBattleInfo(data, GameConfig.BShouCheng, city.id, 0, "", theirs.id, city.shili, theirs.shiliId);
        return Defence(data, city, theirs);
    }

    private static BattleAnnouncement Encounter(CunDangData data, TBuDui ours, TBuDui theirs) => new(GameConfig.BZaoYu, ours.Position,
        BattleParty.Of(data, ours, (_, strength) => $"我方部队({strength})，与敌军遭遇，准备战斗！"),
        BattleParty.Of(data, theirs, (leader, strength) => $"敌方{leader}部队({strength})，与我军遭遇，准备战斗！"));

    private static BattleAnnouncement Siege(CunDangData data, TBuDui ours, TCity city) => new(GameConfig.BGongCheng, ours.Position,
        BattleParty.Of(data, ours, (leader, strength) => $"我方{leader}部队({strength})，抵达{city.name}准备发起攻城战！"),
        BattleParty.Of(data, city, strength => $"敌方城池:{city.name}，{strength}，严阵以待！"));

    private static BattleAnnouncement Defence(CunDangData data, TCity city, TBuDui theirs) => new(GameConfig.BShouCheng, theirs.Position,
        BattleParty.Of(data, city, strength => $"我方城池:{city.name}，{strength}，准备守城！"),
        BattleParty.Of(data, theirs, (leader, strength) => $"敌方{leader}部队({strength})，抵达{city.name}，兵临城下！"));

    private static TBuDui Army(CunDangData data, string? id) =>
        GameController.GetBuDuiById(data, id) ?? throw new ArgumentException($"The campaign has no army {id}.", nameof(id));
}
