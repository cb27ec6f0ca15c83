namespace Harvengard.Game.Common;

/// <summary>A notice with one button.</summary>
public sealed class GameTipManager : MessageDialog
{
    public GameTipManager(string title, string content, Rgba color) : base(title, content, color.ToSKColor())
    {
        Dismiss = DestroySelf;
        var ok = Button.Primary("确定", DestroySelf).Wide(150);
        Offer(ok);
        Default = ok;
    }

    /// <summary>Runs once the player has read the notice.</summary>
    public Action? Then { get; set; }

    protected override void OnClosed() => Then?.Invoke();
}
