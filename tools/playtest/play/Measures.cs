/*
 * Judges a finished Timeline against fixed aims, with true, false or null as the verdict.
 * OfSensible takes its figures from the first times, first uses and longest waits of the run,
 * while OfHandsOff asks that a run without input stays weak. PlayReport prints the measures and
 * fails on false alone, so null must be kept for runs that ended too early to judge.
 */
namespace Zorblets.Playtest;

/// <summary>One aim of the game's pace, and what a run made of it.</summary>
/// <param name="Holds">Null when the run was too short to tell.</param>
sealed record Measure(string Aim, string Figure, bool? Holds);

/// <summary>The pace that the tables are tuned to.</summary>
static class Measures
{
    const double Minute = TimeSpan.SecondsPerMinute, Hour = TimeSpan.SecondsPerHour;
    const int HandsOffLimit = 30;

    public static IEnumerable<Measure> OfSensible(Timeline run)
    {
        yield return Window("level 5 within 10 minutes", run.When(at => at.Level >= 5), 0, 10 * Minute);
        yield return Features(run);
        yield return Window("stage 50 between 30 minutes and 3 hours", run.When(at => at.Stage >= 50), 30 * Minute, 3 * Hour);
        yield return Window("first return between 30 minutes and 3 hours", FirstUse(Feature.Return), 30 * Minute, 3 * Hour);
        yield return Window("stage 100 between 2 and 12 hours", run.When(at => at.Stage >= 100), 2 * Hour, 12 * Hour);

        // The stretch still open at the last sample counts as well, so a run that stalls at its
        // end is caught.
        var (from, seconds) = run.LongestWait((now, since) => now.IsAheadOf(since));
        yield return new("no hour without a new best stage, level, creature or mode clear",
            $"longest {PlayReport.Clock(seconds)}, from {PlayReport.Clock(from.Seconds)}", seconds < Hour);

        (from, seconds) = run.LongestWait((now, since) => now.Quest > since.Quest || now.Quest > FastQuest.MAX_INDEX_QUEST);
        // Once the quest index is past the last quest, each sample counts as progress, so the time
        // after the final quest adds no long wait.
        yield return new("no quick quest stays open for an hour",
            $"longest {PlayReport.Clock(seconds)}, no. {from.Quest}", seconds < Hour);

        double? FirstUse(Feature feature) => run.FirstUses.TryGetValue(feature, out double second) ? second : null;

        // Too early misses as well as too late: stage 50 at 20 minutes fails its window of 30
        // minutes to 3 hours. If it was never reached, a run of 2 hours gives null and one of 3
        // hours gives false.
        Measure Window(string aim, double? second, double from, double to) => second is { } at
            ? new(aim, PlayReport.Clock(at), at >= from && at <= to)
            : new(aim, "not reached", run.Seconds < to ? null : false);
    }

    public static Measure OfHandsOff(Timeline run)
    {
        int best = run.Standings[^1].Stage;
        return new($"stalls before stage {HandsOffLimit}", $"best stage {best}", best < HandsOffLimit);
    }

    static Measure Features(Timeline run)
    {
        const string Aim = "every feature used within 4 hours";
        const double Limit = 4 * Hour;
        var unused = Enum.GetValues<Feature>().Except(run.FirstUses.Keys).ToList();
        // A feature still unused is a miss only when the run has lasted the full limit.
        if (unused.Count > 0)
            return new(Aim, $"unused: {string.Join(", ", unused)}", run.Seconds < Limit ? null : false);
        var (last, second) = run.FirstUses.MaxBy(use => use.Value);
        return new(Aim, $"the last, {last}, at {PlayReport.Clock(second)}", second <= Limit);
    }
}
