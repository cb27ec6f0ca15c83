namespace Harvengard.Game.Art;

/// <summary>How someone sits for a portrait.</summary>
/// <param name="HeadTilt">Degrees about the neck; positive leans the way that the face looks.</param>
/// <param name="Stoop">How far the head sinks between the shoulders.</param>
/// <param name="LooksBack">The head is turned against the body.</param>
internal sealed record Bearing(float HeadTilt, float Stoop, float BodyTilt, bool LooksBack = false, Gesture Gesture = Gesture.Holding)
{
    public static readonly Bearing Upright = new(0, 0, 0);
    public static readonly Bearing Proud = new(-6, -1, -2);
    public static readonly Bearing Looming = new(6, 6, 4);
    public static readonly Bearing Wary = new(3, 3, -3, LooksBack: true);
    public static readonly Bearing Aloof = new(-5, 0, 3, LooksBack: true);
    public static readonly Bearing Demure = new(7, 2, -3);
    public static readonly Bearing Shouldering = new(4, 2, 6, Gesture: Gesture.Shouldering);
    public static readonly Bearing Saluting = new(3, 3, 0, Gesture: Gesture.Saluting);
    public static readonly Bearing Musing = new(-4, 0, 2, Gesture: Gesture.StrokingBeard);
}
