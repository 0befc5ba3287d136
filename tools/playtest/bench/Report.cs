/*
 * Writes one aligned line to the console for each figure, with a verdict where there is a goal.
 */
namespace Zorblets.Playtest;

/// <summary>Prints figures beside their goals.</summary>
static class Report
{
    /// <param name="meaning">What exactly is measured.</param>
    public static void Section(string meaning) => Console.WriteLine($"\n{meaning}");

    public static void Figure(string name, double value, string unit) => Print(name, value, unit, "");

    /// <summary>
    /// A value equal to the goal meets it. 12 against a goal of 11 prints "MISSED by 9.1%".
    /// </summary>
    public static void AtMost(double goal, string name, double value, string unit) =>
        Print(name, value, unit, $"at most {goal:0.#}: {(value <= goal ? "met" : $"MISSED by {value / goal - 1:0.#%}")}");

    public static void AtLeast(double goal, string name, double value, string unit) =>
        Print(name, value, unit, $"at least {goal:0.#}: {(value >= goal ? "met" : $"MISSED by {1 - value / goal:0%}")}");

    /// <summary>
    /// Values under 100 get two decimals and larger ones none; TrimEnd drops the padding when there
    /// is no verdict.
    /// </summary>
    static void Print(string name, double value, string unit, string verdict) =>
        Console.WriteLine($"  {name,-54}{value.ToString(value < 100 ? "0.00" : "0"),8} {unit,-6}{verdict}".TrimEnd());
}
