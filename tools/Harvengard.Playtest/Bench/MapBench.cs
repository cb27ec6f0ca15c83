namespace Harvengard.Playtest.Bench;

/// <summary>The largest map with armies on its roads, marching while the view is panned in a wide circle.</summary>
internal static class MapBench
{
    private const int Armies = 150;
    private const int FramesPerLap = 600;
    private const float Radius = 8;
    private const float RadiansPerFrame = MathF.Tau / FramesPerLap;

    public static Action<int> SetUp(Driver driver)
    {
        var (header, data) = Campaigns.Start(Campaigns.Largest, faction: 3);
        LivedIn.PutArmiesOnTheRoads(Armies);
        var capital = GameController.GetDuCheng(data, header)!.Position;
        driver.OpenMap();
        var map = ((Harvengard.Game.Map.MainGameSceneManager)driver.Scene).Map;

        // The frames come far faster than a player's, so the land is painted beforehand; otherwise they would show bare silk.
        using var surface = Timing.CreateScreen(driver.Pixels);
        for (int frame = 0; frame < FramesPerLap; frame += FramesPerLap / 12)
        {
            Pan(frame);
            driver.Settle(surface.Canvas);
        }
        return Pan;

        void Pan(int frame)
        {
            // What the campaign announces would stop the clock: the player reads it and goes on.
            if (!map.IsRunning && !map.isGameEnd)
            {
                driver.Scene.CloseAll<Popup>();
                map.HuiFu();
            }
            var (sin, cos) = MathF.SinCos(frame * RadiansPerFrame);
            driver.Scene.Camera.Position = capital + Radius * new Vector2(sin, cos - 1);
        }
    }
}
