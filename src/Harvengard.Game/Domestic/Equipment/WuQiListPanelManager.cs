namespace Harvengard.Game.Domestic;

/// <summary>The weapons that nobody carries, best grade first, under a tab for each slot. The host reads the choice.</summary>
public sealed class WuQiListPanelManager : Column
{
    private const string AllSlots = "All";
    private const float TileGap = 8;

    private List<TWuQi> idle = [];
    private List<TWuQi> wuqiList = [];
    private string fenleiName = AllSlots;
    private readonly Armoury armoury;
    private readonly ScrollList<TWuQi> tiles;

    /// <param name="fittedRows">
    /// The bounds of the rows that the grid asks room for, counting the weapons of every tab so that the frame keeps its size
    /// between tabs; null lets the grid grow to fill its host.
    /// </param>
    public WuQiListPanelManager(Campaign campaign, int columns, (int Least, int Most)? fittedRows = null)
    {
        armoury = new Armoury(campaign);
        tiles = new ScrollList<TWuQi>(() => wuqiList, Tile.Tall, WeaponTile)
        {
            Columns = columns,
            Gap = TileGap,
            Grow = 1,
            EmptyText = "暂无闲置装备",
            FittedRows = fittedRows,
            FittedCount = () => idle.Count,
        };
        Add(new Row(Slots.Prepend((AllSlots, "全部")).Select(SlotTab)) { Gap = 6 }, tiles);
    }

    /// <summary>The four places in which a general carries things.</summary>
    public static IReadOnlyList<(string Key, string Label)> Slots { get; } =
        [(GameConfig.WQHead, "头部"), (GameConfig.WQCenter, "身体"), (GameConfig.WQLeft, "左手"), (GameConfig.WQRight, "右手")];

    /// <summary>Forgotten as soon as the weapon is equipped, sold or destroyed.</summary>
    public TWuQi? chooseWuQi { get; set; }

    protected override void Bind()
    {
        idle = armoury.Idle();
        wuqiList = [.. InSlot(fenleiName).OrderByDescending(wuqi => GameConfig.GetPinzhiValue(wuqi.pinzhi))];
        if (chooseWuQi is not null && !idle.Contains(chooseWuQi))
            chooseWuQi = null;
    }

    private IEnumerable<TWuQi> InSlot(string slot) => idle.Where(wuqi => slot == AllSlots || wuqi.leixing == slot);

    private Button SlotTab((string Key, string Label) slot) =>
        new(ButtonLook.Plain, () => $"{slot.Label} {InSlot(slot.Key).Count()}", () => fenleiName = slot.Key, Theme.CompactButton)
        {
            Selected = () => fenleiName == slot.Key,
            Grow = 1,
        };

    private Widget WeaponTile(TWuQi wuqi) =>
        Tile.Of(wuqi).OnClick(() => chooseWuQi = wuqi).With(tile => tile.Selected = () => wuqi == chooseWuQi);
}
