namespace Harvengard.Game.Frontend;

/// <summary>The achievements within reach of the campaign in play.</summary>
public sealed class JuNeiChengJiuPanelManager : Dialog
{
    /// <summary>The floor leaves the detail its room, so that choosing an achievement does not resize the frame.</summary>
    private static readonly (int Least, int Most) FittedRows = (5, 7);

    public JuNeiChengJiuPanelManager(GlobalManager run) : base("本局成就", 1160)
    {
        var list = new ChengJiuListPanelManager(columns: 3, FittedRows);
        list.InitView(run.Achievements.WithinReach(run.Campaign));
        (Dismiss, ClosesSilently) = (BtnClose, true);
        Body = AchievementDetail.Beside(list, withRewards: false);
    }

    protected override void Start() => CommManager.CanZanTing();

    private void BtnClose()
    {
        CommManager.CanHuiFu();
        DestroySelf();
    }
}
