namespace Harvengard.Game.Map;

/// <summary>Every city is the player's. He leaves only once the victory is stored.</summary>
public sealed class GameEndWinManager(StrategicMap map, GlobalManager run)
    : GameEndPanel(map, "一统天下", new Illustration(Backdrops.Title), map.jubenMap.description, "威震天下", Cue.CampaignWon)
{
    private readonly Func<bool> confirmVictory = () => map.ConfirmVictory(run);

    protected override void Leave()
    {
        if (confirmVictory())
            base.Leave();
        else
            CommManager.Tip(DataManager.SaveFailed);
    }
}
