using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Harvengard.Engine.Audio;
using Harvengard.Game.Sound;

namespace Harvengard.Game.Tests.Sound;

public class SoundTests
{
    private static readonly Clip Music = Sounds.Named("neizhengbg");

    [Fact]
    public void EveryEffectIsAudibleAndUnclippedAndStartsAndEndsInSilence()
    {
        Assert.All(Sounds.All.Except([Music]), clip =>
        {
            AssertWellLevelled(clip.Samples);
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 30);
        });
        Assert.Equal(Sounds.ClickSeconds, Sounds.Named("button").Seconds, 0.001f);
    }

    [Fact]
    public void TheMusicNeverFallsSilentAndLoopsWithoutASeam()
    {
        const int Stretch = 2 * Mixer.SampleRate * 10;
        var samples = Music.Samples;
        Assert.True(Music.Seconds > 60);
        for (int start = 0; start + Stretch <= samples.Length; start += Stretch)
            AssertWellLevelled(samples.Slice(start, Stretch));

        // The wave carries on across the seam at the slope it had.
        Assert.InRange(samples[0] - (2 * samples[^2] - samples[^4]), -100, 100);
        Assert.InRange(Level(samples[..2000]) / Level(samples[^2000..]), 0.5, 5);
    }

    [Fact]
    public void EverySoundThatTheCodePlaysExists()
    {
        var played = new Regex("""Play\w+YinLiang\([^";]*"(?<name>\w+)"(?: : "(?<name>\w+)")?|"(?<name>skill\d+)", [\d.]+f?\)""");
        var names = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => played.Matches(File.ReadAllText(file)))
            .SelectMany(match => match.Groups["name"].Captures.Select(capture => capture.Value))
            .ToHashSet();

        Assert.Superset(new HashSet<string> { "button", "bow", "skill022" }, names);
        Assert.Empty(names.Except(Sounds.All.Select(clip => clip.Name)));
        Assert.Throws<KeyNotFoundException>(() => Sounds.Named("skill002"));
    }

    private static void AssertWellLevelled(ReadOnlySpan<short> samples)
    {
        Assert.InRange(Level(samples), 0.04, 0.2);
        Assert.False(samples.ContainsAnyExceptInRange((short)-31000, (short)31000));
    }

    private static double Level(ReadOnlySpan<short> samples) => Math.Sqrt(samples.ToArray().Average(s => (double)s * s)) / short.MaxValue;

    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../../src", thisFile);
}
