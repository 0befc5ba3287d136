namespace Zorblets.Engine;

public interface IRandom
{
    /// <summary>
    /// A whole number from <paramref name="min"/> to just below <paramref name="max"/>; <paramref name="min"/> when they are
    /// equal.
    /// </summary>
    int Range(int min, int max);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}

public sealed class SeededRandom(int seed) : IRandom
{
    const int Steps = 1 << 24;

    readonly Random source = new(seed);

    public int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max + 1, min + 1);

    public float Range(float min, float max) => float.Lerp(min, max, source.Next(Steps + 1) / (float)Steps);
}
