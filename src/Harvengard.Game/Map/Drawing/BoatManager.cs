namespace Harvengard.Game.Map;

/// <summary>A boat that plies a stretch of water for show, turning about on a whim, and slowly, through its bow-on pose.</summary>
/// <param name="dice">The decoration's dice, which set its speed and its whims.</param>
public sealed class BoatManager(Vector2 start, Vector2 end, Random dice)
{
    private const int AbsenceChance = 15;
    private const float SecondsBetweenWhims = 3;

    /// <summary>How long a boat takes to come about.</summary>
    private const float TurnSeconds = 0.7f;

    private readonly float movespeed = dice.Next(50, 120) * 0.01f;
    private Vector2 astern = start;
    private Vector2 ahead = end;
    private Vector2 position = start;
    private Vector2 previousPosition = start;
    private float jishi;
    private float heading = end.X > start.X ? 1 : -1;

    /// <summary>-1 broadside heading left, 1 broadside heading right, and between them bow-on as it turns.</summary>
    public float Heading => heading;

    /// <summary>The boats that are out today: most of the map's, drawn anew on each visit.</summary>
    public static List<BoatManager> Launch(string mapName, Random dice) =>
        GameConfig.GetBoatListByMapName(mapName)
            .FindAll(_ => dice.Next(0, 100) >= AbsenceChance)
            .ConvertAll(line => new BoatManager(line[0], line[1], dice));

    public Vector2 PositionAt(float blend) => Vector2.Lerp(previousPosition, position, blend);

    public void Step()
    {
        (previousPosition, position) = (position, Motion.Towards(position, ahead, movespeed));
        float wanted = ahead.X > astern.X ? 1 : -1;
        heading = MathF.Abs(wanted - heading) <= 2 * Motion.Step / TurnSeconds ? wanted : heading + MathF.Sign(wanted - heading) * 2 * Motion.Step / TurnSeconds;
        if ((jishi += Motion.Step) < SecondsBetweenWhims)
            return;
        jishi = 0;
        if (dice.Next(0, 100) >= 51)
            (astern, ahead) = (ahead, astern);
    }
}
