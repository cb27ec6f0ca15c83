namespace Harvengard.Game.Map;

/// <summary>How the map lies on the screen in one frame. Its y points up, the screen's down.</summary>
/// <param name="Centre">The map point in the middle of the screen.</param>
/// <param name="Unit">Screen units per map unit.</param>
public readonly record struct MapView(SKRect Screen, Vector2 Centre, float Unit)
{
    /// <summary>The least box of the map that holds some cities; <c>Top</c> is its least y.</summary>
    public static SKRect Enclosing(List<TCity> cities) =>
        new(cities.Min(city => city.x), cities.Min(city => city.y), cities.Max(city => city.x), cities.Max(city => city.y));

    public SKPoint ToScreen(Vector2 point) => new(Screen.MidX + (point.X - Centre.X) * Unit, Screen.MidY - (point.Y - Centre.Y) * Unit);

    public Vector2 ToMap(SKPoint point) => Centre + new Vector2(point.X - Screen.MidX, Screen.MidY - point.Y) / Unit;

    /// <summary>Whether anything that reaches some map units from a point could be seen.</summary>
    public bool Shows(Vector2 point, float reach) => Screen.Inset(-reach * Unit).Contains(ToScreen(point));

    /// <summary>Moved so that the map's origin is on a whole pixel, as the terrain's is. Otherwise cities would shiver on it.</summary>
    public MapView OnWholePixels(SKCanvas canvas)
    {
        var origin = canvas.TotalMatrix.MapPoint(ToScreen(Vector2.Zero));
        var excess = new Vector2(origin.X - MathF.Round(origin.X), MathF.Round(origin.Y) - origin.Y);
        return this with { Centre = Centre + excess / (Unit * canvas.PixelScale()) };
    }
}
