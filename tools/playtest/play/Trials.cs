namespace Zorblets.Playtest;

/// <summary>Fights a mode's first and last stage with the team that the player had when the mode opened.</summary>
static class Trials
{
    const int Tries = 3;

    /// <summary>These are games of their own, so the run must be over.</summary>
    public static IEnumerable<Measure> Of(Timeline run) =>
        Mode.All.Select(mode => Try(mode, run.Openings.GetValueOrDefault(mode.Number)));

    static Measure Try(Mode mode, SavedGame? opening)
    {
        string aim = $"{mode.Feature}: the first stage can be won when it opens, the last cannot";
        if (opening is null)
            return new(aim, "not open", null);
        int first = Wins(1), last = Wins(mode.Last);
        return new(aim, $"first {first} of {Tries}, last {last} of {Tries}", first == Tries && last == 0);

        int Wins(int stage) => Enumerable.Range(1, Tries).Count(seed =>
        {
            using var player = opening.Resume(seed);
            player.FrameTime = PlayRun.FrameTime;
            return ModeRun.Play(player, mode.Number, stage).Won;
        });
    }
}
