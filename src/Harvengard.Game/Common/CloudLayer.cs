namespace Harvengard.Game.Common;

/// <summary>The clouds that now and then cross the top of a scene, from x -19 to 19 at y 7.8.</summary>
/// <param name="dice">The decoration's dice, which send the clouds.</param>
public sealed class CloudLayer(Random dice, float secondsBetweenChances)
{
    private static readonly Vector2 Start = new(-19, 7.8f);
    private static readonly Vector2 End = new(19, 7.8f);

    private readonly List<CloudManager> clouds = [];
    private float jishi;

    public CloudManager AddTopCloud()
    {
        clouds.Add(new CloudManager(dice.Next(1, CloudManager.Kinds + 1), Start, End, dice.Next(10, 30) * 0.1f));
        return clouds[^1];
    }

    /// <summary>One fixed step.</summary>
    public void Step()
    {
        clouds.RemoveAll(cloud => cloud.HasArrived);
        clouds.ForEach(cloud => cloud.MoveTo());
        if ((jishi += Motion.Step) < secondsBetweenChances)
            return;
        jishi = 0;
        if (dice.Next(0, 100) > 70)
            AddTopCloud();
    }

    /// <inheritdoc cref="CloudManager.Draw"/>
    public void Draw(SKCanvas canvas, SKPoint worldOrigin, float unit, float blend)
    {
        foreach (var cloud in clouds)
            cloud.Draw(canvas, worldOrigin, unit, blend);
    }
}
