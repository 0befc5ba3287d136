namespace Zorblets.Engine;

/// <summary>A small, dark room: parallel echoes that lose their treble, then blurred by all-pass filters.</summary>
static class Reverb
{
    public const float TailSeconds = 1.6f;

    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float Blur = 0.5f;
    const int StretchFrames = 4096;

    // In frames. Primes, so that the echoes never line up; different for each ear, which gives the room its width.
    static readonly int[][] Echoes = [[887, 1013, 1151, 1289], [919, 1049, 1117, 1327]];
    static readonly int[][] Blurs = [[163, 397], [181, 367]];

    /// <summary>Adds the room's answer to a mono signal to a stereo mix of as many frames.</summary>
    public static void Add(ReadOnlySpan<float> input, Span<float> mix)
    {
        // The echoes and blurs only look back, so a short stretch at a time gives the same answer as a tune's worth at once.
        Span<float> wet = stackalloc float[StretchFrames];
        for (int channel = 0; channel < Sound.Channels; channel++)
        {
            var echoes = Array.ConvertAll(Echoes[channel], static delay => new Echo(delay));
            var blurs = Array.ConvertAll(Blurs[channel], static delay => new AllPass(delay));
            for (int start = 0; start < input.Length; start += StretchFrames)
            {
                var stretch = wet[..Math.Min(StretchFrames, input.Length - start)];
                stretch.Clear();
                foreach (var echo in echoes)
                    echo.Add(input.Slice(start, stretch.Length), stretch, start);
                foreach (var blur in blurs)
                    blur.Apply(stretch, start);
                for (int i = 0; i < stretch.Length; i++)
                    mix[(start + i) * Sound.Channels + channel] += stretch[i] / echoes.Length;
            }
        }
    }

    /// <summary>An echo that loses its treble; it goes on from where the last stretch left it.</summary>
    sealed class Echo(int delay)
    {
        readonly float[] line = new float[delay];
        float dull;

        /// <param name="start">The frame of the tune that the stretch begins at.</param>
        public void Add(ReadOnlySpan<float> input, Span<float> output, int start)
        {
            float dull = this.dull;
            for (int i = 0; i < input.Length; i++)
            {
                ref float held = ref line[(start + i) % delay];
                output[i] += held;
                dull += (held - dull) * Brightness;
                held = input[i] + dull * Feedback;
            }
            this.dull = dull;
        }
    }

    sealed class AllPass(int delay)
    {
        readonly float[] line = new float[delay];

        public void Apply(Span<float> samples, int start)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                ref float held = ref line[(start + i) % delay];
                float fed = samples[i] + held * Blur;
                samples[i] = held - fed * Blur;
                held = fed;
            }
        }
    }
}
