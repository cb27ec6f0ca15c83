namespace Harvengard.Game.Domestic;

/// <summary>A panel in which things are paid for, with the purse beside its title.</summary>
public abstract class OfficeDialog : Dialog
{
    protected OfficeDialog(string title, float width, float? height = null) : base(title, width, height)
    {
        Dismiss = DestroySelf;
        BesideTitle = new Row(new Spacer(), new Purse().Wide(380));
    }
}
