namespace Harvengard.Game.Domestic;

/// <summary>A panel in which things are paid for, with the purse beside its title.</summary>
public abstract class OfficeDialog : Dialog
{
    /// <summary>Keeps a body that begins with tabs or captions clear of the title.</summary>
    protected static readonly Insets BelowTitle = new(0, 14, 0, 0);

    protected OfficeDialog(Campaign campaign, string title, float width, float? height = null) : base(title, width, height)
    {
        Dismiss = DestroySelf;
        BesideTitle = new Row(new Spacer(), new Purse(campaign.cunDangData).Wide(380));
    }
}
