namespace Zorblets.Engine;

/// <summary>Renders one note. It is built from sine waves, so nothing aliases, and it starts and ends in silence.</summary>
static class Tone
{
    const float Step = 1f / Sound.Rate;
    const float HighestHertz = 0.42f * Sound.Rate;
    const float BendSeconds = 0.025f;
    const float VibratoHertz = 5.2f;
    const float VibratoOnsetSeconds = 0.35f;

    public static float[] Render(Voice voice, float from, float to, float seconds)
    {
        var samples = new float[(int)((seconds + voice.Release) * Sound.Rate)];
        var hertz = new float[samples.Length];
        for (int i = 0; i < hertz.Length; i++)
        {
            float time = i * Step;
            float vibrato = voice.Vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            float bend = voice.Bend * MathF.Exp(-time / BendSeconds);
            hertz[i] = Pitches.Hertz(float.Lerp(from, to, MathF.Min(1, time / seconds)) + bend + vibrato);
        }
        foreach (var (ratio, level) in voice.Partials)
            AddPartial(samples, hertz, ratio, level, MathF.Exp(-Step * voice.Damp * MathF.Max(0, ratio - 1) / voice.Decay));
        if (voice.Noise > 0)
            AddNoise(samples, hertz, voice);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(voice, i * Step, seconds);
        return samples;
    }

    static float Envelope(Voice voice, float time, float seconds)
    {
        float attack = MathF.Min(1, time / voice.Attack);
        float release = Math.Clamp(1 - (time - seconds) / voice.Release, 0, 1);
        return attack * float.Lerp(voice.Sustain, 1, MathF.Exp(-time / voice.Decay)) * release * release;
    }

    static void AddPartial(float[] samples, float[] hertz, float ratio, float level, float damping)
    {
        const float Inaudible = 1e-4f;
        double phase = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= damping)
        {
            float frequency = hertz[i] * ratio;
            phase += Math.Tau * frequency * Step;
            if (frequency < HighestHertz)
                samples[i] += level * (float)Math.Sin(phase);
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, and a low-pass that takes the hiss off it.</summary>
    static void AddNoise(float[] samples, float[] hertz, Voice voice)
    {
        // Seeded, so that a clip is the same on every run.
        var random = new Random(samples.Length);
        float bandState = 0, lowState = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float tuning = MathF.Tan(MathF.PI * MathF.Min(hertz[i], HighestHertz) * Step);
            float white = random.NextSingle() * 2 - 1;
            float band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + 1 / voice.Focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            smooth += (band - smooth) * MathF.Min(1, 3 * tuning);

            // A narrow or low band holds little of the noise; this keeps every band about as loud as a partial.
            samples[i] += voice.Noise * smooth / MathF.Sqrt(tuning * voice.Focus);
        }
    }
}
