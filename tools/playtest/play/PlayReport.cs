/*
 * Turns one run into console output and an exit code. Run plays the game through PlayRun, prints
 * the standings, then the first uses in order of time, then the measures. The trials start games
 * of their own, so they come only after PlayRun has returned and disposed of its player.
 */
namespace Zorblets.Playtest;

/// <summary>Prints a run's timeline and measures. It fails when a measure does.</summary>
static class PlayReport
{
    const int UsesPerLine = 6;

    static readonly int[] EarlyMinutes = [5, 10, 20, 30, 45, 60, 90];

    public static int Run(int hours, int seed, bool handsOff)
    {
        var length = TimeSpan.FromHours(hours);
        var run = handsOff ? PlayRun.HandsOff(seed, length) : PlayRun.Sensible(seed, length);
        PrintStandings(run, hours);
        foreach (var line in run.FirstUses.OrderBy(use => use.Value).Chunk(UsesPerLine))
            Console.WriteLine(string.Join(", ", line.Select(use => $"{Clock(use.Value)} {use.Key}")));

        // The spread runs the lazy measures and trials to the end here, before the first result is
        // printed.
        Measure[] measures = handsOff ? [Measures.OfHandsOff(run)] : [.. Measures.OfSensible(run), .. Trials.Of(run)];
        Console.WriteLine();
        foreach (var (aim, figure, holds) in measures)
            Console.WriteLine($"{holds switch { true => "ok", false => "MISS", null => "-" },-5}{aim}: {figure}");
        // Null does not count as a failure, so a short run can still return 0.
        return measures.Any(measure => measure.Holds == false) ? 1 : 0;
    }

    /// <summary>Hours and minutes.</summary>
    public static string Clock(double seconds) => $"{(int)seconds / 3600}:{(int)seconds / 60 % 60:00}";

    static void PrintStandings(Timeline run, int hours)
    {
        Console.WriteLine(" time  level  stage  power  creatures  mode clears  quick quest");
        // Union drops the repeated 60 and keeps the order: 2 hours give 5, 10, 20, 30, 45, 60, 90
        // and 120. For 1 hour the filter below removes 90.
        var minutes = EarlyMinutes.Union(Enumerable.Range(1, hours).Select(hour => 60 * hour));
        foreach (int minute in minutes.Where(minute => minute <= 60 * hours))
        {
            // Takes the newest sample not later than the minute; Last throws if there is none.
            var at = run.Standings.Last(at => at.Seconds <= 60 * minute);
            Console.WriteLine($"{Clock(60 * minute),5}{at.Level,7}{at.Stage,7}{at.Power,7}"
                + $"{at.Creatures,11}{at.ModeClears,13}{at.Quest,13}");
        }
        Console.WriteLine();
    }
}
