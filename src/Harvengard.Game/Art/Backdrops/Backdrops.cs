namespace Harvengard.Game.Art;

/// <summary>The paintings behind whole scenes. Those that figures stand on have their origin at the world's, with y down.</summary>
public static partial class Backdrops
{
    /// <summary>Sprite units to one unit of a scene's world.</summary>
    public const float Unit = 40;

    internal static SKPoint FromWorld(Vector2 point) => new(point.X * Unit, -point.Y * Unit);

    /// <param name="fixedView">Behind a scene whose camera stays put, so that its part on the screen may be shown first.</param>
    private static Sprite Painting(SKRect area, Action<Easel> paint, int seed = 1, bool fixedView = false) => new(area, Easel.Painter(easel =>
    {
        paint(easel);
        easel.AgedSilk(area);
    }, seed))
    { Heavy = true, Opaque = true, FixedView = fixedView };
}
