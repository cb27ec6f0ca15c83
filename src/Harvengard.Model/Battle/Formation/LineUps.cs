namespace Harvengard.Model.Battle;

/// <summary>Who takes the field on each side, as armed copies with their cells and roles, and what each side's roles add.</summary>
/// <param name="LeftBonus">What the player's roles add to every soldier: attack, defence, stamina.</param>
public sealed record LineUps(List<TJiangLing> Left, int[] LeftBonus, List<TJiangLing> Right, int[] RightBonus)
{
    /// <summary>The line-ups that the campaign's battle record holds: for a campaign that was stored or staged on the field.</summary>
    public static LineUps Recorded(Campaign campaign) => campaign.cunDangData.battleInfo switch
    {
        null => throw new ArgumentException("The campaign has no pending battle.", nameof(campaign)),
        var record => new(record.leftJLList, record.leftadd, record.rightJLList, record.rightadd),
    };
}
