namespace Harvengard.Model.Rules;

/// <summary>Whole amounts from fractional rules, and sums that stop at the ends of the range.</summary>
public static class Whole
{
    /// <summary>The nearest whole number, halves to even, stopping at the ends of the range.</summary>
    public static int Nearest(float amount) => int.CreateSaturating(MathF.Round(amount));

    /// <summary>Compound interest gets there in a long campaign: a full store stays full rather than wrapping round.</summary>
    public static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);
}
