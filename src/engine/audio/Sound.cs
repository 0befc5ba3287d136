namespace Zorblets.Engine;

/// <summary>A rendered clip: left and right samples in turn.</summary>
public sealed class Sound(short[] samples)
{
    /// <summary>Frames a second. Nothing the synthesiser makes is bright enough to need more.</summary>
    public const int Rate = 32000;

    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;

    public float Seconds => (float)samples.Length / Channels / Rate;
}
