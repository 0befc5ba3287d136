/*
 * Dispatches the command line of the playtest tool: the first argument picks a run, Options reads
 * the rest, and the run's result becomes the exit code. A PlaytestException from a run or from a
 * malformed number is printed to the error stream and gives exit code 1; other exceptions are not
 * caught here.
 */
using Zorblets.Playtest;

const string Usage = """
    playtest shots DIR [--language N] [--only TOUR]   a picture of every screen; fails on text that cannot be read
                       [--width PIXELS]             as drawn in a window this wide
    playtest monkey [--minutes N] [--seed S]          does things at random for an hour on each of three saves; fails on any fault
    playtest sheets DIR                               a contact sheet of every family of art
    playtest idle [--minutes N]                       leaves the main screen alone for an hour, on a new and a late save
    playtest modes                                    fights every stage of every battle mode with several teams
    playtest play [--hours H] [--seed S]              plays a new game by hand; prints its timeline and judges its pace
    playtest wait [--hours H] [--seed S]              the same for a player who never presses anything
    playtest bench [--hours N]                        measures speed and memory in the real window, beside their goals
    playtest leaderboards [--hostile] [--long-names]  the longest frame and the memory of opening them in the real window
    """;

try
{
    var options = new Options(args);
    // Patterns ending in ".." leave room for options, while "modes" and "sheets" match only their
    // exact length, so an extra argument there leads to the usage text. So does "shots" without a
    // folder. For example, "monkey --minutes 5" runs with 5 minutes and the default seed 1.
    return args switch
    {
        ["shots", var folder, ..] => Shots.Run(folder, options.Number("--language", 0), options.Text("--only"),
            options.Number("--width", (int)ZorbletsGame.Screen.X)),
        ["idle", ..] => IdleRun.Report(options.Number("--minutes", 60)),
        ["modes"] => ModeRun.Report(),
        ["monkey", ..] => MonkeyRun.Report(options.Number("--minutes", 60), options.Number("--seed", 1)),
        [("play" or "wait") and var verb, ..] =>
            PlayReport.Run(options.Number("--hours", 12), options.Number("--seed", 1), handsOff: verb == "wait"),
        ["bench", ..] => Bench.Run(options.Number("--hours", 12)),
        [LeaderboardBench.Verb, ..] => LeaderboardBench.Run(args.Contains("--hostile"), args.Contains("--long-names")),
        ["sheets", var folder] => Sheets.Run(folder),
        [SaveLoop.Verb, var folder] => SaveLoop.Run(folder),
        _ => Fail(Usage),
    };
}
catch (PlaytestException error)
{
    return Fail(error.Message);
}

// Returns the exit code so that callers can print and leave in one step.
static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
