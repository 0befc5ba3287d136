namespace Zorblets.Engine;

/// <summary>A small, dark room: parallel echoes that lose their treble, then blurred by all-pass filters.</summary>
static class Reverb
{
    public const float TailSeconds = 1.6f;

    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float Blur = 0.5f;

    // In frames. Primes, so that the echoes never line up; different for each ear, which gives the room its width.
    static readonly int[][] Echoes = [[887, 1013, 1151, 1289], [919, 1049, 1117, 1327]];
    static readonly int[][] Blurs = [[163, 397], [181, 367]];

    /// <summary>Adds the room's answer to a mono signal to a stereo mix of as many frames.</summary>
    public static void Add(ReadOnlySpan<float> input, Span<float> mix)
    {
        using var track = new Track(input.Length);
        var wet = track.Samples;
        for (int channel = 0; channel < Sound.Channels; channel++)
        {
            wet.Clear();
            foreach (int delay in Echoes[channel])
                AddEcho(input, wet, delay);
            foreach (int delay in Blurs[channel])
                AllPass(wet, delay);
            for (int i = 0; i < wet.Length; i++)
                mix[i * Sound.Channels + channel] += wet[i] / Echoes[channel].Length;
        }
    }

    static void AddEcho(ReadOnlySpan<float> input, Span<float> output, int delay)
    {
        var line = new float[delay];
        float dull = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float held = ref line[i % delay];
            output[i] += held;
            dull += (held - dull) * Brightness;
            held = input[i] + dull * Feedback;
        }
    }

    static void AllPass(Span<float> samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float held = ref line[i % delay];
            float fed = samples[i] + held * Blur;
            samples[i] = held - fed * Blur;
            held = fed;
        }
    }
}
