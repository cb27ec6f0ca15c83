namespace Harvengard.Game.Domestic;

/// <summary>The training ground.</summary>
public sealed class WuBingCaoSceneManager : OfficeScene
{
    public WuBingCaoSceneManager() : base(GameConfig.ZWWuBing) => Offer(Button.Primary("训练将领", () => Open(new WuBingCaoPanelManager())));
}
