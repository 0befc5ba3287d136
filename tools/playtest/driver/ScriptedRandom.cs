namespace Zorblets.Playtest;

/// <summary>Hands out queued rolls first and seeded ones after them, and counts every draw.</summary>
sealed class ScriptedRandom(int seed = 1) : IRandom
{
    readonly SeededRandom rest = new(seed);
    readonly Queue<int> ints = [];
    readonly Queue<float> reals = [];

    public int IntDraws { get; private set; }
    public int RealDraws { get; private set; }

    /// <summary>Queues the next whole numbers. One that its draw could not have given ends the run.</summary>
    public void NextInts(params ReadOnlySpan<int> rolls)
    {
        foreach (int roll in rolls)
            ints.Enqueue(roll);
    }

    /// <summary>Queues the next real numbers. One that its draw could not have given ends the run.</summary>
    public void NextReals(params ReadOnlySpan<float> rolls)
    {
        foreach (float roll in rolls)
            reals.Enqueue(roll);
    }

    /// <summary>Drops the queued rolls and counts from 0 again.</summary>
    public void Reset()
    {
        ints.Clear();
        reals.Clear();
        IntDraws = RealDraws = 0;
    }

    public int Range(int min, int max)
    {
        IntDraws++;
        return ints.TryDequeue(out int roll) ? Within(roll, min, Math.Max(min, max - 1)) : rest.Range(min, max);
    }

    public float Range(float min, float max)
    {
        RealDraws++;
        return reals.TryDequeue(out float roll) ? Within(roll, min, max) : rest.Range(min, max);
    }

    static T Within<T>(T roll, T least, T most) where T : INumber<T> =>
        roll >= least && roll <= most ? roll : throw new PlaytestException($"A draw from {least} to {most} cannot give {roll}.");
}
