namespace Harvengard.Game.Domestic;

/// <summary>The game's one table of generals: paged, sortable, and with the columns and row buttons that its host asks for.</summary>
public sealed partial class JiangLingListPanelManager : Column
{
    /// <summary>A dialog this wide, with its totals beside the title, has room for every column.</summary>
    public const float DialogWidth = 1400;

    private const float RowHeight = 33;


    private readonly Campaign campaign;
    private readonly GeneralColumns shown;
    private readonly GeneralPages pages = new();
    private readonly Dictionary<TJiangLing, TJiangLing> armedThisFrame = [];

    /// <summary>Captives whose button still answers, if only to say that they have been tried.</summary>
    private readonly HashSet<TJiangLing> triedSinceRedraw = [];

    private Table<TJiangLing>? table;

    public JiangLingListPanelManager(Campaign campaign, GeneralColumns shown) => (this.campaign, this.shown, Grow) = (campaign, shown, 1);

    /// <summary>Lets a click on a row choose or release its general.</summary>
    public bool canChoose { get; init; }

    /// <summary>
    /// Sizes the table to the rows of its page, but to no fewer than these, so that a short list sits in a frame of its size;
    /// null lets the table grow to fill its host.
    /// </summary>
    public int? LeastRows { get; init; }

    /// <summary>Beyond so many rows a fitted table scrolls rather than grow.</summary>
    public int MostRows { get; init; } = 12;

    /// <summary>
    /// The generals that a fitted table makes room for, where they are not those of its page: all of them, under a search, so
    /// that the frame keeps its size while the player looks for one.
    /// </summary>
    public Func<int>? FittedCount { get; init; }

    /// <summary>Gets the whole selection after each click.</summary>
    public Action<List<TJiangLing>>? Chosen { get; init; }

    /// <summary>Gives each row a slider that moves troops between the general and this city's reserve.</summary>
    public TCity? Reserve { get; init; }

    /// <summary>The host's buttons, shown beside those that turn the pages.</summary>
    public IEnumerable<Widget> Actions { get; init; } = [];

    /// <summary>In the order chosen. It outlasts paging, sorting and refilling; the host clears it.</summary>
    public List<TJiangLing> choosejianglingList { get; } = [];

    public IReadOnlyList<TJiangLing> jianglingList => pages.All;

    /// <summary>Shows these generals, in the order that the player last chose.</summary>
    public void InitView(IEnumerable<TJiangLing> generals)
    {
        pages.Fill(generals);
        triedSinceRedraw.Clear();
        if (table is not null)
            return;
        table = new Table<TJiangLing>(
            () => pages.OnPage, Columns(), RowHeight, LeastRows is { } least ? (least, MostRows) : null, FittedCount)
        {
            EmptyText = "暂无将领",
            RowClicked = canChoose ? ItemChoose : null,
            IsSelected = choosejianglingList.Contains,
        };
        Add(table.Grows(), Footer());
    }

    /// <summary>Asks the question about the chosen generals; on yes, acts on them and starts the selection over.</summary>
    public void ConfirmForChosen(string question, Action<List<TJiangLing>> act)
    {
        CommManager.PlayYinXiaoAlertMusic();
        if (CommManager.Refused(choosejianglingList.Count == 0 ? "请选择至少一名将领！" : ""))
            return;
        CommManager.Confirm(question, () =>
        {
            act(choosejianglingList);
            choosejianglingList.Clear();
        });
    }

    protected override void Bind()
    {
        armedThisFrame.Clear();
    }

    private Row Footer()
    {
        Button Turn(string caption, Func<int> page) =>
            Button.Compact(caption, () => Rearrange(() => pages.TurnTo(page()))).EnabledWhen(() => pages.Nearest(page()) != pages.Current);

        return new Row(
            new Label(() => $"总计：{pages.All.Count} / 每页：{GeneralPages.PageSize}", Theme.Cell)
                .Colored(Theme.Muted).Padded(new Insets(16, 0)),
            new Spacer(),
            Turn("首页", () => 1),
            Turn("上一页", () => pages.Current - 1),
            new Label(() => $"页码：{pages.Current} / {pages.Count}", Theme.Name).Aligned(Align.Centre).Wide(150),
            Turn("下一页", () => pages.Current + 1),
            Turn("末页", () => pages.Count),
            new Spacer(),
            new Row(Actions).Padded(new Insets(12, 0)))
        {
            Height = Theme.ButtonHeight,
        };
    }

    /// <summary>Turns to the next page, or back to the first from the last, as the footer's buttons do.</summary>
    public void LeafOn() => Rearrange(() => pages.TurnTo(pages.Current % Math.Max(pages.Count, 1) + 1));

    private void Rearrange(Action change)
    {
        change();
        triedSinceRedraw.Clear();
        table?.Rows.Offset = 0;
    }

    private void ItemChoose(TJiangLing jl)
    {
        if (!choosejianglingList.Remove(jl))
            choosejianglingList.Add(jl);
        Chosen?.Invoke(choosejianglingList);
    }

    private void BtnXunLian(TJiangLing jl)
    {
        if (!CommManager.Refused(new Court(campaign).Train(jl)) || jl.level >= Court.MaxTrainedLevel)
            pages.Fill(pages.All);
    }

    /// <summary>The general with his weapons' bonuses.</summary>
    private TJiangLing Armed(TJiangLing jl) =>
        armedThisFrame.GetValueOrDefault(jl) ?? (armedThisFrame[jl] = new Roster(campaign.cunDangData).Armed(jl));
}
