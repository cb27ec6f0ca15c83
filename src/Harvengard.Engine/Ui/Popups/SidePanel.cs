namespace Harvengard.Engine.Ui;

/// <summary>A panel at the left, under the top bar, that leaves the rest of the screen in reach.</summary>
public abstract class SidePanel : FramedPopup
{
    protected SidePanel(string title, float width = 300) : base(title, modal: false)
    {
        const float Edge = Theme.ScreenMargin;
        Frame.Anchored(Align.Start, Align.Start, new Insets(Edge, Theme.TopBarHeight + Edge + 4, Edge, Edge)).Wide(width);
    }
}
