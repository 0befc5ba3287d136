namespace Zorblets.Engine;

/// <summary>Leaves quiet sound alone and turns loud sound down smoothly, so that no pile of clips can clip.</summary>
sealed class Limiter
{
    const float Knee = 0.5f;
    const float Ceiling = 0.9f;
    const float RecoverySeconds = 0.2f;

    static readonly float Recovery = MathF.Exp(-1 / (RecoverySeconds * Sound.Rate));

    float peak = Knee;

    public void Apply(Span<float> samples)
    {
        const float Room = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i += Sound.Channels)
        {
            float loudest = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            peak = MathF.Max(MathF.Max(loudest, Knee), peak * Recovery);
            float gain = (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}
