using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>A hall: eight echoes that feed each other, growing duller as they fade.</summary>
internal sealed class Reverb(float seconds, float wetness)
{
    private const float Brightness = 0.55f;

    /// <summary>Primes, so that the echoes never fall into step.</summary>
    private static readonly int[] Lengths = [1087, 1361, 1637, 1949, 2293, 2683, 3121, 3571];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];

    /// <summary>What each line keeps of a pass through it, so that all fall by sixty decibels in the given time.</summary>
    private readonly float[] kept = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate)))];

    private readonly float[] echoes = new float[8];

    /// <summary>Where each line is read and written next, counted beside it: dividing by its length at every sample took a fifth of the music's synthesis.</summary>
    private readonly int[] heads = new int[8];

    /// <summary>Adds the hall's answer to stereo samples, carrying on from those it was given before.</summary>
    public void AddTo(Span<float> stereo)
    {
        Span<float> echoes = this.echoes;
        Span<int> heads = this.heads;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            // The trace of a signal keeps a long silence out of the slow denormal numbers.
            float dry = (stereo[i] + stereo[i + 1]) / 4 + 1e-15f;
            float shared = 0;
            for (int k = 0; k < echoes.Length; k++)
            {
                echoes[k] += Brightness * (lines[k][heads[k]] * kept[k] - echoes[k]);
                shared += echoes[k] * 2 / echoes.Length;
            }
            for (int k = 0; k < echoes.Length; k++)
            {
                var line = lines[k];
                line[heads[k]] = (k % 3 == 0 ? -dry : dry) + echoes[(k + 1) % echoes.Length] - shared;
                stereo[i + k % 2] += echoes[k] * wetness;
                if (++heads[k] == line.Length)
                    heads[k] = 0;
            }
        }
    }
}
