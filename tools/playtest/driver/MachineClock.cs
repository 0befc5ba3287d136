using Microsoft.Extensions.Time.Testing;

namespace Zorblets.Playtest;

/// <summary>A fake clock whose wall time can also be set, as a user sets the computer's, without time passing.</summary>
sealed class MachineClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    long setBy;

    /// <summary>The time as it really is, whatever the clock has been set to.</summary>
    public DateTimeOffset Time => GetUtcNow() - TimeSpan.FromTicks(setBy);

    /// <summary>Moves the wall clock and leaves the monotonic one as it is.</summary>
    public void Set(TimeSpan by)
    {
        AdjustTime(GetUtcNow() + by);
        setBy += by.Ticks;
    }

    public override long GetTimestamp() => base.GetTimestamp() - setBy;
}
