namespace Harvengard.Game.Art;

/// <summary>How far apart two frames of a loop are, going whichever way round is shorter.</summary>
internal static class LoopDistance
{
    public static int Between(int frame, int other, int count) => Math.Min((other - frame + count) % count, (frame - other + count) % count);
}
