using Harvengard.Game.Domestic;

namespace Harvengard.Game.Map;

/// <summary>A wide dialog of a generals list, with figures and buttons in a column beside it.</summary>
public abstract class GeneralsDialog : Dialog
{
    /// <param name="height">Null makes it as tall as its content, which a list with <see cref="JiangLingListPanelManager.LeastRows"/> sets.</param>
    protected GeneralsDialog(string title, JiangLingListPanelManager list, float? height = null) : base(title, width: 1540, height) =>
        (List, Dismiss) = (list, DestroySelf);

    protected JiangLingListPanelManager List { get; }

    /// <summary>In the order in which they were ticked.</summary>
    protected List<TJiangLing> Chosen => List.choosejianglingList;

    protected void Lay(Panel figures, Widget? aboveList = null, params IEnumerable<Widget> buttons)
    {
        var side = new Column([figures.Grows(), .. buttons]).Wide(270);
        Body = new Row(side, new Column(aboveList, List).Grows()) { Across = Align.Fill, Gap = Theme.WideGap };
    }
}
