namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    private static readonly SpriteSet<(string Office, int Pose)> offices =
        new(key => Painting(Room.Area, Interiors.Of(key.Office, key.Pose) + Room.Dim));

    /// <summary>The inside of one of the six offices that have a scene of their own; only the drill hall has a second pose.</summary>
    public static Sprite Office(string office, int pose = 0) => offices[(office, office == GameConfig.ZWWuBing ? pose : 0)];
}
