/*
 * Shows a list of generals with training buttons, filled once on opening from Court.Trainable,
 * with the terms of training among its actions.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The generals who could still be trained when the panel was opened.</summary>
public sealed class WuBingCaoPanelManager : OfficeDialog
{
    public WuBingCaoPanelManager(Campaign campaign) : base(campaign, "训练", JiangLingListPanelManager.DialogWidth)
    {
        // The cost at level 1 serves as the factor per level, which holds only while the cost
        // grows in proportion to the level.
        string terms = $"每次消耗 等级×{Court.TrainingCost(1)} 钱币与粮草，最高可训练至 {Court.MaxTrainedLevel} 级";
        var list = new JiangLingListPanelManager(campaign, GeneralColumns.Troops | GeneralColumns.BtnXunLian)
        {
            Actions = [new Label(terms, Theme.Caption)],
            LeastRows = 4,
            MostRows = GeneralPages.PageSize,
        };
        list.InitView(new Court(campaign).Trainable());
        Body = list;
    }
}
