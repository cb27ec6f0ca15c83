/*
 * Step adds 10 to a percentage every 0.1 seconds and schedules itself again. The bar starts at 50
 * while the label says 0%; the first step brings both to 60, the fifth to 100, where Math.Min
 * holds them.
 */
namespace Harvengard.Game.Frontend;

/// <summary>Blocks the screen until the map takes over. Its bar measures nothing.</summary>
public sealed class LoadingPanelManager : Dialog
{
    private const float StepSeconds = 0.1f;

    private int percent = 50;
    private string textjindu = "0%";

    public LoadingPanelManager() : base("整军出发")
    {
        Body = new Column(new Bar(() => percent / 100f, height: 14), new Label(() => textjindu, Theme.Value).Centred()).Spaced(16);
        After(StepSeconds, Step);
    }

    private void Step()
    {
        percent = Math.Min(100, percent + 10);
        textjindu = $"{percent}%";
        After(StepSeconds, Step);
    }
}
