/*
 * Defines the columns, cells and row buttons for the table of generals. InitView passes Columns to
 * the table on its first call only, so the flags, canChoose and Reserve decide the layout for
 * good. Sortable columns go through Sorted, which ties a header to GeneralPages by way of
 * Rearrange. Cells that count weapons read Armed, whose copies last until the next Bind.
 */
using Harvengard.Model.Battle;
using GeneralColumn = Harvengard.Engine.Ui.TableColumn<Harvengard.Model.Core.TJiangLing>;

namespace Harvengard.Game.Domestic;

// Cells count weapons in; sorting goes by the general's own values, but for the total, which sorts as it reads.
public sealed partial class JiangLingListPanelManager
{
    private const float NumberShare = 1;

    private IEnumerable<GeneralColumn> Columns()
    {
        // The toggle only displays membership of the selection; the click on the row changes it,
        // through ItemChoose.
        if (canChoose)
            yield return new("", 0.36f, jl => new Toggle("", () => choosejianglingList.Contains(jl)).Centred());
        // Sorts by the value of his grade, not by the name shown.
        yield return Sorted(new("将领", 2.6f, NameCell), jl => GameConfig.GetPinzhiValue(jl.pinzhi));
        yield return new("等级", 0.75f, jl => $"{jl.level}");
        yield return Sorted(new("综合", NumberShare, TotalCell), ShownTotal);
        foreach (var attribute in GeneralAttribute.All)
            yield return AttributeColumn(attribute);
        yield return Sorted(new("忠诚", NumberShare, jl => $"{jl.zhongcheng}"), jl => jl.zhongcheng);
        if (shown.HasFlag(GeneralColumns.ZhiWu))
            yield return new("职务", 1.4f, jl => MarkupCell(() => new Court(campaign).OfficeOf(jl.id)));
        if (shown.HasFlag(GeneralColumns.BingZhong))
            yield return new("兵种", 1.1f, jl => GameConfig.GetBingZhongNameById(jl.bingzhong));
        if (shown.HasFlag(GeneralColumns.BingLi))
            yield return new("兵力", 0.75f, jl => $"{jl.bingli}");
        // Depends on the Reserve property rather than on a flag, and stands apart from the plain
        // troop number above.
        if (Reserve is { } city)
            yield return new("兵力", 2.8f, jl => TroopsCell(jl, city));
        if (shown.HasFlag(GeneralColumns.SuoZai))
            yield return Sorted(new("所在", 1.2f, Place, PlaceColor), jl => jl.cityid);
        if (shown.HasFlag(GeneralColumns.ZhuangTai))
            yield return new("状态", NumberShare, jl => MarkupCell(() => GameConfig.GetJiangLingZhuangTaiById(jl.status)));
        yield return Sorted(new("技能", 1.5f, SkillCell), jl => jl.skill);

        // The list is needed for its count, which sets the width: two buttons take 2.4 shares.
        // With no button flags the column is left out altogether.
        var buttons = RowButtons().ToList();
        if (buttons.Count > 0)
            yield return new("操作", 1.2f * buttons.Count, jl => new Row(buttons.Select(make => make(jl))) { Justify = Align.Centre });
    }

    /// <summary>
    /// Yields makers, not widgets, because each row needs buttons bound to its own general. The
    /// order of the tests is the order on screen.
    /// </summary>
    private IEnumerable<Func<TJiangLing, Widget>> RowButtons()
    {
        if (shown.HasFlag(GeneralColumns.BtnDetail))
            yield return jl => Button.Small("详情", () => CommManager.Open(new JiangLingDetailPanelManager(campaign, jl, isreadyOnly: true)));
        if (shown.HasFlag(GeneralColumns.BtnCaoZuo))
            yield return jl => Button.Small("操作", () => CommManager.Open(new JiangLingDetailPanelManager(campaign, jl, isreadyOnly: false)));
        if (shown.HasFlag(GeneralColumns.BtnXunLian))
            yield return jl => Button.Small("训练", () => BtnXunLian(jl));
        if (shown.HasFlag(GeneralColumns.BtnQuanXiang))
            yield return PersuadeButton;
    }

