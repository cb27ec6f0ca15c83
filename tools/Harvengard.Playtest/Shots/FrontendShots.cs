using Harvengard.Game.Frontend;

namespace Harvengard.Playtest.Shots;

/// <summary>The pictures of the front end.</summary>
internal static class FrontendShots
{
    public static IEnumerable<Shot> All =>
    [
        Painted("front-scenery", (canvas, screen) => new TitleScenery().Draw(canvas, screen, blend: 0)),
        Painted("front-interlude", (canvas, screen) => Interlude.Draw(canvas, screen, seconds: 1)),
        Painted("front-minimaps", MiniMaps),
    ];

    private static void MiniMaps(SKCanvas canvas, SKRect screen)
    {
        const int Columns = 3;
        var cell = new SKSize(screen.Width / Columns, screen.Height / 2);
        foreach (var (i, scenario) in GameConfig.GetJuBenMapList().DistinctBy(scenario => scenario.map).Index())
        {
            var cities = GameConfig.GetCityListByJuBenId(scenario.map, scenario.juben);
            int player = GameConfig.GetFristShiLiListByMapAndJuBenId(scenario.map, scenario.juben)[0].id;
            var box = SKRect.Create(new SKPoint(i % Columns * cell.Width, i / Columns * cell.Height), cell);
            new ShiYiMapManager(scenario.map, cities) { Highlighted = city => city.shili == player }.Draw(canvas, box.Inset(4));
        }
    }

    // Drawn twice: the first pass only orders the heavy sprites.
    private static Shot Painted(string name, Action<SKCanvas, SKRect> draw) => new(name, size =>
    {
        using var surface = Surfaces.Create(size.Width, size.Height, opaque: true);
        draw(surface.Canvas, SKRect.Create(size));
        Bakery.WaitUntilIdle();
        draw(surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    });
}
