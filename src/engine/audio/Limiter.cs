using System.Runtime.CompilerServices;

namespace Zorblets.Engine;

/// <summary>Leaves quiet sound alone and turns loud sound down smoothly, so that no pile of clips can clip.</summary>
sealed class Limiter
{
    const float Knee = 0.5f;
    const float Ceiling = 0.9f;
    const float RecoverySeconds = 0.2f;

    static readonly float Recovery = MathF.Exp(-1 / (RecoverySeconds * Sound.Rate));

    float peak = Knee;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples)
    {
        const float Room = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i += Sound.Channels)
        {
            // At the knee the gain is exactly one, and stays so until a sample passes it.
            if (peak == Knee)
            {
                int loud = FirstAboveKnee(samples[i..]);
                if (loud < 0)
                    return;
                i += loud & ~1;
            }
            float loudest = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            peak = MathF.Max(MathF.Max(loudest, Knee), peak * Recovery);
            float gain = (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }

    /// <summary>Where the first sample lies that is not within the knee, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int FirstAboveKnee(ReadOnlySpan<float> samples)
    {
        var knee = new Vector<float>(Knee);
        int i = 0;
        for (; i <= samples.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            if (!Vector.LessThanOrEqualAll(Vector.Abs(new Vector<float>(samples[i..])), knee))
                break;
        }
        for (; i < samples.Length; i++)
        {
            if (!(MathF.Abs(samples[i]) <= Knee))
                return i;
        }
        return -1;
    }
}
