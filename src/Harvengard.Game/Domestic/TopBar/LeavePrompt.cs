/*
 * Offers to cancel, to leave at once, or to save and then leave, with the question, verb and
 * destination given by the derived prompt.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Asks whether to save the campaign before leaving it for another scene. A failed save stays.</summary>
public abstract class LeavePrompt : MessageDialog
{
    private readonly GlobalManager run;
    private readonly string destination;

    protected LeavePrompt(GlobalManager run, string question, string verb, string destination)
        : base("游戏提示", question, Theme.Ivory, width: 660)
    {
        this.run = run;
        this.destination = destination;
        Dismiss = DestroySelf;
        // A verb of 离开 labels the last two buttons 直接离开 and 保存并离开.
        Offer(Button.Plain("取消", DestroySelf), Button.Plain($"直接{verb}", BtnGo), Button.Primary($"保存并{verb}", BtnSaveAndGo));
    }

    private void BtnGo() => CommManager.LoadScene(destination);

    private void BtnSaveAndGo()
    {
        if (run.Records.SaveInPlay(stampTime: false))
            BtnGo();
        else
            CommManager.Tip(DataManager.SaveFailed);
    }
}
