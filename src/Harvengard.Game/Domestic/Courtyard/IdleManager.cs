using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The living portrait of whoever holds an office; an empty seat while it is vacant.</summary>
public sealed class IdleManager(string zhiwuleixing, float width)
    : AnimatedPortrait(() => Minister(zhiwuleixing) is { } minister ? PortraitKey.Of(minister) : (PortraitKey?)null, width)
{
    /// <summary>The title and the holder, such as 丞相(荀彧).</summary>
    public Label Nameplate(TextStyle style) =>
        new Label(() => $"{Court.TitleOf(zhiwuleixing)}({Minister(zhiwuleixing)?.name ?? "暂无"})", style)
            .Colored(() => Minister(zhiwuleixing) is null ? Theme.Muted : Theme.Ivory);
}
