namespace Harvengard.Model.Core;

// Small arithmetic.
public static partial class CommMethod
{
    /// <summary>The mean price of two lots, weighted by their counts.</summary>
    public static float CalculateAveragePrice(float p1, int c1, float p2, int c2) => (c1 * p1 + c2 * p2) / ((float)c1 + c2);
}
