/*
 * Shows the captives in a selectable list with two ways to deal with them. Beheading takes the
 * chosen ones after a confirmation, while persuading tries them all at once and reports the
 * outcome. Both then call InitView, which reads the captives from the campaign again, so the rows
 * match what is left.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The captives: to persuade one by one or all at once, or to behead.</summary>
public sealed class TingWeiPanelManager : Dialog
{
    private readonly Campaign campaign;
    private readonly JiangLingListPanelManager list;

    public TingWeiPanelManager(Campaign campaign) : base("审讯", JiangLingListPanelManager.DialogWidth)
    {
        this.campaign = campaign;
        Dismiss = DestroySelf;
        Body = list = new JiangLingListPanelManager(campaign, GeneralColumns.Troops | GeneralColumns.BtnDetail | GeneralColumns.BtnQuanXiang)
        {
            canChoose = true,
            LeastRows = 1,
            Actions = [Button.Plain("斩首", PiLiangZhanShou), Button.Primary("一键劝降", BtnYiJianQuanXiang)],
        };
        BesideTitle = new Row(
            new Spacer(),
            new Stat("俘虏", () => new Roster(Data).Captives().Count).Wide(80),
            new Stat("已选", () => list.choosejianglingList.Count).Wide(80))
        {
            Gap = 32,
        };
        InitView();
    }

    private CunDangData Data => campaign.cunDangData;

    private void InitView() => list.InitView(new Roster(Data).Captives());

    private void PiLiangZhanShou() => list.ConfirmForChosen("是否确定将这些将领斩首？", chosen =>
    {
        new Roster(Data).Behead(chosen);
        InitView();
    });

    private void BtnYiJianQuanXiang()
    {
        CommManager.Report(new Court(campaign).PersuadeAll());
        // Persuasion may have moved chosen generals out of captivity, so the choice is emptied
        // before the rows are filled again.
        list.choosejianglingList.Clear();
        InitView();
    }
}
