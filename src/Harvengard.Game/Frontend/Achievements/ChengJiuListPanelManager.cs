namespace Harvengard.Game.Frontend;

/// <summary>A grid of achievements, of which one can be chosen. Those completed are green.</summary>
public sealed class ChengJiuListPanelManager : Widget
{
    private const float IconSize = 52;

    private readonly ScrollList<TChengJiu> list;
    private List<TChengJiu> chengjiuList = [];

    /// <param name="fittedRows">The bounds of the rows that the grid asks room for; null lets it grow to fill its host.</param>
    public ChengJiuListPanelManager(int columns, (int Least, int Most)? fittedRows = null)
    {
        list = new ScrollList<TChengJiu>(() => chengjiuList, 70, Item)
        {
            Columns = columns,
            Gap = 8,
            FittedRows = fittedRows,
            EmptyText = "暂无成就",
        };
        Add(list);
    }

    /// <summary>The achievement chosen, while it is listed: a detail beside no highlighted row would belong to nothing.</summary>
    public TChengJiu? chooseChengJiu { get; private set; }

    /// <summary>Lists these achievements; the one chosen stays chosen when it is among them (the store hands out fresh copies).</summary>
    public void InitView(List<TChengJiu> achievements)
    {
        (chengjiuList, list.Offset) = (achievements, 0);
        chooseChengJiu = achievements.Find(row => row.id == chooseChengJiu?.id);
    }

    private Widget Item(TChengJiu achievement)
    {
        bool done = achievement.iswancheng == 1;
        var tint = (done ? GameConfig.Cgreen : GameConfig.Cbantouming).ToSKColor();
        var icon = new Drawing((canvas, box) =>
        {
            // The full green would drown the medal's own colours, so it rings the medal and only washes it.
            if (done)
                canvas.FillCircle(box.Centre(), IconSize / 2 + 1, tint);
            Icons.Achievement(achievement.id).DrawInside(canvas, box, tint: done ? tint.Lighter(0.7f) : tint);
        });
        var name = new Label(achievement.name, Theme.Name).Colored(done ? tint : Theme.Ivory);
        return new Card(new Row(icon.Sized(IconSize, IconSize), name.Grows())) { Selected = () => chooseChengJiu == achievement }
            .OnClick(() => chooseChengJiu = achievement);
    }
}
