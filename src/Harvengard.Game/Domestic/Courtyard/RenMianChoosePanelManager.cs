/*
 * Lists the campaign's generals and gives the office to the one clicked. The list passes its
 * choice to Appoint, which records the general's id through Court and closes the dialog without
 * asking again.
 */
namespace Harvengard.Game.Domestic;

/// <summary>Gives an office to the first general who is clicked.</summary>
public sealed class RenMianChoosePanelManager : Dialog
{
    public RenMianChoosePanelManager(Campaign campaign, string zhiwuname) : base(
        $"任命{Court.TitleOf(zhiwuname)}", JiangLingListPanelManager.DialogWidth)
    {
        // The list reports its choice as a List; only the first entry counts, and an empty one
        // would throw.
        void Appoint(List<TJiangLing> chosen)
        {
            new Court(campaign).Appoint(zhiwuname, chosen[0].id);
            DestroySelf();
        }

        Dismiss = DestroySelf;
        // CourtyardHall.Of uses Single, so an office without a hall throws here.
        BesideTitle = new Label($"点击将领即可任命。高政务可{CourtyardHall.Of(zhiwuname).Duty}。", Theme.Cell).Colored(Theme.Muted);
        var list = new JiangLingListPanelManager(campaign, GeneralColumns.ZhiWu)
        {
            canChoose = true,
            Chosen = Appoint,
            LeastRows = 4,
            MostRows = GeneralPages.PageSize,
        };
        list.InitView(new Court(campaign).Generals());
        Body = list;
    }
}
