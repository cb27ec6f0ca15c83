/*
 * Keeps a fixed number of clouds, set by the scenario's area, crossing from west to east. The
 * constructor fills the array, Step moves the clouds and replaces the arrived, and Draw only reads
 * them.
 */
namespace Harvengard.Game.Map;

/// <summary>Clouds that wander eastwards over the whole map, a new one setting out whenever one has crossed.</summary>
internal sealed class MapWeather
{
    private const float AreaPerCloud = 520;
    private const float Overhang = 16;
    private const float Opacity = 0.88f;

    private readonly TJuBenMap scenario;
    private readonly Random dice;
    private readonly CloudManager[] clouds;

    /// <param name="dice">The decoration's dice, which send the clouds.</param>
    public MapWeather(TJuBenMap scenario, Random dice)
    {
        (this.scenario, this.dice) = (scenario, dice);
        // The width counts the overhang on both sides: a map of 100 by 50 gives 132 × 50 = 6600,
        // and 6600 / 520 cuts down to 12 clouds.
        float area = (scenario.maxX - scenario.minX + 2 * Overhang) * (scenario.maxY - scenario.minY);
        clouds = [.. Enumerable.Range(0, (int)(area / AreaPerCloud)).Select(_ => NewCloud())];
        // Without this the first clouds would all set out from the western edge together.
        foreach (var cloud in clouds)
            cloud.SkipAhead(dice.NextSingle());
    }

    public void Step()
    {
        for (int index = 0; index < clouds.Length; index++)
        {
            // Replaced before the move, so a newcomer takes its first step in this same call.
            if (clouds[index].HasArrived)
                clouds[index] = NewCloud();
            clouds[index].MoveTo();
        }
    }

    public void Draw(SKCanvas canvas, in MapView view, float blend)
    {
        foreach (var cloud in clouds)
            cloud.Draw(canvas, view.ToScreen(Vector2.Zero), view.Unit, blend, Opacity);
    }

    private CloudManager NewCloud()
    {
        float y = float.Lerp(scenario.minY, scenario.maxY, dice.NextSingle());
        var (west, east) = (new Vector2(scenario.minX - Overhang, y), new Vector2(scenario.maxX + Overhang, y));
        // The upper bound of Next is exclusive, hence the + 1.
        return new CloudManager(dice.Next(1, CloudManager.Kinds + 1), west, east, float.Lerp(0.3f, 0.7f, dice.NextSingle()));
    }
}
