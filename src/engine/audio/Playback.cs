using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>One clip on its way through the mixer. It never cuts in or out, which would click, but fades.</summary>
/// <param name="unpacked">Where a short clip's samples are shared with the other copies that play.</param>
sealed class Playback(string clip, Task<Sound> sound, AudioSource? loopSource, UnpackedClips unpacked)
{
    const float OneShotFadeSeconds = 0.03f;
    const float LoopFadeSeconds = 0.25f;

    /// <summary>Samples unpacked at a time, on the stack.</summary>
    const int ChunkSamples = 512;

    readonly float fadeStep = 1 / (Sound.Rate * (loopSource is null ? OneShotFadeSeconds : LoopFadeSeconds));

    // A loop begins in the echo of its own end, so it has to fade in.
    float gain = loopSource is null ? 1 : 0;

    Sound.Reader reader;
    short[]? samplesShared;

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
        if (Position == 0 && samplesShared is null)
        {
            if (clip.Frames <= UnpackedClips.MostFrames)
                samplesShared = unpacked.Borrow(clip);
            else
                reader = clip.Read();
        }
        int end = clip.Frames * Sound.Channels;
        float target = IsStopping || paused || loopSource is { Mute: true } ? 0 : 1;
        Span<short> samples = stackalloc short[ChunkSamples];
        for (int i = 0; i < output.Length - 1 && Position < end;)
        {
            int count = Math.Min(Math.Min(output.Length - i, end - Position), ChunkSamples) & ~1;
            scoped Span<short> chunk;
            if (samplesShared is null)
                reader.Read(chunk = samples[..count]);
            else
                chunk = samplesShared.AsSpan(Position, count);
            Add(chunk, output.Slice(i, count), target);
            i += count;
            Position += count;
            if (Position == end && loopSource is not null)
                (Position, reader) = (0, clip.Read());
        }
        IsOver = Position == end || (IsStopping && gain == 0);
        if (IsOver && samplesShared is not null)
        {
            unpacked.Return(clip);
            samplesShared = null;
        }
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

/// <summary>
/// The samples of the short clips that are playing, unpacked once for all the copies of each: a fight sets off the same few
/// clips over and over, and unpacking costs many times what adding up does. A clip's samples go back once its last copy
/// has ended, so that clips cost their packed size while they are still.
/// </summary>
sealed class UnpackedClips
{
    /// <summary>A tune is unpacked as it plays instead, since its samples would take megabytes.</summary>
    public const int MostFrames = 4 * Sound.Rate;

    readonly Dictionary<Sound, (short[] Samples, int Copies)> clips = [];

    public short[] Borrow(Sound sound)
    {
        ref var shared = ref CollectionsMarshal.GetValueRefOrAddDefault(clips, sound, out bool isPlaying);
        if (!isPlaying)
        {
            // Pooled, since a clip that pauses and plays again would otherwise make a large new array each time.
            shared.Samples = ArrayPool<short>.Shared.Rent(sound.Frames * Sound.Channels);
            sound.Read().Read(shared.Samples.AsSpan(0, sound.Frames * Sound.Channels));
        }
        shared.Copies++;
        return shared.Samples;
    }

    public void Return(Sound sound)
    {
        ref var shared = ref CollectionsMarshal.GetValueRefOrNullRef(clips, sound);
        if (--shared.Copies > 0)
            return;
        ArrayPool<short>.Shared.Return(shared.Samples);
        clips.Remove(sound);
    }
}
