using Harvengard.Engine.Audio;

namespace Harvengard.Game.Sound;

/// <summary>
/// One voice in mono: a source, then any number of shapings, each done in place. Times are in seconds. A wave is given back
/// to <see cref="WaveBuffers"/> once it is laid onto a track or another wave, unless it is kept to be laid again.
/// </summary>
internal sealed class Wave
{
    private const float Tick = 1f / Mixer.SampleRate;

    /// <summary>Nothing is made above this, so that nothing folds back as a whistle.</summary>
    private const float HighestHertz = 14000;

    private SampleBlock? block;
    private bool isKept;

    private Wave(float seconds)
    {
        Length = Count(seconds);
        block = WaveBuffers.Borrow(Length);
    }

    public int Length { get; private set; }

    public Span<float> Samples => block is null ? [] : block.Samples[..Length];

    private float Seconds => Length * Tick;

    public static int Count(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>Hiss in which each sample sounds by the given chance: low chances crackle.</summary>
    public static Wave Noise(float seconds, float density = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(wave.Length);
        foreach (ref float sample in wave.Samples)
            sample = random.NextSingle() < density ? 2 * random.NextSingle() - 1 : 0;
        return wave;
    }

    /// <summary>Harmonics of the given strengths on a moving pitch. With damping they die away, the higher the sooner.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertzAt, ReadOnlySpan<float> harmonics, float damping = 0)
    {
        var wave = new Wave(seconds);
        int count = Math.Min(harmonics.Length, (int)(HighestHertz / hertzAt(0)));
        Span<double> strengths = stackalloc double[count];
        Span<double> kept = stackalloc double[count];
        for (int k = 0; k < count; k++)
        {
            strengths[k] = harmonics[k];
            kept[k] = Math.Exp(-damping * (1 + 0.55 * k) * Tick);
        }
        var samples = wave.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            phase = (phase + Math.Tau * hertzAt(i * Tick) * Tick) % Math.Tau;
            var (sine, cosine) = Math.SinCos(phase);
            double sum = 0;
            double lowerSine = 0;
            for (int k = 0; k < strengths.Length; k++)
            {
                sum += sine * (strengths[k] *= kept[k]);
                (lowerSine, sine) = (sine, 2 * cosine * sine - lowerSine);
            }
            samples[i] = (float)sum;
        }
        return wave;
    }

    /// <summary>A struck body that rings at the given multiples of its pitch, the later ones more faintly and briefly.</summary>
    public static Wave Ringing(float seconds, float hertz, params ReadOnlySpan<float> ratios)
    {
        var wave = new Wave(seconds);
        for (int k = 0; k < ratios.Length && hertz * ratios[k] < HighestHertz; k++)
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-(5 + 1.2 * k) / seconds * Tick), Math.Tau * hertz * ratios[k] * Tick);
            Complex mode = (k % 2 == 0 ? 1 : -1) / (1 + 0.6 * k);
            foreach (ref float sample in wave.Samples)
                sample += (float)(mode *= turn).Imaginary;
        }
        return wave;
    }

    public Wave Shaped(Func<float, float> gainAt)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i * Tick);
        return this;
    }

    /// <summary>Rises from silence and returns to it, so that neither end clicks.</summary>
    public Wave Faded(float rise, float fall) => Shaped(time => Easing.Smooth(time / rise) * Easing.Smooth((Seconds - time) / fall));

    /// <summary>Starts at once and dies away over its length.</summary>
    public Wave Struck() => Shaped(time => MathF.Exp(-5 * time / Seconds)).Faded(0.002f, Seconds / 4);

    /// <summary>Grows to a peak at the given share of its length, then ebbs.</summary>
    public Wave Swelling(float peak) => Faded(Seconds * peak, Seconds * (1 - peak));

    public Wave Fluttering(float hertz, float depth) => Shaped(time => 1 - depth * (1 + MathF.Sin(MathF.Tau * hertz * time)) / 2);

    /// <summary>Keeps a band that glides from one pitch to another; the sharper, the more it sings.</summary>
    public Wave Band(float fromHertz, float toHertz, float sharpness = 1)
    {
        float hertz = fromHertz;
        float glide = MathF.Pow(toHertz / fromHertz, 1f / Length);
        float bandState = 0;
        float lowState = 0;
        foreach (ref float sample in Samples)
        {
            float gain = MathF.PI * (hertz *= glide) * Tick;
            float band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
            bandState = 2 * band - bandState;
            lowState += 2 * gain * band;
            sample = band;
        }
        return Normalised();
    }

    /// <summary>Overdrives the wave, which gives a low sound a growl that small speakers can play.</summary>
    public Wave Driven(float drive)
    {
        foreach (ref float sample in Samples)
            sample = MathF.Tanh(sample * drive);
        return this;
    }

    /// <summary>Adds a wave that is no longer than this one, and gives the other back.</summary>
    public Wave With(Wave other, float gain)
    {
        var samples = Samples;
        var others = other.Samples;
        for (int i = 0; i < others.Length; i++)
            samples[i] += others[i] * gain;
        other.GiveBack();
        return this;
    }

    /// <summary>Keeps the wave from being given back, to be laid again and again.</summary>
    public Wave Kept()
    {
        isKept = true;
        return this;
    }

    /// <summary>Lends the wave's block to the next wave; nothing may read this one after.</summary>
    public void GiveBack()
    {
        if (isKept || block is null)
            return;
        WaveBuffers.GiveBack(block);
        block = null;
        Length = 0;
    }

    public Wave Normalised()
    {
        float gain = 1 / Peak(Samples);
        foreach (ref float sample in Samples)
            sample *= gain;
        return this;
    }

    /// <summary>The largest size of a sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
