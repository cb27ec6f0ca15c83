using Harvengard.Engine.Audio;

namespace Harvengard.Engine.Tests.Audio;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(PackedSamplesTests))]
public class PackedSamplesTests
{
    /// <summary>
    /// Silence, a smooth wave and jumps from one end of the range to the other (the largest residuals, three bytes each): each
    /// sample reads back as it was.
    /// </summary>
    [Fact]
    public void SamplesReadBackToTheBitWhateverTheirShape()
    {
        short[] samples =
        [
            0, 0, 0, 0,
            .. Enumerable.Range(0, 400).Select(i => (short)(26000 * MathF.Sin(i * 0.05f))),
            .. Enumerable.Range(0, 40).Select(i => i % 4 < 2 ? short.MaxValue : short.MinValue),
            -1, 1, short.MinValue, short.MaxValue,
        ];
        var packed = PackedSamples.Pack(samples);
        Assert.Equal(samples, packed.Unpack());

        // A loop reads from the first sample again.
        var reader = packed.Read();
        for (int i = 0; i < 101; i++)
            reader.Next();
        reader.Rewind();
        short[] again = [reader.Next(), reader.Next(), reader.Next()];
        Assert.Equal(packed.Unpack()[..3], again);
    }
}
