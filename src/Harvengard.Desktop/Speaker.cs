/*
 * Opens a stereo float stream on the default playback device, and SDL then calls Feed whenever the
 * stream wants more samples. Feed is static and called from native code, so it finds its mixer
 * through a handle that lives as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harvengard.Engine.Audio;

namespace Harvengard.Desktop;

/// <summary>Feeds the mixer to the sound device. Without one the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        stream = Open();
        if (stream is null)
        {
            // The driver is chosen when the audio subsystem starts, so it is shut down before the
            // second try with the dummy driver.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        // A stream opened this way starts paused.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed may still use the handle until it is destroyed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: 5000 bytes wanted gives two chunks of 4096, and the surplus waits in
        // the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
