namespace Harvengard.Model.Rules;

// Whole amounts from fractional rules.
public static partial class GameController
{
    /// <summary>The nearest whole number, halves to even, stopping at the ends of the range.</summary>
    public static int Nearest(float amount) => int.CreateSaturating(MathF.Round(amount));

    /// <summary>Compound interest gets there in a long campaign: a full store stays full rather than wrapping round.</summary>
    internal static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);
}
