namespace Harvengard.Model.Tests;

/// <summary>
/// Throws whatever dice it holds at the moment of each draw, so that a test may script them after a world has been built.
/// Held to the run's dice, a world and the rules that draw from the run take turns on the same script.
/// </summary>
public sealed class HeldDice(Func<Random>? holder = null) : Random(0)
{
    private Random own = new(1);

    /// <summary>The dice thrown next: the test's own, seeded with 1 until it hands over others, or else the run's.</summary>
    public Random Held
    {
        get => holder?.Invoke() ?? own;
        set => own = value;
    }

    public override int Next() => Held.Next();

    public override int Next(int maxValue) => Held.Next(maxValue);

    public override int Next(int minValue, int maxValue) => Held.Next(minValue, maxValue);

    public override long NextInt64() => Held.NextInt64();

    public override long NextInt64(long maxValue) => Held.NextInt64(maxValue);

    public override long NextInt64(long minValue, long maxValue) => Held.NextInt64(minValue, maxValue);

    public override double NextDouble() => Held.NextDouble();

    public override float NextSingle() => Held.NextSingle();

    public override void NextBytes(byte[] buffer) => Held.NextBytes(buffer);

    public override void NextBytes(Span<byte> buffer) => Held.NextBytes(buffer);

    protected override double Sample() => Held.NextDouble();
}
