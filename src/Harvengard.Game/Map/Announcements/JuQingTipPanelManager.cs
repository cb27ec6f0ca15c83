namespace Harvengard.Game.Map;

/// <summary>A message of the campaign's story. Reading it resumes the map.</summary>
public sealed class JuQingTipPanelManager : MessageDialog
{
    public JuQingTipPanelManager(MapMessage message) : base("剧情提示", message.Text, message.Color.ToSKColor(), width: 760)
    {
        Dismiss = BtnOk;
        Offer(Button.Primary("确定", BtnOk).Wide(150));
    }

    private void BtnOk()
    {
        CommManager.CanHuiFu();
        DestroySelf();
    }
}
