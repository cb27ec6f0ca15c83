/*
 * Paints each map twice without opening a scene: once whole and once close up around a chosen
 * point. Both ways end in Render, which draws the terrain and then sets the map's default cities
 * and boats on it. Map coordinates grow upwards and those of the canvas downwards, so y changes
 * its sign between them.
 */
using System.Numerics;
using Harvengard.Game.Art;

namespace Harvengard.Playtest.Shots;

/// <summary>Each map whole, and close up at the zoom that a campaign starts with.</summary>
internal static class TerrainShots
{
    /// <summary>
    /// The height of the close view in map units; a picture 900 pixels high gets 50 pixels to the
    /// unit.
    /// </summary>
    private const float PlayingHeight = 18;

    private static readonly (string Map, Vector2 CloseUp)[] Views =
    [
        (GameConfig.JBSanGuo, new(14, 22)), (GameConfig.JBSanGuoX, new(10, 9)), (GameConfig.JBShangZhou, new(-20, -6)),
        (GameConfig.JBWingsInWind, new(-10, 7)), (GameConfig.JBSiJi, new(-25, 1)), (GameConfig.JBYingGuo, new(2, 16)),
    ];

    /// <summary>
    /// The type arguments are written out because a collection expression in a lambda has no type
    /// of its own to infer from.
    /// </summary>
    public static IEnumerable<Shot> All => Views.SelectMany<(string Map, Vector2 CloseUp), Shot>(view =>
    [
        new($"terrain-whole-{view.Map}", size => Whole(view.Map, size)),
        new($"terrain-close-{view.Map}", size => Render(view.Map, size, view.CloseUp, PlayingHeight)),
    ]);

    /// <summary>
    /// Takes only the width of the window and makes the height three quarters of it, so 1600 by 900
    /// becomes 1600 by 1200. The view is as high as the map's bounds, whose middle is negated to
    /// turn it into map coordinates.
    /// </summary>
    private static SKImage Whole(string mapKey, SKSizeI size)
    {
        var bounds = MapTerrain.Of(mapKey).Overview.Bounds;
        return Render(mapKey, new SKSizeI(size.Width, size.Width * 3 / 4), new Vector2(bounds.MidX, -bounds.MidY), bounds.Height);
    }

    private static SKImage Render(string mapKey, SKSizeI size, Vector2 centre, float viewHeight)
    {
        using var surface = Surfaces.Create(size.Width, size.Height, opaque: true);
        var canvas = surface.Canvas;
        var screen = SKRect.Create(size);
        float scale = size.Height / viewHeight;
        var terrain = MapTerrain.Of(mapKey);
        // Prefetch returns false while pieces are missing, so it is asked again after each wait
        // until the terrain can be drawn complete.
        while (!terrain.Prefetch(canvas, screen, centre, scale))
            Bakery.WaitUntilIdle();
        terrain.Draw(canvas, screen, centre, scale);

        // At 50 pixels to the unit, a point 2 units above the centre lands 100 pixels above the
        // middle of the picture.
        SKPoint OnScreen(Vector2 point) => new(screen.MidX + (point.X - centre.X) * scale, screen.MidY - (point.Y - centre.Y) * scale);
        var map = GameConfig.MapByName(mapKey);
        // Dividing by PerMapUnit turns pixels per map unit into the scale of the artwork, so
        // cities and boats grow with the terrain.
        foreach (var city in map.GetDefaultCityList())
            MapArt.City(city.level).Draw(canvas, OnScreen(city.Position), scale / MapArt.PerMapUnit);
        foreach (var berth in map.GetDefaultBoatPosition().SelectMany(ferry => ferry))
            MapArt.Boat.Draw(canvas, OnScreen(berth), scale / MapArt.PerMapUnit);
        return surface.Snapshot();
    }
}
