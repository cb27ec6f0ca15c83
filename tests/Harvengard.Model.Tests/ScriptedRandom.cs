namespace Harvengard.Model.Tests;

/// <summary>Gives the listed whole numbers in turn, and fails on one that lies outside the range asked for.</summary>
public sealed class ScriptedRandom(params int[] draws) : Random(0)
{
    private readonly Queue<int> left = new(draws);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        int draw = left.Dequeue();
        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
