/*
 * Checks the sound clips as unpacked 16-bit samples and the tables that put them to use. The
 * effects and the music go through the same loudness check, the effects whole and the music in
 * stretches. The last test joins the clips to the cues and skills that play them.
 */
using Harvengard.Engine.Audio;
using Harvengard.Game.Battle;
using Harvengard.Game.Sound;

namespace Harvengard.Game.Tests.Sound;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SoundTests))]
public class SoundTests
{
    [Fact]
    public void EveryEffectIsAudibleAndUnclippedAndStartsAndEndsInSilence()
    {
        Assert.All(Sounds.All.Except([Sounds.Music]), clip =>
        {
            var samples = clip.Samples.Unpack();
            AssertWellLevelled(samples);
            // The two end samples may add up to 30 of 32767, so a clip starts and stops without a
            // click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 30);
        });
        Assert.Equal(Sounds.ClickSeconds, Sounds.Click.Seconds, 0.001f);
    }

    [Fact]
    public void TheMusicNeverFallsSilentAndLoopsWithoutASeam()
    {
        // Ten seconds of two interleaved channels. A shorter remainder at the end is not levelled.
        const int Stretch = 2 * Mixer.SampleRate * 10;
        ReadOnlySpan<short> samples = Sounds.Music.Samples.Unpack();
        Assert.True(Sounds.Music.Seconds > 60);
        for (int start = 0; start + Stretch <= samples.Length; start += Stretch)
            AssertWellLevelled(samples.Slice(start, Stretch));

        // The wave carries on across the seam at the slope it had.
        Assert.InRange(samples[0] - (2 * samples[^2] - samples[^4]), -100, 100);
        // A jump in loudness at the seam would be heard even where the wave itself is continuous.
        Assert.InRange(Level(samples[..2000]) / Level(samples[^2000..]), 0.5, 5);
    }

    [Fact]
    public void EveryCueHasOneRowAndEveryClipBesidesTheMusicACueOrASkill()
    {
        Assert.Equal(Enum.GetValues<Cue>(), CueSounds.All.Select(sound => sound.Cue).Order());
        ClipAt[] sounds = [.. CueSounds.All, .. SkillLooks.All.Select(look => look.Sound)];
        Assert.All(sounds, sound => Assert.InRange(sound.Volume, 0.1f, 3));
        // Comparing sets catches both an unused clip and a sound outside the list.
        Assert.Equal(Sounds.All.Except([Sounds.Music]).ToHashSet(), sounds.Select(sound => sound.Clip).ToHashSet());
        Assert.Equal(Sounds.All.Count, Sounds.All.Select(clip => clip.Name).Distinct().Count());
    }

    private static void AssertWellLevelled(ReadOnlySpan<short> samples)
    {
        Assert.InRange(Level(samples), 0.04, 0.2);
        Assert.False(samples.ContainsAnyExceptInRange((short)-31000, (short)31000));
    }

    /// <summary>
    /// Root mean square as a share of full scale.
    /// </summary>
    private static double Level(ReadOnlySpan<short> samples) => Math.Sqrt(samples.ToArray().Average(s => (double)s * s)) / short.MaxValue;
}
