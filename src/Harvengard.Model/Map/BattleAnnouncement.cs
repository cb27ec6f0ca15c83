namespace Harvengard.Model.Map;

/// <summary>A battle that the player must fight. Making one writes the campaign's battle record, with him on the left.</summary>
/// <param name="Place">Where the approaching army stands.</param>
public sealed record BattleAnnouncement(string Kind, Vector2 Place, BattleParty Ours, BattleParty Theirs)
{
    internal static BattleAnnouncement Encounter(CunDangData data, TBuDui ours, TBuDui theirs)
    {
        var record = GameController.SetTBattleInfo(data, GameConfig.BZaoYu, 0, 0, ours.id, theirs.id, ours.shiliId, theirs.shiliId);
        return new BattleAnnouncement(record.leixing, ours.Position,
            BattleParty.Of(data, ours, (_, strength) => $"我方部队({strength})，与敌军遭遇，准备战斗！"),
            BattleParty.Of(data, theirs, (leader, strength) => $"敌方{leader}部队({strength})，与我军遭遇，准备战斗！"));
    }

    internal static BattleAnnouncement Siege(CunDangData data, TBuDui ours, TCity city)
    {
        var record = GameController.SetTBattleInfo(data, GameConfig.BGongCheng, 0, city.id, ours.id, "", ours.shiliId, city.shili);
        return new BattleAnnouncement(record.leixing, ours.Position,
            BattleParty.Of(data, ours, (leader, strength) => $"我方{leader}部队({strength})，抵达{city.name}准备发起攻城战！"),
            BattleParty.Of(data, city, strength => $"敌方城池:{city.name}，{strength}，严阵以待！"));
    }

    internal static BattleAnnouncement Defence(CunDangData data, TCity city, TBuDui theirs)
    {
        var record = GameController.SetTBattleInfo(data, GameConfig.BShouCheng, city.id, 0, "", theirs.id, city.shili, theirs.shiliId);
        return new BattleAnnouncement(record.leixing, theirs.Position,
            BattleParty.Of(data, city, strength => $"我方城池:{city.name}，{strength}，准备守城！"),
            BattleParty.Of(data, theirs, (leader, strength) => $"敌方{leader}部队({strength})，抵达{city.name}，兵临城下！"));
    }
}
