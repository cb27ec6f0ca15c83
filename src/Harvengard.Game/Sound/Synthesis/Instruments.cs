namespace Harvengard.Game.Sound;

/// <summary>The band: strings, winds and percussion. Each returns a wave that peaks near 1.</summary>
internal static class Instruments
{
    /// <summary>A string plucked near the bridge, a seventh of the way along.</summary>
    private static readonly float[] StringHarmonics =
        [.. Enumerable.Range(1, 13).Select(k => MathF.Sin(k * MathF.PI / 7) / MathF.Pow(k, 1.5f))];

    private static readonly float[] FluteHarmonics = [1, 0.22f, 0.2f, 0.05f, 0.035f, 0.012f];
    private static readonly float[] HornHarmonics = [0.7f, 1, 0.8f, 0.6f, 0.42f, 0.3f, 0.2f, 0.12f, 0.07f, 0.04f];

    /// <summary>The zheng. Low strings ring longer; a held note is kneaded by the left hand.</summary>
    public static Wave Zither(Note note)
    {
        float damping = 0.9f + note.Hertz / 450;
        float vibrato = note.IsHeld && note.Hertz > 250 ? 0.011f : 0;
        var nail = Wave.Noise(0.02f).Band(2600, 1800, 1.5f).Struck();
        return Wave.Tone(4.5f / damping, time => note.HertzAt(time, vibrato), StringHarmonics, damping)
            .Normalised().With(nail, 0.16f).Faded(0.002f, 0.5f);
    }

    /// <summary>The xiao: a round tone in a halo of breath. It overlaps the next note a little, as when slurred.</summary>
    public static Wave Flute(Note note)
    {
        float seconds = note.Seconds + 0.07f;
        var breath = Wave.Noise(seconds).Band(2 * note.Hertz, 2 * note.Hertz, 5).Band(1500, 1500, 0.7f);
        return Wave.Tone(seconds, time => note.HertzAt(time, 0.006f), FluteHarmonics).Normalised().With(breath, 0.13f)
            .Shaped(time => 0.8f + 0.2f * MathF.Sin(MathF.PI * time / seconds))
            .Faded(0.08f, MathF.Max(0.11f, note.Seconds * 0.35f));
    }

    /// <summary>The war horn, which scoops up to each note.</summary>
    public static Wave Horn(Note note) =>
        Wave.Tone(note.Seconds + 0.05f, time => note.HertzAt(time, 0.004f) * (1 - 0.04f * MathF.Exp(-35 * time)), HornHarmonics)
            .Normalised().Faded(0.035f, MathF.Max(0.08f, note.Seconds * 0.4f));

    /// <summary>A small bronze chime.</summary>
    public static Wave Bell(Note note) => Wave.Ringing(1, note.Hertz, 1, 2.004f, 2.76f, 5.4f).Normalised().Faded(0.002f, 0.3f);

    /// <summary>A skin that slackens after the blow.</summary>
    public static Wave Drum(float hertz, float seconds = 0.45f) =>
        Wave.Tone(seconds, time => hertz * (1 + 0.8f * MathF.Exp(-40 * time)), [1, 0.35f, 0.2f], 2).Struck()
            .With(Wave.Noise(0.06f).Band(900, 300).Struck(), 0.6f).Driven(1.4f);

    /// <summary>Close pairs of modes beat against each other, and the shimmer blooms after the blow.</summary>
    public static Wave Gong(float hertz, float seconds) =>
        Wave.Ringing(seconds, hertz, 1, 1.012f, 1.52f, 2.01f, 2.44f, 2.47f, 3.17f, 3.9f, 4.62f, 5.43f, 6.8f, 8.3f, 10.1f).Normalised()
            .With(Wave.Noise(seconds * 0.6f).Band(hertz * 14, hertz * 8, 4).Swelling(0.12f), 0.1f).Faded(0.004f, seconds / 3);

    public static Wave WoodBlock(float hertz, float seconds) =>
        Wave.Ringing(seconds, hertz, 1, 1.58f, 2.7f).Normalised().Faded(0.0005f, seconds / 3);
}
