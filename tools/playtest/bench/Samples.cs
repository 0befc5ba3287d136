namespace Zorblets.Playtest;

/// <summary>One quantity measured many times.</summary>
sealed class Samples
{
    // Room for every sample of a run, so that taking one allocates nothing.
    readonly List<double> values = new(4096);

    public double Median => Percentile(50);

    public double Most => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>The smallest sample that this share of them does not exceed.</summary>
    public double Percentile(int percent) => values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
