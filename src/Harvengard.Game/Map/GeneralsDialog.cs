using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>A wide dialog of a generals list, with figures and buttons in a column beside it.</summary>
public abstract class GeneralsDialog : Dialog
{
    protected GeneralsDialog(string title, JiangLingListPanelManager list, List<TJiangLing> generals, float height = 740)
        : base(title, 1540, height)
    {
        List = list;
        Dismiss = DestroySelf;
        list.InitView(generals);
    }

    protected JiangLingListPanelManager List { get; }

    /// <summary>In the order in which they were ticked.</summary>
    protected List<TJiangLing> Chosen => List.choosejianglingList;

    protected void Beside(Panel figures, params IEnumerable<Widget> buttons) =>
        Body = new Row(new Column([figures.Grows(), .. buttons]).Wide(270), List.Grows()) { Across = Align.Fill, Gap = Theme.WideGap };
}
