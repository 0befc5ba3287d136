using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>Turns a score into sound at the loudness that the score asks for.</summary>
static class Synthesiser
{
    /// <summary>Loudness is judged over a tenth of a second, about as the ear does.</summary>
    const int LoudnessWindow = Sound.Rate * Sound.Channels / 10;

    public static Sound Render(Score score)
    {
        double barFrames = (double)score.BarSeconds * Sound.Rate;
        int frames = (int)(score.Bars * barFrames);
        float tailSeconds = score.Notes.Max(note => note.Voice.Release) + Reverb.TailSeconds;
        int ringing = frames + (int)(tailSeconds * Sound.Rate);
        using var mixTrack = new Track(ringing * Sound.Channels);
        Span<float> mix = mixTrack.Samples;
        // The room's track is given back before the samples are packed, which is when the most else is held.
        using (var roomTrack = new Track(ringing))
        {
            Span<float> room = roomTrack.Samples;

            // Music repeats itself, so each different note is rendered once.
            foreach (var same in score.Notes.GroupBy(note => (note.Voice, note.From, note.To, Length: (float)note.Length)))
            {
                var (voice, from, to, length) = same.Key;
                float[] tone = Tone.Render(voice, from, to, length * score.BarSeconds);
                foreach (var note in same)
                    Place(tone, note, (int)(note.Start * barFrames), mix, room);
            }
            Reverb.Add(room, mix);
        }

        var samples = score.Loops ? WrapTail(mix, frames * Sound.Channels) : mix;
        return Quantise(samples, MathF.Pow(10, score.Level / 20) / Loudness(samples), trim: !score.Loops);
    }

    static void Place(float[] tone, Note note, int start, Span<float> mix, Span<float> room)
    {
        float gain = note.Voice.Gain * note.Strength;
        float left = gain * MathF.Sqrt(1 - note.Voice.Pan), right = gain * MathF.Sqrt(1 + note.Voice.Pan);
        float send = gain * note.Voice.Room;
        for (int i = 0; i < tone.Length; i++)
        {
            int frame = start + i;
            mix[frame * Sound.Channels] += tone[i] * left;
            mix[frame * Sound.Channels + 1] += tone[i] * right;
            room[frame] += tone[i] * send;
        }
    }

    /// <summary>What rings on past the end of a loop is heard over its beginning, which hides the seam.</summary>
    static Span<float> WrapTail(Span<float> mix, int length)
    {
        for (int i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    static float Loudness(ReadOnlySpan<float> samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    /// <summary>Turns the samples into shorts in the first half of their own memory, each after its own float is read.</summary>
    static Sound Quantise(Span<float> samples, float gain, bool trim)
    {
        const short Inaudible = 4;
        var result = MemoryMarshal.Cast<float, short>(samples)[..samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (short)(Math.Clamp(samples[i] * gain, -1, 1) * short.MaxValue);
        int lastFrame = result.LastIndexOfAnyExceptInRange<short>(-Inaudible, Inaudible) / Sound.Channels;
        return new(trim ? result[..((lastFrame + 1) * Sound.Channels)] : result);
    }
}
