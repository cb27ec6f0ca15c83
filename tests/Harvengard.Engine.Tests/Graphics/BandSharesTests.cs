/*
 * Simulates frames whose bands cost different amounts per row, feeding the times back through
 * Learn so that the next Edges can shift the seams.
 */
namespace Harvengard.Engine.Tests.Graphics;

public class BandSharesTests
{
    [Theory]
    [InlineData(2, 1440, new[] { 3.0, 1.0 })]
    [InlineData(4, 900, new[] { 1.0, 2.0, 1.0, 4.0 })]
    public void TheSeamsMoveUntilEveryBandTakesAboutAsLongAndStayOnWholeSteps(int bands, int height, double[] costPerRow)
    {
        var shares = new BandShares();
        int[] edges = [];
        double[] took = new double[bands];
        for (int frame = 0; frame < 60; frame++)
        {
            edges = shares.Edges(bands, height);
            // With costs of 3 and 1 over 1440 rows, the balance lies at 360 and 1080 rows, each
            // taking 1080.
            for (int band = 0; band < bands; band++)
                took[band] = (edges[band + 1] - edges[band]) * costPerRow[band];
            shares.Learn([.. took.Select(ticks => (long)ticks)]);
        }

        Assert.Equal(0, edges[0]);
        Assert.Equal(height, edges[^1]);
        // Only the inner seams are checked for whole steps; the last edge is the height itself,
        // whatever it is.
        Assert.All(edges[1..^1], edge => Assert.Equal(0, edge % BandShares.Rows));
        // Within a step of rows of the slowest band's cost, each band takes as long as the others.
        Assert.True(took.Max() - took.Min() <= 2 * BandShares.Rows * costPerRow.Max(), string.Join(", ", took));
    }
}
