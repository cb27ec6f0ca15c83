namespace Harvengard.Model.Battle;

/// <summary>
/// The battle that the player is to fight, as the campaign's record keeps it, which nothing else writes: its sides, and the
/// line-ups that the formation draws. The player is always the left side.
/// </summary>
public sealed partial class BattleSetup(Campaign campaign)
{
    private CunDangData Data => campaign.cunDangData;

    /// <summary>Replaces the record with that of a new battle, its sides' cities or armies and factions, and returns the battle.</summary>
    public BattleAnnouncement Announce(BattleAnnouncement battle)
    {
        Data.battleInfo = new TBattleInfo
        {
            leixing = battle.Kind,
            leftcityId = battle.Ours.City?.id ?? 0,
            rightcityId = battle.Theirs.City?.id ?? 0,
            leftBuDuiId = battle.Ours.Army?.id ?? "",
            rightBuDuiId = battle.Theirs.Army?.id ?? "",
            leftshili = battle.Ours.FactionId,
            rightshili = battle.Theirs.FactionId,
        };
        return battle;
    }

    /// <summary>
    /// The player's line-up for a battle as armed copies, the computer's answer to it, and what each side's roles add; written
    /// into the record too, so that a campaign saved on the field opens on the same battle.
    /// </summary>
    public LineUps Draw(BattleAnnouncement battle, List<TJiangLing> ours)
    {
        var left = ours.ConvertAll(Armed);
        var right = EnemyLineUp(battle.Theirs.Generals, behindWall: battle.Kind == GameConfig.BGongCheng);
        var lineUps = new LineUps(left, BattleBonuses.OfRoles(left), right, BattleBonuses.OfRoles(right));
        var record = Data.battleInfo!;
        (record.leftJLList, record.leftadd, record.rightJLList, record.rightadd) = lineUps;
        return lineUps;
    }

    /// <summary>Those of the computer's generals who will take the field: his ablest. Known before the line-up is drawn.</summary>
    public static List<TJiangLing> EnemyFielded(IEnumerable<TJiangLing> generals) => CombatPower.BestSeven(generals, CombatPower.Ability);

    /// <summary>The computer's line-up: armed copies of its ablest generals, with their roles and cells.</summary>
    private List<TJiangLing> EnemyLineUp(IEnumerable<TJiangLing> generals, bool behindWall)
    {
        var copies = EnemyFielded(generals).ConvertAll(Armed);
        var commander = Armies.Leader(copies);
        var strategist = copies.Where(general => general != commander).MaxBy(general => general.zhili);
        foreach (var general in copies)
            general.bzw = general == commander ? GameConfig.BZhuJiang : general == strategist ? GameConfig.BCanMou : "";
        return behindWall ? LayOutGarrison(copies) : LayOutField(copies);
    }

    /// <summary>A copy of a general with his weapons' bonuses, to take the field.</summary>
    private TJiangLing Armed(TJiangLing general) => new Roster(Data).Armed(general);
}
