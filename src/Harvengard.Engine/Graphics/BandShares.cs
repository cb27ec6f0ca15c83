namespace Harvengard.Engine.Graphics;

/// <summary>
/// Where the bands of a crowded frame that is shown meet, moved from frame to frame so that each band takes about as long as
/// the others: the upper half of a battle's field held more of its drawing than the lower, and the frame waited on that band.
/// </summary>
public sealed class BandShares
{
    /// <summary>Bands meet on a multiple of so many rows, so that the seam moves seldom and by whole steps.</summary>
    public const int Rows = 32;

    /// <summary>How far each frame moves the shares towards those that would have evened out its bands.</summary>
    private const double Pull = 0.2;

    /// <summary>No band is given less than this share, so that one slow frame cannot starve a band of the rows to learn from.</summary>
    private const double Least = 0.1;

    private double[] shares = [];
    private long[] spent = [];
    private int[] edges = [];

    /// <summary>Those of the frames on show, from the frame's thread.</summary>
    public static BandShares Shown { get; } = new();

    /// <summary>The first row of each band and the end of the last, for this frame, in a frame of so many rows.</summary>
    public int[] Edges(int bands, int height)
    {
        if (shares.Length != bands)
            (shares, spent, edges) = ([.. Enumerable.Repeat(1.0 / bands, bands)], new long[bands], new int[bands + 1]);
        double sum = 0;
        for (int band = 1; band < bands; band++)
        {
            sum += shares[band - 1];
            edges[band] = Math.Clamp((int)Math.Round(sum * height / Rows) * Rows, edges[band - 1], height);
        }
        edges[bands] = height;
        return edges;
    }

    /// <summary>Times a band as it is replayed; from any thread, each band by one.</summary>
    public void Time(int band, Action replay)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        replay();
        spent[band] = System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    /// <summary>After the frame's bands: moves the shares towards those under which each band would have taken as long.</summary>
    public void Learn() => Learn(spent);

    /// <summary>The same, from how long each of the bands that <see cref="Edges"/> gave took.</summary>
    public void Learn(ReadOnlySpan<long> took)
    {
        int bands = shares.Length;
        Span<double> speed = stackalloc double[bands];
        double total = 0;
        for (int band = 0; band < bands; band++)
        {
            int rows = edges[band + 1] - edges[band];
            // A band that took as long again for its rows should have half as many.
            speed[band] = rows > 0 && took[band] > 0 ? rows / (double)took[band] : 0;
            total += speed[band];
        }
        if (total <= 0)
            return;
        for (int band = 0; band < bands; band++)
            shares[band] = Math.Max(Least, shares[band] + Pull * (speed[band] / total - shares[band]));
        double sum = shares.Sum();
        for (int band = 0; band < bands; band++)
            shares[band] /= sum;
    }
}
