namespace Harvengard.Engine.Audio;

/// <summary>A sound made by code, synthesised in the background when first wanted.</summary>
/// <param name="synthesise">Returns 16-bit stereo samples, left and right in turn, at <see cref="Mixer.SampleRate"/>, packed.</param>
public sealed class Clip(string name, Func<PackedSamples> synthesise)
{
    private readonly Lazy<PackedSamples> samples = new(synthesise);
    private bool requested;

    public string Name => name;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits for the synthesis if it has not run yet.</summary>
    public PackedSamples Samples => samples.Value;

    public float Seconds => Samples.Length / 2f / Mixer.SampleRate;

    public void Prefetch()
    {
        if (!requested)
            Bakery.RunAside(() => _ = samples.Value);
        requested = true;
    }
}
