using Harvengard.Game.Frontend;
using Harvengard.Game.Map;
using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The menu of a running campaign.</summary>
public sealed class GameSettingPanelManager : PausingDialog
{
    public GameSettingPanelManager() : base("游戏菜单", 400) => Body = new Column(
        Button.Primary("继续游戏", BtnClose).Silent(),
        Button.Plain("保存存档", BtnSaveCunDang).Silent(),
        MapScene is null ? null : Button.Plain("视角调整", () => GiveWayTo(new SetCamPanelManager())),
        Button.Plain("史记", () => GiveWayTo(new ShiJiPanelManager(Data.shiji))),
        Button.Plain("成就", () => GiveWayTo(new JuNeiChengJiuPanelManager())),
        Button.Plain("反馈日志", BtnFanKuiLog).Silent(),
        Button.Plain("返回主页", BtnHome))
    {
        Gap = 12,
        Padding = new Insets(28, 12),
    };

    private static MainGameSceneManager? MapScene => Stage.Current.Scene as MainGameSceneManager;

    private static void BtnSaveCunDang()
    {
        MapScene?.SaveCurrentCamDingWei();
        bool saved = GameController.SaveCampaign(GlobalManager.instance, stampTime: true);
        CommManager.Report(saved ? Outcome.Success("存档保存完毕！") : Outcome.Failure(DataManager.SaveFailed));
    }

    private static void BtnFanKuiLog()
    {
        var log = new FeedbackLog(GlobalManager.instance, Header, Data);
        Stage.Current.Host.CopyToClipboard(log.Text);
        if (!log.Export())
            CommManager.Tip("反馈日志导出失败，内容已复制到剪贴板！");
    }

    private void BtnHome()
    {
        MapScene?.SaveCurrentCamDingWei();
        Open(new CunDangTipPanelManager());
    }

    /// <summary>The panel finds the map still paused, and resumes it when it closes.</summary>
    private void GiveWayTo(Popup panel)
    {
        CommManager.Open(panel);
        DestroySelf();
    }
}
