using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ravok.Desktop;

/// <summary>
/// Feeds the mixed sound to the default device, on the device's own thread. Without a device the game is silent.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 512 * SoundStream.Channels;

    private SDL_AudioStream* device;
    private GCHandle<SoundStream> mix;

    /// <summary>Makes this the output of the run that is starting.</summary>
    /// <param name="driver">One of SDL's, in place of the system's own.</param>
    public void Attach(string? driver = null)
    {
        Dispose();
        if (driver != null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        mix = new GCHandle<SoundStream>(new SoundStream(realTime: true));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundStream.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<SoundStream>.ToIntPtr(mix));
        if (device == null)
        {
            Log.Info($"There is no sound device, so the game runs silently ({SDL_GetError()}).");
            return;
        }
        SoundSystem.Stream = mix.Target;
        SDL_ResumeAudioStreamDevice(device);
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is not freed under it.
        if (device != null)
            SDL_DestroyAudioStream(device);
        device = null;
        mix.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mix, SDL_AudioStream* device, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<SoundStream>.FromIntPtr(mix).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(device, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
