namespace Harvengard.Game.Staging;

/// <summary>A scene of the gallery with the campaign or account that it is shown in, staged in a fresh run in memory.</summary>
public sealed record StagedScene(string Name, string Scene, Action Staging)
{
    /// <summary>Starts a run that keeps nothing on disk, and stages the scene's state in it.</summary>
    public void Stage()
    {
        GlobalManager.StartRun(seed: 1);
        Staging();
    }
}
