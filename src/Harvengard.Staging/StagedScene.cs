namespace Harvengard.Staging;

/// <summary>A scene of the gallery with the campaign or account that it is shown in, staged in a fresh run in memory.</summary>
public sealed record StagedScene(string Name, string Scene, Action Staging)
{
    /// <summary>
    /// Sets the scene going once the stage has it, as a player would, and gives what he does before each numbered frame.
    /// Null where the scene is only to be looked at.
    /// </summary>
    public Func<Stage, Action<int>>? Performance { get; init; }

    /// <summary>Starts a run that keeps nothing on disk, and stages the scene's state in it.</summary>
    public void Stage()
    {
        GlobalManager.StartRun(seed: 1);
        Staging();
    }

    /// <summary>Makes the loaded scene live and sets it going. Null where the scene has no performance.</summary>
    public Action<int>? Perform(Stage stage)
    {
        if (Performance is null)
            return null;
        stage.Advance(0);
        return Performance(stage);
    }
}
