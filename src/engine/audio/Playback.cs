using System.Runtime.CompilerServices;

namespace Zorblets.Engine;

/// <summary>One clip on its way through the mixer. It never cuts in or out, which would click, but fades.</summary>
sealed class Playback(string clip, Task<Sound> sound, AudioSource? loopSource)
{
    const float OneShotFadeSeconds = 0.03f;
    const float LoopFadeSeconds = 0.25f;

    /// <summary>Samples unpacked at a time, on the stack.</summary>
    const int ChunkSamples = 512;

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        Span<short> samples = stackalloc short[ChunkSamples];
        for (int i = 0; i < output.Length - 1 && Position < end;)
        {
            int count = Math.Min(Math.Min(output.Length - i, end - Position), ChunkSamples) & ~1;
            var chunk = samples[..count];
            reader.Read(chunk);
            Add(chunk, output.Slice(i, count), target);
            i += count;
            Position += count;
            if (Position == end && loopSource is not null)
                (Position, reader) = (0, clip.Read());
        }
        IsOver = Position == end || (IsStopping && gain == 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(ReadOnlySpan<short> samples, Span<float> output, float target)
    {
        int i = 0;
        for (; i < samples.Length && gain != target; i += Sound.Channels)
        {
            gain += Math.Clamp(target - gain, -fadeStep, fadeStep);
            output[i] += samples[i] * gain / short.MaxValue;
            output[i + 1] += samples[i + 1] * gain / short.MaxValue;
        }
        // A mix never holds minus zero, so adding a silent clip's zeros would change nothing.
        if (gain == 0)
            return;
        var scale = new Vector<float>(gain);
        var full = new Vector<float>(short.MaxValue);
        for (; i <= samples.Length - Vector<short>.Count; i += Vector<short>.Count)
        {
            Vector.Widen(new Vector<short>(samples[i..]), out var low, out var high);
            var first = output[i..];
            var second = output[(i + Vector<int>.Count)..];
            (new Vector<float>(first) + Vector.ConvertToSingle(low) * scale / full).CopyTo(first);
            (new Vector<float>(second) + Vector.ConvertToSingle(high) * scale / full).CopyTo(second);
        }
        for (; i < samples.Length; i++)
            output[i] += samples[i] * gain / short.MaxValue;
    }
}
