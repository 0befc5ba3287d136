namespace Zorblets.Engine;

/// <summary>Game time, in seconds. "Real" values ignore <see cref="Scale"/>.</summary>
public sealed class FrameClock
{
    /// <summary>A longer frame counts as this long, so that a stall does not become a leap.</summary>
    public const float MaxFrameTime = 1 / 3f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds, bool standsStill)
    {
        RealDelta = Math.Clamp(seconds, 0, MaxFrameTime);
        Delta = standsStill ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
