using System.Diagnostics;

namespace Zorblets.Playtest;

/// <summary>Runs frames sixty to the second, as the game does, and measures the work in each. The sleep is not counted.</summary>
sealed class FrameMeter(Action frame)
{
    public const double Sixtieth = 1000 / 60.0;

    TimeSpan processorAcross;
    int frames;

    public Samples Milliseconds { get; } = new();

    /// <summary>Milliseconds of processor time on all threads, which other programs disturb less than the clock.</summary>
    public Samples ProcessorTime { get; } = new();

    /// <summary>
    /// Milliseconds of processor time on all threads over every frame run, its sleep included, so that work which threads
    /// carry on with after the frame counts too.
    /// </summary>
    public double ProcessorPerFrame => frames == 0 ? 0 : processorAcross.TotalMilliseconds / frames;

    /// <summary>Managed bytes that the main loop allocated.</summary>
    public Samples Bytes { get; } = new();

    public static double Time(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public void Run(int frames = 1)
    {
        var began = Environment.CpuUsage.TotalTime;
        for (int i = 0; i < frames; i++)
        {
            var processor = Environment.CpuUsage.TotalTime;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double milliseconds = Time(frame);
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            ProcessorTime.Add((Environment.CpuUsage.TotalTime - processor).TotalMilliseconds);
            Milliseconds.Add(milliseconds);
            Thread.Sleep((int)Math.Max(0, Sixtieth - milliseconds));
        }
        processorAcross += Environment.CpuUsage.TotalTime - began;
        this.frames += frames;
    }
}
