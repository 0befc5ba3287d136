namespace Zorblets.Engine;

/// <summary>One clip on its way through the mixer. It never cuts in or out, which would click, but fades.</summary>
sealed class Playback(string clip, Task<Sound> sound, AudioSource? loopSource)
{
    const float OneShotFadeSeconds = 0.03f;
    const float LoopFadeSeconds = 0.25f;

    readonly float fadeStep = 1 / (Sound.Rate * (loopSource is null ? OneShotFadeSeconds : LoopFadeSeconds));

    // A loop begins in the echo of its own end, so it has to fade in.
    float gain = loopSource is null ? 1 : 0;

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
        var samples = sound.Result.Samples;
        float target = IsStopping || paused || loopSource is { Mute: true } ? 0 : 1;
        for (int i = 0; i < output.Length && Position < samples.Length; i += Sound.Channels)
        {
            gain += Math.Clamp(target - gain, -fadeStep, fadeStep);
            output[i] += samples[Position++] * gain / short.MaxValue;
            output[i + 1] += samples[Position++] * gain / short.MaxValue;
            if (Position == samples.Length && loopSource is not null)
                Position = 0;
        }
        IsOver = Position == samples.Length || (IsStopping && gain == 0);
    }
}
