namespace Harvengard.Model.Rules;

// The campaign's record of the battle that the player is to fight, which nothing else writes. The player is always the left side.
public static partial class GameController
{
    /// <summary>Replaces the record with that of a new battle, between these cities or armies and these factions.</summary>
    public static TBattleInfo SetTBattleInfo(
        CunDangData data, string leixing, int leftcityId, int rightcityId, string leftBuDuiId, string rightBuDuiId,
        int leftshili, int rightshili) =>
        data.battleInfo = new TBattleInfo
        {
            leixing = leixing,
            leftcityId = leftcityId,
            rightcityId = rightcityId,
            leftBuDuiId = leftBuDuiId,
            rightBuDuiId = rightBuDuiId,
            leftshili = leftshili,
            rightshili = rightshili,
        };

    /// <summary>Writes the player's line-up as armed copies, the computer's answer to it, and what each side's roles add.</summary>
    public static void SetTBattleLineUps(CunDangData data, List<TJiangLing> ours, IReadOnlyList<TJiangLing> enemies, Random dice)
    {
        var info = data.battleInfo!;
        info.leftJLList = ours.ConvertAll(general => new Roster(data).Armed(general));
        info.rightJLList = GetRightShangZhenJiangLingListByList(data, enemies, info.leixing == GameConfig.BGongCheng, dice);
        info.leftadd = GetZhenXingJiaChengByJiangLingList(info.leftJLList);
        info.rightadd = GetZhenXingJiaChengByJiangLingList(info.rightJLList);
    }
}
