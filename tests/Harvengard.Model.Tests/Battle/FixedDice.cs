namespace Harvengard.Model.Tests.Battle;

/// <summary>Rolls the same number wherever the range allows, and the nearest bound elsewhere; damage does not vary.</summary>
public sealed class FixedDice(int roll) : Random(0)
{
    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (-2, 3) ? 0 : Math.Clamp(roll, minValue, maxValue - 1);
}
