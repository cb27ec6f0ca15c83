namespace Harvengard.Game.Map;

/// <summary>A turn of the story that must be answered. The map stays paused until the message that follows has been read.</summary>
public sealed class JuQingXuanZePanelManager : Dialog
{
    public JuQingXuanZePanelManager(StrategicMap map, PlotChoice choice) : base("剧情提示", 860)
    {
        Body = new Column(
            new Illustration(Backdrops.Plot(choice.Picture)).Tall(362),
            new Paragraph(choice.Content, Theme.Body with { Size = 21 }).Spaced(new Insets(8, 10)),
            Row.Centre(
                Button.Primary(choice.Yes, () => Answer(yes: true)).Wide(220),
                Button.Plain(choice.No, () => Answer(yes: false)).Wide(220)));

        void Answer(bool yes)
        {
            DestroySelf();
            new Plots(map).Answer(choice.Id, yes);
        }
    }
}
