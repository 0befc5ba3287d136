namespace Zorblets.Engine;

/// <summary>One clip on its way through the mixer. It never cuts in or out, which would click, but fades.</summary>
sealed class Playback(string clip, Task<Sound> sound, AudioSource? loopSource)
{
    const float OneShotFadeSeconds = 0.03f;
    const float LoopFadeSeconds = 0.25f;

    readonly float fadeStep = 1 / (Sound.Rate * (loopSource is null ? OneShotFadeSeconds : LoopFadeSeconds));

    // A loop begins in the echo of its own end, so it has to fade in.
    float gain = loopSource is null ? 1 : 0;

    Sound.Reader reader;

    public string Clip => clip;
    public Task<Sound> Rendering => sound;
    public AudioSource? LoopSource => loopSource;

    /// <summary>The next sample.</summary>
    public int Position { get; private set; }

    public bool IsStopping { get; private set; }
    public bool IsOver { get; private set; }

    public void Stop() => IsStopping = true;

    public void AddTo(Span<float> output, bool paused)
    {
        if (!sound.IsCompleted || (paused && gain == 0))
        {
            IsOver = IsStopping;
            return;
        }
        var clip = sound.Result;
        if (Position == 0)
            reader = clip.Read();
        int end = clip.Frames * Sound.Channels;
        float target = IsStopping || paused || loopSource is { Mute: true } ? 0 : 1;
        for (int i = 0; i < output.Length && Position < end; i += Sound.Channels)
        {
            gain += Math.Clamp(target - gain, -fadeStep, fadeStep);
            var (left, right) = reader.Next();
            output[i] += left * gain / short.MaxValue;
            output[i + 1] += right * gain / short.MaxValue;
            Position += Sound.Channels;
            if (Position == end && loopSource is not null)
                (Position, reader) = (0, clip.Read());
        }
        IsOver = Position == end || (IsStopping && gain == 0);
    }
}
