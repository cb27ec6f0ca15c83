namespace Harvengard.Model.Tests.Battle;

/// <summary>Rolls always the lowest or always the highest, except that damage does not vary.</summary>
public sealed class LoadedDice(bool high) : Random(0)
{
    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) => (minValue, maxValue) == (-2, 3) ? 0 : high ? maxValue - 1 : minValue;
}
