using Harvengard.Playtest.Staging;

namespace Harvengard.Playtest.Bench;

/// <summary>Changes to a scene with a campaign or a battle in hand, and times it until its curtain lifts.</summary>
internal sealed class SceneVisit
{
    private readonly Driver driver;
    private readonly SKSurface surface;
    private readonly (TCunDang Header, CunDangData Data) campaign;
    private bool isShown;

    /// <summary>Starts a lived-in campaign on the largest map, for every scene but the battle's.</summary>
    /// <param name="screen">The surface's size in pixels.</param>
    public SceneVisit(SKSurface surface, SKSizeI screen)
    {
        campaign = Campaigns.Start(Campaigns.Largest);
        LivedIn.PutArmiesOnTheRoads(40);
        driver = new Driver(screen);
        this.surface = surface;
        driver.Stage.SceneShown += _ => isShown = true;
    }

    /// <param name="shown">Runs as soon as the curtain lifts, before the rest of the scene's art is waited for.</param>
    public double Time(string scene, Action? shown = null)
    {
        isShown = false;
        if (scene is SceneNames.BattleSet or SceneNames.Battle)
            GrandBattle.Stage(GameConfig.BGongCheng);
        else
            (GlobalManager.instance.cundang, GlobalManager.instance.cunDangData) = campaign;
        double time = Timing.Of(() =>
        {
            for (driver.Load(scene).Stage.Draw(surface.Canvas); !isShown; driver.Stage.Draw(surface.Canvas))
                Thread.Sleep(8);
        });
        shown?.Invoke();
        driver.Settle(surface.Canvas);
        return time;
    }
}
