namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    private static readonly SpriteSet<string> plots = new(key => Painting(PlotScenes.Area, PlotScenes.Of(key)));

    /// <summary>The picture above a choice in the story.</summary>
    public static Sprite Plot(string key) => plots[key];
}
