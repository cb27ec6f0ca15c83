namespace Harvengard.Game.Map;

/// <summary>The latest lines of news, each for a moment of game time. Clicks pass through them.</summary>
internal sealed class NoticeBoard : Column
{
    private const float SecondsShown = 2.5f;

    public NoticeBoard() => (Gap, Across) = (5, Align.Centre);

    public void Post(MapMessage notice)
    {
        var line = new Panel(Skins.Plaque, new Insets(26, 6), new Label(notice.Text).Colored(notice.Color.ToSKColor())) { Solid = false };
        Add(line);
        line.After(SecondsShown, line.Remove);
    }
}
