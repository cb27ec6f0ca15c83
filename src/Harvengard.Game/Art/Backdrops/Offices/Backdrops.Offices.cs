namespace Harvengard.Game.Art;

public static partial class Backdrops
{
    private static readonly SpriteSet<(string Office, int Moment)> offices =
        new(key => Painting(Room.Area, Interiors.Of(key.Office, key.Moment) + Room.Dim));

    /// <summary>How many moments of its drill the drill hall is painted at.</summary>
    public static int DrillMoments => Interiors.DrillMoments;

    /// <summary>The inside of one of the six offices that have a scene of their own; only the drill hall has more moments than one.</summary>
    public static Sprite Office(string office, int moment = 0) =>
        offices[(office, office == GameConfig.ZWWuBing ? moment % DrillMoments : 0)];
}
