/*
 * Builds the menu of a running campaign, whose buttons save, export a log or lead elsewhere. Side
 * panels go through GiveWayTo, which opens them before this menu closes, while the way home opens
 * its prompt and leaves the menu open. MapScene is null outside the map, and then the camera
 * button is left out and no camera place is stored.
 */
using Harvengard.Game.Frontend;
using Harvengard.Game.Map;

namespace Harvengard.Game.Domestic;

/// <summary>The menu of a running campaign.</summary>
public sealed class GameSettingPanelManager : PausingDialog
{
    private readonly GlobalManager run;

    public GameSettingPanelManager(GlobalManager run) : base("游戏菜单", 400)
    {
        this.run = run;
        Body = new Column(
            Button.Primary("继续游戏", BtnClose).Silent(),
            Button.Plain("保存存档", BtnSaveCunDang).Silent(),
            MapScene is null ? null : Button.Plain("视角调整", () => GiveWayTo(new SetCamPanelManager(run.cunDangData.cundangbase))),
            Button.Plain("史记", () => GiveWayTo(new ShiJiPanelManager(run.cunDangData.shiji))),
            Button.Plain("成就", () => GiveWayTo(new JuNeiChengJiuPanelManager(run))),
            Button.Plain("反馈日志", BtnFanKuiLog).Silent(),
            Button.Plain("返回主页", BtnHome))
        {
            Gap = 12,
            Padding = new Insets(28, 12),
        };
    }

    private static MainGameSceneManager? MapScene => Stage.Current.Scene as MainGameSceneManager;

    private void BtnSaveCunDang()
    {
        // Runs before the save, so that the camera's place can go into it.
        MapScene?.SaveCurrentCamDingWei();
        bool saved = run.Records.SaveInPlay(stampTime: true);
        CommManager.Report(saved ? Outcome.Success("存档保存完毕！") : Outcome.Failure(DataManager.SaveFailed));
    }

    private void BtnFanKuiLog()
    {
        var log = new FeedbackLog(run, run.cundang, run.cunDangData);
        // Copied before the export is tried, so the text is already on the clipboard when the
        // failure tip says so.
        Stage.Current.Host.CopyToClipboard(log.Text);
        if (!log.Export())
            CommManager.Tip("反馈日志导出失败，内容已复制到剪贴板！");
    }

    private void BtnHome()
    {
        MapScene?.SaveCurrentCamDingWei();
        Open(new CunDangTipPanelManager(run));
    }

    /// <summary>The panel finds the map still paused, and resumes it when it closes.</summary>
    private void GiveWayTo(Popup panel)
    {
        CommManager.Open(panel);
        DestroySelf();
    }
}
