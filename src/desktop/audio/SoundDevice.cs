using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>Feeds a mixer to the default sound device, on the device's own thread. Without a device the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 256 * Sound.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundDevice(SoundLibrary library, ILog log)
    {
        mixer = new(new(library, log));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            log.Info($"Playing without sound: {SDL_GetError()}");
        Audio = stream is null ? new NoAudio() : mixer.Target;
        SetPaused(false);
    }

    public IAudio Audio { get; }

    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is safe to free afterwards.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
