using System.Security.Cryptography;

namespace Harvengard.Model.Tests.Core;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(Md5Tests))]
public class Md5Tests
{
    /// <summary>
    /// Every length around the block's edges, where the padding spills into a second block, and a long text, against the system's
    /// own digest: a stored checksum that came out differently would set every account file aside as damaged.
    /// </summary>
    [Fact]
    public void DigestsAgreeWithTheSystemsAtEveryLength()
    {
        var dice = new Random(7);
        var data = new byte[1 << 20];
        dice.NextBytes(data);
        foreach (int length in Enumerable.Range(0, 200).Append(data.Length))
            Assert.Equal(MD5.HashData(data.AsSpan(0, length)), Md5.HashData(data.AsSpan(0, length)));
    }
}
