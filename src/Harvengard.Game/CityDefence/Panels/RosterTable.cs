/*
 * Lists the units in a table whose rows come from Sorted, which fetches the roster anew each time
 * the table asks. A click on a sortable title goes to BtnPaiXu, which only changes paixuTitle,
 * order and sortKey; the next Sorted call applies them. The sortsBySlot flag picks whether the
 * slot or the name column, by grade, can be sorted.
 */
using Harvengard.Model.CityDefence;

namespace Harvengard.Game.CityDefence;

/// <summary>The roster as a table. A title sorts it downwards, then upwards; equals keep the roster's order.</summary>
internal sealed class RosterTable : Stack
{
    private const float RowHeight = 58;

    private string? paixuTitle;
    private SortOrder order;
    /// <summary>
    /// The same key for every unit: the sort is stable, so the roster's own order stands until a
    /// title is clicked.
    /// </summary>
    private Func<CFSolider, int> sortKey = _ => 0;

    /// <param name="sortsBySlot">Whether the slot column sorts, or else the grade column.</param>
    public RosterTable(Func<List<CFSolider>> roster, bool sortsBySlot, Action<CFSolider> itemChoose, Func<CFSolider, bool> isSelected)
    {
        TableColumn<CFSolider> name = new("将领", 2.2f, NameCell);
        TableColumn<CFSolider> slot = new("状态", 1.3f, unit => Markup(ChengFangConfig.GetStatusByWeiZhi(unit.weizhi)).Centred());
        TableColumn<CFSolider>[] columns =
        [
            sortsBySlot ? name : SortedBy(name, unit => GameConfig.GetPinzhiValue(unit.pinzhi)),
            new("兵种", 1, DefenceFigures.TroopName),
            SortedBy(new("攻击", 1, unit => $"{unit.gongji}"), unit => unit.gongji),
            SortedBy(new("速度", 1, unit => $"{unit.sudu}"), unit => unit.sudu),
            sortsBySlot ? SortedBy(slot, unit => unit.weizhi) : slot,
        ];
        Add(new Table<CFSolider>(() => Sorted(roster()), columns, RowHeight)
        {
            RowClicked = itemChoose,
            IsSelected = isSelected,
            EmptyText = "暂无将领",
        });
    }

    private static Paragraph Markup(string text) => new(text, Theme.Name);

    private static Row NameCell(CFSolider unit) =>
        new(new UnitPortrait(DefenceFigures.Of(unit), RowHeight - 8), Markup(DefenceFigures.Title(unit)));

    /// <summary>
    /// Copies into a new list, leaving the roster as it is. The starting order also takes the
    /// descending branch, harmless with the constant key.
    /// </summary>
    private List<CFSolider> Sorted(List<CFSolider> roster) =>
        [.. order == SortOrder.Ascending ? roster.OrderBy(sortKey) : roster.OrderByDescending(sortKey)];

    /// <summary>
    /// The title identifies the sorted column, so titles must differ, or two columns would show the
    /// arrow at once.
    /// </summary>
    private TableColumn<CFSolider> SortedBy(TableColumn<CFSolider> column, Func<CFSolider, int> key) => column with
    {
        Sort = () => BtnPaiXu(column.Title, key),
        Order = () => paixuTitle == column.Title ? order : SortOrder.None,
    };

    private void BtnPaiXu(string title, Func<CFSolider, int> key)
    {
        // Compares with the old title, so it must come before the next line overwrites it. Three
        // clicks on 攻击 give descending, ascending, descending; a click on 速度 then starts at
        // descending again.
        order = title == paixuTitle && order == SortOrder.Descending ? SortOrder.Ascending : SortOrder.Descending;
        (paixuTitle, sortKey) = (title, key);
    }
}
