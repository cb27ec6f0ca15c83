namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    /// <summary>
    /// The title's landscape, 900 high. Its middle, x 0 to 1600, is what a 16:9 window shows; the left of that is open sky and water.
    /// </summary>
    public static Sprite Title { get; } =
        new(TitleLandscape.Area, Easel.Painter(TitleLandscape.Paint, seed: 11)) { Heavy = true, Opaque = true, FixedView = true };
}