    /// <summary>
    /// Sort and Order must share one key, because GeneralPages recognises a repeated sort by
    /// comparing keys. The first click on a header sorts downwards, the second upwards, the third
    /// downwards again; a header whose key is not in force shows no order.
    /// </summary>
    private GeneralColumn Sorted(GeneralColumn column, Func<TJiangLing, int> key) => column with
    {
        Sort = () => Rearrange(() => pages.SortBy(key)),
        Order = () => pages.SortKey != key ? SortOrder.None : pages.Ascending ? SortOrder.Ascending : SortOrder.Descending,
    };

    private GeneralColumn AttributeColumn(GeneralAttribute attribute)
    {
        // Green marks a value that weapons raise: 80 of his own and 85 when armed shows 85 in
        // green.
        SKColor Color(TJiangLing jl) => attribute.Of(Armed(jl)) > attribute.Of(jl) ? GameConfig.Cgreen.ToSKColor() : Theme.Ivory;
        return Sorted(new(attribute.Label, NumberShare, jl => $"{attribute.Of(Armed(jl))}", Color), attribute.Of);
    }

    private Widget TotalCell(TJiangLing jl) => new Label(() => ShownTotal(jl), Theme.Value with { Size = 18 }).Aligned(Align.Centre);

    /// <summary>Four attributes with the weapons' bonuses.</summary>
    private int ShownTotal(TJiangLing jl)
    {
        // One armed copy serves all four reads, and Sorted uses this same sum as its key, so the
        // order agrees with the numbers shown.
        var armed = Armed(jl);
        return armed.wuli + armed.zhili + armed.tongshuai + armed.zhengwu;
    }

    private static Widget NameCell(TJiangLing jl) =>
        new Row(new Medallion(jl, RowHeight - 1), new GradedName(jl.pinzhi, jl.name, Theme.Body)) { Gap = 7 };

    private static Widget SkillCell(TJiangLing jl) =>
        Dynamic.Of(() => jl.skill, skill => new Paragraph(SkillDefinitions.ColouredName(skill), Theme.Cell).Colored(Theme.Muted).Centred());

    private static Widget MarkupCell(Func<string> markup) => new Paragraph(markup, Theme.Cell).Centred();

    /// <summary>
    /// City 0 means that he is marching and is answered before the lookup. An id that matches no
    /// city gives null.
    /// </summary>
    private string? Place(TJiangLing jl) => jl.cityid == 0 ? "出征中" : new Cities(campaign).Find(jl.cityid)?.name;

    private static SKColor PlaceColor(TJiangLing jl) => jl.cityid == 0 ? GameConfig.Cchengse.ToSKColor() : Theme.Ivory;

    private static Widget TroopsCell(TJiangLing jl, TCity city)
    {
        // The ceiling is fixed from his level when the cell is built, while the slider and label
        // read his troops afresh. Moving the slider goes through Roster.SetTroops, which is given
        // the city as well as the general.
        int most = GameConfig.GetMaxBingLiByLevel(jl.level);
        var slider = new Slider(() => most, () => jl.bingli, wanted => Roster.SetTroops(city, jl, wanted));
        return new Row(slider.Grows(), new Label(() => $"{jl.bingli} / {most}", Theme.Cell).Aligned(Align.Centre).Wide(62)) { Gap = 2 };
    }

    /// <summary>
    /// The caption tests run in order: a general already free reads as surrendered even if he was
    /// persuaded this month, and only an untried captive shows the plain offer.
    /// </summary>
    private Widget PersuadeButton(TJiangLing jl)
    {
        (string Caption, SKColor Color) Look() => jl.status == GeneralStatus.Free ? ("已投降", GameConfig.Cgreen.ToSKColor())
            : new Court(campaign).WasPersuadedThisMonth(jl) ? ("已劝降", Theme.Muted)
            : ("劝降", Theme.Ivory);

        void Persuade()
        {
            // Membership keeps the button enabled after the attempt, when the monthly test alone
            // would turn it off. Another press can then still report an answer, until InitView or
            // Rearrange clears the set.
            triedSinceRedraw.Add(jl);
            CommManager.Report(new Court(campaign).Persuade(jl));
        }

        return new Button(ButtonLook.Plain, () => Look().Caption, Persuade, Theme.SmallButton).Colored(() => Look().Color).Wide(72)
            .EnabledWhen(() => triedSinceRedraw.Contains(jl) || !new Court(campaign).WasPersuadedThisMonth(jl));
    }
}
