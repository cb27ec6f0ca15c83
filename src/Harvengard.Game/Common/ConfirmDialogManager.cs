/*
 * Asks a yes or no question and closes after either answer; dismissing it counts as no.
 */
namespace Harvengard.Game.Common;

/// <summary>A question to be answered with yes or no.</summary>
public sealed class ConfirmDialogManager : MessageDialog
{
    public ConfirmDialogManager(string title, string question, Action? yes, Action? no = null) : base(title, question, Theme.Ivory)
    {
        Dismiss = () => Answer(no);
        Offer(Button.Plain("取消", () => Answer(no)).Wide(150), Button.Primary("确定", () => Answer(yes)).Wide(150));
    }

    private void Answer(Action? callback)
    {
        // Runs while the dialog is still open; without a callback the answer merely closes it.
        callback?.Invoke();
        DestroySelf();
    }
}
