namespace Harvengard.Engine.Audio;

/// <summary>Mixes one-shots and a music loop into a stereo stream that never clips. The audio device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 24;

    /// <summary>A hundred bows loosed in one step should sound like a volley, not like one bow a hundred times as loud.</summary>
    private const int RetriggerSamples = 2 * SampleRate / 20;
    private const int MaxVoicesPerClip = 4;
    private const float Ceiling = 0.95f;
    private const float GainRecovery = 4f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private Voice? music;
    private float gain = 1;

    /// <summary>Raised for every one-shot asked for, heard or not.</summary>
    public event Action<Clip>? Played;

    public Clip? Music => music?.Clip;

    public int VoiceCount => voices.Count;

    public void Play(Clip clip, float volume = 1)
    {
        Played?.Invoke(clip);
        lock (gate)
        {
            int sounding = 0;
            foreach (var voice in voices)
            {
                if (voice.Clip == clip && (voice.Position < RetriggerSamples || ++sounding == MaxVoicesPerClip))
                    return;
            }
            if (voices.Count == MaxVoices)
                voices.Remove(voices.MinBy(voice => voice.Remaining)!);
            voices.Add(new Voice(clip, volume, loops: false));
        }
    }

    public void PlayMusic(Clip clip, float volume)
    {
        lock (gate)
            music = new Voice(clip, volume, loops: true);
    }

    public void StopMusic()
    {
        lock (gate)
            music = null;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            music?.AddTo(output);
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.Remaining == 0);
        }
        Limit(output);
    }

    /// <summary>Ducks at once under a peak and comes back slowly.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            gain += (1 - gain) * GainRecovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            output[i] *= gain;
            output[i + 1] *= gain;
        }
    }

    private sealed class Voice(Clip clip, float volume, bool loops)
    {
        private readonly float level = Math.Clamp(volume, 0, 1) / short.MaxValue;
        private PackedSamples.Reader reader;

        public Clip Clip => clip;
        public int Position => reader.Position;
        public int Remaining => clip.IsReady ? clip.Samples.Length - Position : int.MaxValue;

        public void AddTo(Span<float> output)
        {
            // Asked for here, so that a run with no listener synthesises nothing.
            if (!clip.IsReady)
            {
                clip.Prefetch();
                return;
            }
            var samples = clip.Samples;
            if (Position == 0)
                reader = samples.Read();
            for (int i = 0; i < output.Length && Position < samples.Length; i++)
            {
                output[i] += reader.Next() * level;
                if (loops && Position == samples.Length)
                    reader.Rewind();
            }
        }
    }
}
