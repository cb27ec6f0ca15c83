namespace Harvengard.Game.Domestic;

/// <summary>Offers the way to the adverts when a reward finds no ad point to spend.</summary>
public sealed class AdBuZuTipPanelManager(GlobalManager run)
    : LeavePrompt(run, "广告点数不足，是否前往获取？<br>前往将离开本局，未保存的进度将会丢失。", "前往", SceneNames.AdLiBao)
{
    protected override void Start() => CommManager.CanZanTing();

    protected override void OnClosed() => CommManager.CanHuiFu();
}
