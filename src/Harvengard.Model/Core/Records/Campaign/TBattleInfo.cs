namespace Harvengard.Model.Core;

/// <summary>The battle handed from the map to the formation and battle scenes. The player is the left side.</summary>
public sealed class TBattleInfo
{
    /// <summary><see cref="GameConfig.BZaoYu"/>, <see cref="GameConfig.BGongCheng"/> or <see cref="GameConfig.BShouCheng"/>.</summary>
    public string leixing = null!;

    public int leftshili;
    public int rightshili;
    public int leftcityId;
    public int rightcityId;
    public string? leftBuDuiId;
    public string? rightBuDuiId;
    public List<TJiangLing> leftJLList = null!;
    public List<TJiangLing> rightJLList = null!;

    /// <summary>The side's bonuses: attack, defence, hit points.</summary>
    public int[] leftadd = null!;

    public int[] rightadd = null!;

    /// <summary>Kept for the save format; always 0.</summary>
    public int skillauto;
}
