namespace Harvengard.Game.Domestic;

/// <summary>The living portrait of whoever holds an office; an empty seat while it is vacant.</summary>
public sealed class IdleManager(Campaign campaign, string zhiwuleixing, float width)
    : AnimatedPortrait(() => MinisterOf(campaign, zhiwuleixing) is { } minister ? PortraitKey.Of(minister) : (PortraitKey?)null, width)
{
    /// <summary>The title and the holder, such as 丞相(荀彧).</summary>
    public Label Nameplate(TextStyle style) =>
        new Label(() => $"{Court.TitleOf(zhiwuleixing)}({Minister(zhiwuleixing)?.name ?? "暂无"})", style)
            .Colored(() => Minister(zhiwuleixing) is null ? Theme.Muted : Theme.Ivory);

    /// <summary>An office's holder, with his weapons' bonuses.</summary>
    public static TJiangLing? MinisterOf(Campaign campaign, string office) =>
        new Court(campaign).Minister(office);

    private TJiangLing? Minister(string office) => MinisterOf(campaign, office);
}
