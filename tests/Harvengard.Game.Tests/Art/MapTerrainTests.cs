/*
 * Checks that map terrain agrees with the cities and ferry lines laid on it, and that drawing it
 * in tiles gives a full and faithful picture. DistanceFromWater is positive on land and negative
 * on water, in map units. The drawing tests first call Settle, which repeats Prefetch until the
 * tiles of a view are ready, and then compare or search the pixels of what Draw put on the
 * surface.
 */
using Harvengard.Engine.Graphics;
using Harvengard.Game.Art;
using SkiaSharp;

namespace Harvengard.Game.Tests.Art;

public sealed class MapTerrainTests
{
    private static readonly SKRect Screen = SKRect.Create(640, 400);

    /// <summary>
    /// Scenarios may share a map, so each map is tested once.
    /// </summary>
    public static TheoryData<string> Maps => [.. GameConfig.GetJuBenMapList().Select(scenario => scenario.map).Distinct()];

    [Theory]
    [MemberData(nameof(Maps))]
    public void CitiesStandOnLandAndFerriesSailOnWater(string mapKey)
    {
        const float BoatDraught = 0.3f;
        var terrain = MapTerrain.Of(mapKey);
        var map = GameConfig.MapByName(mapKey);

        bool IsFlooded(TCity city)
        {
            // The city's size is in drawing units and is divided down to map units. Its centre and
            // four corners are tested, and one of them at zero or below counts as flooded.
            float halfWidth = new WalledCity(city.level).HalfWidth / MapArt.PerMapUnit;
            float halfDepth = MapArt.CityFoot(city.level) / MapArt.PerMapUnit;
            Vector2[] corners = [new(0, 0), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
            return corners.Any(corner => terrain.DistanceFromWater(city.Position + corner * new Vector2(halfWidth, halfDepth)) <= 0);
        }

        // Each ferry line is sampled at 41 points, both ends included. A point at -0.2 counts as
        // aground, since the boat needs 0.3 of water.
        var aground = map.GetDefaultBoatPosition()
            .SelectMany(ferry => Enumerable.Range(0, 41).Select(step => Vector2.Lerp(ferry[0], ferry[1], step / 40f)))
            .Where(point => terrain.DistanceFromWater(point) > -BoatDraught);

        Assert.Empty(map.GetDefaultCityList().Where(IsFlooded).Select(city => city.name));
        Assert.Empty(aground);
    }

    [Fact]
    public void TilesJoinIntoTheSamePictureAsOnePaintedWhole()
    {
        const float Scale = 30;
        var terrain = MapTerrain.Of(GameConfig.JBSiJi);
        using var tiled = Surfaces.Create((int)Screen.Width, (int)Screen.Height, opaque: true);
        using var whole = Surfaces.Create((int)Screen.Width, (int)Screen.Height, opaque: true);
        Settle(terrain, tiled.Canvas, Vector2.Zero, Scale);
        terrain.Draw(tiled.Canvas, Screen, Vector2.Zero, Scale);
        whole.Canvas.Translate(Screen.Centre());
        whole.Canvas.Scale(Scale);
        terrain.Overview.Paint(whole.Canvas);

        // Small differences along tile seams are allowed: up to 50 of the 256,000 pixels may
        // differ by more than 24 in brightness.
        int differing = PixelsOf(tiled).Zip(PixelsOf(whole)).Count(pair => MathF.Abs(pair.First.Luma() - pair.Second.Luma()) > 24);

        Assert.InRange(differing, 0, 50);
    }

    [Theory]
    [InlineData(25, -20, 30)]
    [InlineData(0, 0, 47)]
    [InlineData(0, 0, 2)]
    public void AViewThatIsNotPaintedYetHasNoHoles(float x, float y, float scale)
    {
        var terrain = MapTerrain.Of(GameConfig.JBSiJi);
        using var surface = Surfaces.Create((int)Screen.Width, (int)Screen.Height, opaque: true);
        // Only the view at the centre with scale 30 is made ready. The cases then ask for another
        // place, a closer view and a far one.
        Settle(terrain, surface.Canvas, Vector2.Zero, 30);

        for (int frame = 0; frame < 2; frame++)
        {
            // Magenta shows through wherever Draw leaves a pixel unpainted.
            surface.Canvas.Clear(SKColors.Magenta);
            terrain.Draw(surface.Canvas, Screen, new Vector2(x, y), scale);
            Assert.DoesNotContain(SKColors.Magenta, PixelsOf(surface));
        }
    }

    private static void Settle(MapTerrain terrain, SKCanvas canvas, Vector2 centre, float scale)
    {
        // Prefetch returns false while tiles are still missing, so it is asked again each time the
        // painters have finished.
        while (!terrain.Prefetch(canvas, Screen, centre, scale))
            Bakery.WaitUntilIdle();
    }

    private static SKColor[] PixelsOf(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
