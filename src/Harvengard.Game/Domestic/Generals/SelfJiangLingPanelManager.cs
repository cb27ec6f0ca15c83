/*
 * Wraps the table of generals in a dialog with two search fields and a dismiss button. InitView
 * reads the fields, filters the court's generals and refills the table; it runs on opening, on a
 * search and after a dismissal.
 */
namespace Harvengard.Game.Domestic;

/// <summary>All the player's generals: to search, to equip and to dismiss.</summary>
public sealed class SelfJiangLingPanelManager : PausingDialog
{
    private readonly TextField textJiangLingName = new() { Placeholder = "将领姓名" };
    private readonly TextField textSuoZaiCity = new() { Placeholder = "所在城池" };
    private readonly Campaign campaign;
    private readonly JiangLingListPanelManager list;

    /// <summary>
    /// The count before the search filter, which keeps the table's frame steady while fewer rows
    /// match.
    /// </summary>
    private int everyone;

    public SelfJiangLingPanelManager(Campaign campaign) : base("将领", JiangLingListPanelManager.DialogWidth)
    {
        this.campaign = campaign;
        Body = list = new JiangLingListPanelManager(campaign, GeneralColumns.Troops | GeneralColumns.SuoZai | GeneralColumns.BtnCaoZuo)
        {
            canChoose = true,
            Actions = [Button.Primary("解雇", PiLiangJieGu)],
            LeastRows = 4,
            MostRows = GeneralPages.PageSize,
            FittedCount = () => everyone,
        };
        BesideTitle = new Row(
            textJiangLingName.Wide(170),
            textSuoZaiCity.Wide(170),
            Button.Compact("搜索", InitView),
            new Spacer(),
            new Stat("已选", () => list.choosejianglingList.Count).Wide(80));
        // Must come last, since it fills the list created above.
        InitView();
    }

    /// <summary>The roster, which a staged scene scrolls.</summary>
    public JiangLingListPanelManager List => list;

    private void InitView()
    {
        string name = RichText.Escape(textJiangLingName.Value.Trim());
        string cityName = textSuoZaiCity.Value.Trim();
        // An unknown city gives null, which equals no general's cityid, so the table comes up
        // empty. An empty field switches its filter off. Both names must match whole.
        int? cityId = new Cities(campaign).Named(cityName)?.id;
        var all = new Court(campaign).Generals();
        everyone = all.Count;
        list.InitView(all.Where(jl => (name == "" || jl.name == name) && (cityName == "" || jl.cityid == cityId)));
    }

    /// <summary>
    /// The table is refilled after the dismissal so that the dismissed drop out; ConfirmForChosen
    /// empties the selection once this returns.
    /// </summary>
    private void PiLiangJieGu() => list.ConfirmForChosen("是否确定将选中将领解雇？", chosen =>
    {
        new Roster(campaign.cunDangData).Dismiss(chosen);
        InitView();
    });
}
