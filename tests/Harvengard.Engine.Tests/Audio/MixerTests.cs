/*
 * Checks how the mixer bounds, scales and loops sound by reading the samples it puts out. Each
 * test gets a fresh mixer, plays clips made from plain arrays by Ready, and pulls the output
 * through Mix, which moves playback on by as many samples as it is asked for.
 */
using Harvengard.Engine.Audio;

namespace Harvengard.Engine.Tests.Audio;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(MixerTests))]
public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void ACrowdOfLoudSoundsIsBoundedAndNeverClips()
    {
        // A new clip each time, since repeats of one clip in the same moment do not stack.
        for (int i = 0; i < 100; i++)
            mixer.Play(Ready([.. Enumerable.Repeat(0.9f, 64)]), volume: 2);
        Assert.Equal(Mixer.MaxVoices, mixer.VoiceCount);
        Assert.InRange(Mix(64).Max(), 0.5f, 1);
        // The clips are 64 samples long, so mixing 64 has played them out and freed their voices.
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(2, 0.5f)]
    public void VolumesAreClampedAndOneClipDoesNotStackInOneMoment(float volume, float heard)
    {
        // At volume 0.5 a sample of 0.5 is heard as 0.25; if the second play stacked, it would be
        // 0.5.
        var clip = Ready([0.5f, 0.5f]);
        mixer.Play(clip, volume);
        mixer.Play(clip, volume);
        Assert.Equal(heard, Mix(2)[0], 0.001f);
    }

    [Fact]
    public void MusicLoopsWithoutAGapUntilStopped()
    {
        mixer.PlayMusic(Ready([0.1f, 0.1f, 0.2f, 0.2f]), 1);
        // Six samples from a loop of four show the join; rounding hides the loss from 16-bit
        // storage.
        Assert.Equal([1, 1, 2, 2, 1, 1], Mix(6).Select(sample => MathF.Round(sample * 10)));
        mixer.StopMusic();
        Assert.All(Mix(4), sample => Assert.Equal(0, sample));
    }

    private static Clip Ready(float[] samples)
    {
        var clip = new Clip("test", () => PackedSamples.Pack(Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue))));
        _ = clip.Seconds;
        return clip;
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return output;
    }
}
