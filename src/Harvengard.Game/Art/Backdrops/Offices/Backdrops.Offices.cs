namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    private static readonly SpriteSet<string> offices = new(office => Painting(Room.Area, Interiors.Of(office) + Room.Dim));

    /// <summary>The inside of one of the six offices that have a scene of their own.</summary>
    public static Sprite Office(string office) => offices[office];
}
