namespace Harvengard.Game.Art;

/// <summary>What the hands do in a portrait.</summary>
internal enum Gesture
{
    Holding,
    Shouldering,
    Saluting,
    StrokingBeard,
}
