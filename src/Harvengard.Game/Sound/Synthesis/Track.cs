using System.Runtime.InteropServices;
using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>
/// A stereo recording that waves are laid onto, mastered once to 16 bits and packed. On a looping one, what rings past the end is heard
/// at the start.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float Ceiling = 0.9f;
    private const float LoudnessSeconds = 0.1f;
    private const float RollSeconds = 0.085f;

    private readonly SampleBlock mix = new(2 * Wave.Count(seconds));
    private readonly Random hand = new(1);

    /// <summary>Lays a wave on the recording and gives it back.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(Wave wave, float at = 0, float gain = 1, float pan = 0)
    {
        Lay(wave, at, gain, pan);
        wave.GiveBack();
        return this;
    }

    private void Lay(Wave wave, float at, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var stereo = mix.Samples;
        int position = 2 * Wave.Count(at);
        foreach (float sample in wave.Samples)
        {
            if (position >= stereo.Length)
            {
                if (!loops)
                    break;
                position %= stereo.Length;
            }
            stereo[position++] += sample * gain * left;
            stereo[position++] += sample * gain * right;
        }
    }

    /// <summary>Plays a tune (see <see cref="Note.Read"/>) with the slight unevenness of a hand.</summary>
    public Track Play(Func<Note, Wave> instrument, string notation, float beat, float at = 0, float gain = 1, float pan = 0)
    {
        foreach (var note in Note.Read(notation, beat))
        {
            var wave = instrument(note);
            Lay(wave, at + note.Start + beat * hand.Between(0, 0.02f), gain * hand.Between(0.82f, 1), pan);
            for (float time = note.Start + RollSeconds; note.Rolls && time < note.End; time += RollSeconds * hand.Between(0.9f, 1.1f))
                Lay(wave, at + time, gain * hand.Between(0.2f, 0.3f) * (1.3f - (time - note.Start) / note.Seconds), pan);
            wave.GiveBack();
        }
        return this;
    }

    /// <summary>Makes a sound again and again, from here and there; each is given a factor near 1 to vary its pitch by.</summary>
    public Track Scatter(Func<float, Wave> sound, int count, float at, float lasting, float gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            var wave = sound(hand.Between(0.75f, 1.3f));
            Add(wave, at + lasting * (i + hand.Between(0, 0.6f)) / count, gain * hand.Between(0.5f, 1), hand.Between(-0.6f, 0.6f));
        }
        return this;
    }

    /// <summary>Sets the recording in a hall that echoes for so many seconds.</summary>
    public Track InHall(float echoSeconds, float wetness)
    {
        var hall = new Reverb(echoSeconds, wetness);
        var stereo = mix.Samples;
        if (loops)
        {
            // The hall hears the end once before the start, to ring into it; that hearing is not kept.
            int length = 4 * Wave.Count(echoSeconds);
            var end = WaveBuffers.Borrow(length);
            stereo[^length..].CopyTo(end.Samples);
            hall.AddTo(end.Samples[..length]);
            WaveBuffers.GiveBack(end);
        }
        hall.AddTo(stereo);
        return this;
    }

    /// <summary>
    /// The finished samples, whose loudest moment has the given mean level unless a peak would then clip. Nothing may be laid
    /// on the track after.
    /// </summary>
    public PackedSamples Master(float loudness)
    {
        var stereo = mix.Samples;
        int moment = Math.Min(2 * Wave.Count(LoudnessSeconds), stereo.Length);
        float loudest = float.MinValue;
        for (int start = 0; start + moment <= stereo.Length; start += moment)
            loudest = MathF.Max(loudest, Power(stereo.Slice(start, moment)));
        float gain = MathF.Min(loudness / MathF.Sqrt(loudest), Ceiling / Wave.Peak(stereo));
        // Each 16-bit sample goes over the front of the mix it was made from, whose samples up to it have been read: the music's
        // 21 MB of plain samples were garbage for the collector once packed.
        var samples = MemoryMarshal.Cast<float, short>(stereo)[..stereo.Length];
        for (int i = 0; i < stereo.Length; i++)
        {
            float sample = stereo[i] * (loops ? gain : gain * Easing.Smooth((stereo.Length - 1 - i) / (stereo.Length * 0.2f)));
            samples[i] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
        var packed = PackedSamples.Pack(samples);
        mix.Dispose();
        WaveBuffers.ClipDone();
        return packed;
    }

    /// <summary>The mean square, summed as the library's average sums it, so that the music comes out as it always has.</summary>
    private static float Power(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)(sum / samples.Length);
    }
}
