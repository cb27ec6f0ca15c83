using Harvengard.Engine.Audio;

namespace Harvengard.Engine.Tests.Audio;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(PackedSamplesTests))]
public class PackedSamplesTests
{
    /// <summary>
    /// Silence, a smooth wave, a jump from one end of the range to the other on every sample (the largest residuals, three bytes
    /// each) and samples past the ends, which are held to them: each reads back as the 16 bits it was rounded to.
    /// </summary>
    [Fact]
    public void SamplesReadBackToTheBitWhateverTheirShape()
    {
        float[] samples =
        [
            0, 0, 0, 0,
            .. Enumerable.Range(0, 400).Select(i => 0.8f * MathF.Sin(i * 0.05f)),
            .. Enumerable.Range(0, 40).Select(i => i % 4 < 2 ? 1f : -1f),
            3, -3, 1.5f, -0.00001f,
        ];
        var packed = PackedSamples.Pack(samples);
        Assert.Equal(samples.Select(sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)), packed.Unpack());

        // A loop reads from the first sample again.
        var reader = packed.Read();
        for (int i = 0; i < 101; i++)
            reader.Next();
        reader.Rewind();
        short[] again = [reader.Next(), reader.Next(), reader.Next()];
        Assert.Equal(packed.Unpack()[..3], again);
    }
}
