using static Harvengard.Game.Domestic.InPlay;

namespace Harvengard.Game.Domestic;

/// <summary>The court of justice, where the captives are held.</summary>
public sealed class TingWeiSceneManager : OfficeScene
{
    private readonly FuLuManager[] prisoners = [new(0, y: 3.5f), new(1, y: 2), new(2, y: -2.5f), new(3, y: -4)];

    public TingWeiSceneManager() : base(GameConfig.ZWTingWei) => Offer(
        new Stat("俘虏人数", () => GameController.GetFuLuJiangLingList(Data).Count),
        Button.Primary("审讯", () => Open(new TingWeiPanelManager())));

    protected override void Step()
    {
        foreach (var prisoner in prisoners)
            prisoner.Step();
    }

    protected override void DrawOccupants(SKCanvas canvas)
    {
        foreach (var prisoner in prisoners)
            prisoner.Draw(canvas);
        PrisonCell.Bars.Draw(canvas, SKPoint.Empty);
    }
}
