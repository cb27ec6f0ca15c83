namespace Harvengard.Playtest.Bench;

/// <summary>The largest map with forty armies on its roads, panned in a wide circle under a city's side panel.</summary>
internal static class MapBench
{
    private const int FramesPerLap = 600;
    private const float Radius = 8;
    private const float RadiansPerFrame = MathF.Tau / FramesPerLap;

    public static Action<int> SetUp(Driver driver)
    {
        var (header, data) = Campaigns.Start(Campaigns.Largest, faction: 3);
        LivedIn.PutArmiesOnTheRoads(40);
        var capital = GameController.GetDuCheng(data, header)!.Position;
        driver.OpenMap().Visit(capital);

        // The frames come far faster than a player's, so the land is painted beforehand; otherwise they would show bare silk.
        using var surface = Timing.CreateScreen();
        for (int frame = 0; frame < FramesPerLap; frame += FramesPerLap / 12)
        {
            Pan(frame);
            driver.Settle(surface.Canvas);
        }
        return Pan;

        void Pan(int frame)
        {
            var (sin, cos) = MathF.SinCos(frame * RadiansPerFrame);
            driver.Scene.Camera.Position = capital + Radius * new Vector2(sin, cos - 1);
        }
    }
}
