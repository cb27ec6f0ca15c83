namespace Harvengard.Game.Art;

/// <summary>How far apart two frames of a loop are, going whichever way round is shorter.</summary>
internal static class LoopDistance
{
    public static int Between(int frame, int other, int count) => Math.Min((other - frame + count) % count, (frame - other + count) % count);

    /// <summary>The other frames of a clip of so many, nearest first: round the loop if it loops, else along the clip.</summary>
    public static IEnumerable<int> OthersNearestFirst(int frame, int count, bool loops = true) =>
        Enumerable.Range(0, count).Where(other => other != frame).OrderBy(other => loops ? Between(frame, other, count) : Math.Abs(other - frame));
}
