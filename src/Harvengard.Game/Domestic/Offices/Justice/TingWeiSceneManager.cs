/*
 * Steps and draws four decorative prisoners in the court's cell, whose number is fixed, while the
 * count shown above the button comes from the Roster.
 */
namespace Harvengard.Game.Domestic;

/// <summary>The court of justice, where the captives are held.</summary>
public sealed class TingWeiSceneManager : OfficeScene
{
    private readonly FuLuManager[] prisoners;

    public TingWeiSceneManager(GlobalManager run) : base(run.Campaign, GameConfig.ZWTingWei)
    {
        // The four share one random source, so a draw by one shifts what the others get.
        var pace = run.decorRandom;
        prisoners = [new(0, y: 3.5f, pace), new(1, y: 2, pace), new(2, y: -2.5f, pace), new(3, y: -4, pace)];
        Offer(
            new Stat("俘虏人数", () => new Roster(Campaign.cunDangData).Captives().Count),
            Button.Primary("审讯", () => Open(new TingWeiPanelManager(Campaign))));
    }

    protected override void Step()
    {
        foreach (var prisoner in prisoners)
            prisoner.Step();
    }

    protected override void DrawOccupants(SKCanvas canvas)
    {
        foreach (var prisoner in prisoners)
            prisoner.Draw(canvas);
        // Drawn last, so that the bars stand in front of the prisoners.
        PrisonCell.Bars.Draw(canvas, SKPoint.Empty);
    }
}
