/*
 * Writes aligned lines of measurements to the console and judges some of them against goals.
 * AtMost and AtLeast pass their comparison to Verdict, which raises the static Missed count on a
 * failure; the count only grows during the process, so a run can read it at the end.
 */
using System.Globalization;

namespace Zorblets.Playtest;

/// <summary>Prints figures beside their goals.</summary>
static class Report
{
    /// <summary>Goals missed so far, so that a run which missed one can fail.</summary>
    public static int Missed { get; private set; }

    /// <param name="meaning">What exactly is measured.</param>
    public static void Section(string meaning) => Console.WriteLine($"\n{meaning}");

    public static void Figure(string name, double value, string unit) => Print(name, value, unit, "");

    /// <summary>
    /// With a goal of 16 and a value of 20 the miss is 20 / 16 - 1 = 25%. NaN fails the comparison
    /// and so counts as missed.
    /// </summary>
    public static void AtMost(double goal, string name, double value, string unit) =>
        Print(name, value, unit, $"at most {goal:0.##}: {Verdict(value <= goal, $"{value / goal - 1:0.#%}")}");

    /// <summary>
    /// With a goal of 60 and a value of 45 the miss is 1 - 45 / 60 = 25%.
    /// </summary>
    public static void AtLeast(double goal, string name, double value, string unit) =>
        Print(name, value, unit, $"at least {goal:0.##}: {Verdict(value >= goal, $"{1 - value / goal:0%}")}");

    static string Verdict(bool met, string shortfall)
    {
        if (met)
            return "met";
        Missed++;
        return $"MISSED by {shortfall}";
    }

    static void Print(string name, double value, string unit, string verdict)
    {
        string figure = value.ToString(value < 100 ? "0.00" : "0", CultureInfo.CurrentCulture);
        Console.WriteLine($"  {name,-54}{figure,8} {unit,-6}{verdict}".TrimEnd());
    }
}
