/*
 * Opens the default playback device through SDL, which then pulls sound: it calls Feed with a
 * handle to the mixer, and Feed puts mixed blocks into the stream until the request is met. The
 * game reaches the same mixer through Audio, so two threads share it. If opening or starting the
 * device fails, Audio is a NoAudio instead.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>Feeds a mixer to the default sound device, on the device's own thread. Without a device the game is silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in single floats: 256 moments in time, each with one sample per channel.
    /// </summary>
    const int BlockSamples = 256 * Sound.Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// SDL holds only the handle's number, so this is what keeps the mixer from being collected
    /// while callbacks can come.
    /// </summary>
    GCHandle<Mixer> mixer;

    public SoundDevice(SoundLibrary library, ILog log)
    {
        mixer = new(new(library, log));
        nint handle = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        // SDL opens the stream paused; no callback asks for sound before this.
        bool playing = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!playing)
            log.Info($"Playing without sound: {SDL_GetError()}");
        Audio = playing ? mixer.Target : new NoAudio();
    }

    public IAudio Audio { get; }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is safe to free afterwards.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are put. With two channels a block is 2048 bytes, so a request for
        // 3000 gets 4096, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
