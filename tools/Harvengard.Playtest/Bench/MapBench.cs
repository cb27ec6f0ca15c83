namespace Harvengard.Playtest.Bench;

/// <summary>The largest map with forty armies on its roads, panned in a wide circle under a city's side panel.</summary>
internal static class MapBench
{
    private const int LargestScenario = 5;
    private const float Radius = 16;
    private const float RadiansPerFrame = MathF.Tau / 600;

    public static Action<int> SetUp(Driver driver)
    {
        var (header, data) = Campaigns.Start(LargestScenario, faction: 3);
        LivedIn.PutArmiesOnTheRoads(40);
        var capital = GameController.GetDuCheng(data, header)!.Position;
        driver.OpenMap().Visit(capital);
        return frame =>
        {
            var (sin, cos) = MathF.SinCos(frame * RadiansPerFrame);
            driver.Scene.Camera.Position = capital + Radius * new Vector2(sin, cos - 1);
        };
    }
}
