namespace Harvengard.Game.Frontend;

/// <summary>The achievements within reach of the campaign in play.</summary>
public sealed class JuNeiChengJiuPanelManager : Dialog
{
    public JuNeiChengJiuPanelManager(GlobalManager run) : base("本局成就", 1160, 680)
    {
        var list = new ChengJiuListPanelManager(columns: 3);
        list.InitView(GameController.GetChengJiuListByCunDang(run, run.cundang));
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
