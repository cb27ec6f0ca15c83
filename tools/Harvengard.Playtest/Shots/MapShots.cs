using Harvengard.Game.Map;

namespace Harvengard.Playtest.Shots;

/// <summary>The strategic map with its cities and armies.</summary>
internal static class MapShots
{
    private static readonly (int Scenario, int Faction)[] Maps = [(5, 3), (6, 3), (101, 1), (201, 1), (202, 1), (203, 1)];

    public static IEnumerable<Shot> All =>
        Maps.Select(map => new Shot($"map-{map.Scenario}", size => Render(map.Scenario, map.Faction, size)));

    private static SKImage Render(int scenario, int faction, SKSizeI size)
    {
        var (header, data) = Campaigns.Start(scenario, faction);
        LivedIn.PutArmiesOnTheRoads(8);
        data.buDuiList[1].isZhuFang = true;
        var map = new StrategicMap(header, data);
        var capital = GameController.GetDuCheng(data, header)!;
        var plan = new Expedition(map, capital, []);
        plan.ChooseCity(map.City(capital.linkList[0]));
        var painter = new MapPainter(map) { Plan = plan };
        var view = new MapView(SKRect.Create(size), capital.Position, size.Height / 2f / data.cundangbase.shijiao);

        using var surface = Surfaces.Create(size.Width, size.Height, opaque: true);
        while (!painter.Prefetch(surface.Canvas, view))
            Bakery.WaitUntilIdle();
        painter.Draw(surface.Canvas, view, blend: 1, seconds: 0);
        return surface.Snapshot();
    }
}
