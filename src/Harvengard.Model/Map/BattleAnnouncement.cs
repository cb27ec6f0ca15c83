using Harvengard.Model.Battle;

namespace Harvengard.Model.Map;

/// <summary>
/// A battle that the player must fight, as the formation, the battle and its settlement are handed it. Announcing one writes
/// the campaign's battle record, with him on the left, which is kept for saving only.
/// </summary>
/// <param name="Place">Where the approaching army stands.</param>
public sealed record BattleAnnouncement(string Kind, Vector2 Place, BattleParty Ours, BattleParty Theirs)
{
    /// <summary>The city fought over; none in an encounter.</summary>
    public TCity? City => Ours.City ?? Theirs.City;

    /// <summary>The battle that the campaign's record holds: for a campaign that was stored or staged on its way to the field.</summary>
    public static BattleAnnouncement Pending(Campaign campaign) => campaign.cunDangData.battleInfo switch
    {
        null => throw new ArgumentException("The campaign has no pending battle.", nameof(campaign)),
        var record => Pending(campaign, record),
    };

    private static BattleAnnouncement Pending(Campaign campaign, TBattleInfo record) => record.leixing switch
    {
        GameConfig.BGongCheng => Siege(campaign, Army(campaign, record.leftBuDuiId), new Cities(campaign).Known(record.rightcityId)),
        GameConfig.BShouCheng => Defence(campaign, new Cities(campaign).Known(record.leftcityId), Army(campaign, record.rightBuDuiId)),
        _ => Encounter(campaign, Army(campaign, record.leftBuDuiId), Army(campaign, record.rightBuDuiId)),
    };

    internal static BattleAnnouncement AnnounceEncounter(Campaign campaign, TBuDui ours, TBuDui theirs) =>
        new BattleSetup(campaign).Announce(Encounter(campaign, ours, theirs));

    internal static BattleAnnouncement AnnounceSiege(Campaign campaign, TBuDui ours, TCity city) =>
        new BattleSetup(campaign).Announce(Siege(campaign, ours, city));

    internal static BattleAnnouncement AnnounceDefence(Campaign campaign, TCity city, TBuDui theirs) =>
        new BattleSetup(campaign).Announce(Defence(campaign, city, theirs));

    /// <summary>Our army meets theirs on the road.</summary>
    public static BattleAnnouncement Encounter(Campaign campaign, TBuDui ours, TBuDui theirs) => new(GameConfig.BZaoYu, ours.Position,
        BattleParty.Of(campaign, ours, (_, strength) => $"我方部队({strength})，与敌军遭遇，准备战斗！"),
        BattleParty.Of(campaign, theirs, (leader, strength) => $"敌方{leader}部队({strength})，与我军遭遇，准备战斗！"));

    /// <summary>Our army reaches their city.</summary>
    public static BattleAnnouncement Siege(Campaign campaign, TBuDui ours, TCity city) => new(GameConfig.BGongCheng, ours.Position,
        BattleParty.Of(campaign, ours, (leader, strength) => $"我方{leader}部队({strength})，抵达{city.name}准备发起攻城战！"),
        BattleParty.Of(campaign, city, strength => $"敌方城池:{city.name}，{strength}，严阵以待！"));

    /// <summary>Their army reaches our city.</summary>
    public static BattleAnnouncement Defence(Campaign campaign, TCity city, TBuDui theirs) => new(GameConfig.BShouCheng, theirs.Position,
        BattleParty.Of(campaign, city, strength => $"我方城池:{city.name}，{strength}，准备守城！"),
        BattleParty.Of(campaign, theirs, (leader, strength) => $"敌方{leader}部队({strength})，抵达{city.name}，兵临城下！"));

    private static TBuDui Army(Campaign campaign, string? id) => new Armies(campaign).Known(id);
}
