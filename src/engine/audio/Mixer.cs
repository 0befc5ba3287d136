namespace Zorblets.Engine;

/// <summary>
/// Adds up what is playing for a sound device, which calls <see cref="Mix"/> from its own thread. A clip is rendered in the
/// background when first asked for and starts when it is ready. One-shots are then kept; a loop only while it plays. A
/// short clip is unpacked once for all the copies of it that play.
/// </summary>
/// <param name="log">Told of faulty scores, from a background thread.</param>
public sealed class Mixer(SoundLibrary library, ILog log) : IAudio
{
    /// <summary>How many of one clip sound at once; one more fades the oldest out.</summary>
    public const int MaxCopies = 3;

    /// <summary>Copies that start closer together than this would only be heard as one louder copy.</summary>
    const int MinGapSamples = Sound.Rate * Sound.Channels / 20;

    readonly Lock gate = new();
    readonly List<Playback> playing = [];
    readonly Dictionary<string, Task<Sound>> oneShots = [];
    readonly Limiter limiter = new();
    readonly UnpackedClips unpacked = new();
    volatile bool paused;

    /// <summary>Something that was asked for is still being rendered.</summary>
    public bool IsRendering
    {
        get
        {
            lock (gate)
                return playing.Exists(playback => !playback.Rendering.IsCompleted);
        }
    }

    public bool Has(string clip) => library.Clips.Contains(clip);

    public void PlayOnce(string clip)
    {
        if (paused)
            return;
        if (!oneShots.TryGetValue(clip, out var sound))
            oneShots[clip] = sound = Render(clip);
        lock (gate)
        {
            Playback? oldest = null;
            int copies = 0;
            foreach (var playback in playing)
            {
                if (playback.Rendering != sound || playback.IsStopping)
                    continue;
                if (playback.Position < MinGapSamples)
                    return;
                oldest ??= playback;
                copies++;
            }
            if (copies >= MaxCopies)
                oldest!.Stop();
            playing.Add(new(clip, sound, null, unpacked));
        }
    }

    public void StartLoop(AudioSource source, string clip)
    {
        lock (gate)
        {
            // A restarted track is still here, fading out.
            var sound = playing.Find(playback => playback.LoopSource is not null && playback.Clip == clip)?.Rendering;
            playing.Add(new(clip, sound ?? Render(clip), source, unpacked));
        }
    }

    public void StopLoop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var playback in playing)
            {
                if (playback.LoopSource == source)
                    playback.Stop();
            }
        }
    }

    public void SetPaused(bool paused) => this.paused = paused;

    /// <summary>Fills a buffer with the next left and right samples, at <see cref="Sound.Rate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playing)
                playback.AddTo(output, paused);
            playing.RemoveAll(static playback => playback.IsOver);
        }
        limiter.Apply(output);
    }

    Task<Sound> Render(string clip) => Task.Run(() => RenderOrSilence(clip));

    Sound RenderOrSilence(string clip)
    {
        try
        {
            return library.Render(clip);
        }
        catch (Exception error)
        {
            log.Error($"Sound \"{clip}\": {error.Message}");
            return new([]);
        }
    }
}
