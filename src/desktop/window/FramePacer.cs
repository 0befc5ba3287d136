using System.Diagnostics;
using static SDL.SDL3;

namespace Zorblets.Desktop;

/// <summary>Keeps frames to a rate by sleeping, and measures them.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame, due;

    /// <summary>Sleeps until the next frame is due; a rate of 0 or less does not sleep.</summary>
    /// <returns>The seconds since the last frame.</returns>
    public float NextFrame(int rate)
    {
        // Counting from when the last frame was due, not from when it began, makes up for sleeping a little too long.
        due += rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) : TimeSpan.Zero;
        var now = clock.Elapsed;
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;

        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrame = due = clock.Elapsed;
}
