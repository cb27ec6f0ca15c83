namespace Harvengard.Game.Common;

/// <summary>A dialog that stops the map, if that is the live scene, until the player closes it.</summary>
public abstract class PausingDialog : Dialog
{
    protected PausingDialog(string title, float width, float? height = null) : base(title, width, height) => Dismiss = BtnClose;

    protected override void Start() => CommManager.CanZanTing();

    protected void BtnClose()
    {
        CommManager.CanHuiFu();
        DestroySelf();
    }
}
