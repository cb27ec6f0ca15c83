namespace Harvengard.Game.Sound;

/// <summary>The noises of weapons and weather. Each returns a wave that peaks near 1.</summary>
internal static class Foley
{
    /// <summary>Something rushing through the air.</summary>
    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, float peak = 0.5f) =>
        Wave.Noise(seconds).Band(fromHertz, toHertz, 2).Band(fromHertz, toHertz, 0.7f).Swelling(peak);

    /// <summary>A blade struck.</summary>
    public static Wave Steel(float hertz, float seconds) =>
        Wave.Ringing(seconds, hertz, 1, 1.34f, 1.83f, 2.41f, 2.98f, 3.77f, 4.6f).Normalised()
            .With(Wave.Noise(0.04f).Band(4500, 2500).Struck(), 0.8f).Faded(0.001f, seconds / 3);

    /// <summary>An explosion: a roar that darkens as it dies, over a thump.</summary>
    public static Wave Blast(float seconds) =>
        Wave.Noise(seconds).Band(700, 60, 0.6f).Band(500, 90, 0.4f).Driven(2.5f).Struck().With(Instruments.Drum(55, seconds / 2), 0.55f);

    public static Wave Rumble(float seconds, float peak) =>
        Wave.Noise(seconds).Band(190, 70).Band(190, 70, 0.5f).Driven(2).Fluttering(7, 0.35f).Swelling(peak);

    /// <summary>Sparks, splinters or falling grit.</summary>
    public static Wave Crackle(float seconds, float hertz) => Wave.Noise(seconds, 0.004f).Band(hertz, hertz * 0.6f, 2).Swelling(0.1f);

    /// <summary>A pure tone that slides from one pitch to another.</summary>
    public static Wave Glide(float seconds, float fromHertz, float toHertz) =>
        Wave.Tone(seconds, time => fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds), [0.85f, 0.2f]);

    /// <summary>The vocal folds' buzz: every harmonic, each weaker by its number.</summary>
    private static readonly float[] Buzz = [.. Enumerable.Range(1, 24).Select(k => 1f / k)];

    /// <summary>A man's "ha!": a rough voice through the two resonances of an open mouth.</summary>
    public static Wave Shout(float seconds, float hertz)
    {
        Wave Throat() => Wave.Tone(seconds, time => hertz * (0.8f + 0.3f * MathF.Sin(0.6f + 2.5f * time / seconds)), Buzz)
            .Fluttering(43, 0.5f).With(Wave.Noise(seconds), 0.9f);
        return Throat().Band(780, 640, 4).With(Throat().Band(1250, 1050, 5), 0.6f).Driven(1.6f).Swelling(0.12f);
    }
}
