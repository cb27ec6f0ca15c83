namespace Harvengard.Engine.Ui;

/// <summary>A panel in the middle of the screen that blocks everything under it.</summary>
public abstract class Dialog : FramedPopup
{
    /// <param name="height">Null fits the body.</param>
    protected Dialog(string title, float width = 560, float? height = null) : base(title, modal: true)
    {
        Frame.Anchored(Align.Centre, Align.Centre, Theme.ScreenMargin).Wide(width).Height = height;
    }
}
