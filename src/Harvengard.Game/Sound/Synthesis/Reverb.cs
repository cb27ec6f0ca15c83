using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>A hall: eight echoes that feed each other, growing duller as they fade.</summary>
internal sealed class Reverb(float seconds, float wetness)
{
    private const float Brightness = 0.55f;

    /// <summary>Primes, so that the echoes never fall into step.</summary>
    private readonly float[][] lines = [.. new[] { 1087, 1361, 1637, 1949, 2293, 2683, 3121, 3571 }.Select(length => new float[length])];

    private readonly float[] echoes = new float[8];
    private int clock;

    /// <summary>Adds the hall's answer to stereo samples, carrying on from those it was given before.</summary>
    public void AddTo(Span<float> stereo)
    {
        float[] kept = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Mixer.SampleRate)))];
        for (int i = 0; i < stereo.Length; i += 2, clock++)
        {
            // The trace of a signal keeps a long silence out of the slow denormal numbers.
            float dry = (stereo[i] + stereo[i + 1]) / 4 + 1e-15f;
            float shared = 0;
            for (int k = 0; k < lines.Length; k++)
            {
                echoes[k] += Brightness * (lines[k][clock % lines[k].Length] * kept[k] - echoes[k]);
                shared += echoes[k] * 2 / lines.Length;
            }
            for (int k = 0; k < lines.Length; k++)
            {
                lines[k][clock % lines[k].Length] = (k % 3 == 0 ? -dry : dry) + echoes[(k + 1) % lines.Length] - shared;
                stereo[i + k % 2] += echoes[k] * wetness;
            }
        }
    }
}
