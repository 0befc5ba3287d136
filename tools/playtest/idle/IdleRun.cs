using System.Diagnostics;

namespace Zorblets.Playtest;

/// <summary>What happened while the main screen was left alone.</summary>
/// <param name="EarlyObjects">
/// The mean number of objects alive at the start of a stage in the second quarter of the run. The first is left out: in it a
/// new game still opens cards, which then wait for a player.
/// </param>
/// <param name="LateObjects">The same for the last quarter.</param>
/// <param name="Speed">Game seconds to a real second.</param>
sealed record IdleRun(int Won, int Lost, double LongestStage, int EarlyObjects, int LateObjects, double Speed)
{
    const double LongestStageGoal = 180, GrowthGoal = 1.02;

    public static IdleRun Play(Player player, int minutes)
    {
        var battle = GameScript_Lobby_Battle.instance;
        var time = player.Director.Time;
        int frames = (int)(minutes * 60 / player.FrameTime), clearsBefore = Record.Total_Clear_Number;
        int ended = 0;
        List<int> early = [], late = [];
        double stageBegan = time.Elapsed, longest = 0;
        var watch = Stopwatch.StartNew();
        for (int frame = 0; frame < frames; frame++)
        {
            bool wasFighting = battle.InBattle;
            player.Frames();
            longest = Math.Max(longest, time.Elapsed - stageBegan);
            if (wasFighting && !battle.InBattle)
            {
                ended++;
                stageBegan = time.Elapsed;
            }
            else if (battle.InBattle && !wasFighting)
            {
                int quarter = frame * 4 / frames;
                if (quarter is 1 or 3)
                    (quarter == 1 ? early : late).Add(CountObjects(player));
            }
        }
        int won = Record.Total_Clear_Number - clearsBefore;
        return new(won, ended - won, longest, Mean(early), Mean(late), minutes * 60 / watch.Elapsed.TotalSeconds);
    }

    /// <summary>Prints a run on a new and on the late-game save, beside the goals.</summary>
    /// <returns>1 when a goal was missed.</returns>
    public static int Report(int minutes)
    {
        Print("new save", null);
        Print("late game", Saves.LateGame);
        return Playtest.Report.Missed > 0 ? 1 : 0;

        void Print(string name, Action<DataManager.GameData>? save)
        {
            using var player = Player.InLobby(progress: save);
            var run = Play(player, minutes);
            Console.WriteLine($"{name}: {run.Won} stages won, {run.Lost} lost; {run.Speed:0} times real time");
            Playtest.Report.AtMost(LongestStageGoal, "the longest stage", run.LongestStage, "s");
            Playtest.Report.Figure("objects at the start of a stage, second quarter", run.EarlyObjects, "");
            Playtest.Report.Figure("the same, last quarter", run.LateObjects, "");
            double growth = (double)run.LateObjects / run.EarlyObjects;
            Playtest.Report.AtMost(GrowthGoal, "the last against the second", growth, "times");
        }
    }

    // Panels are left out: a tutorial page opens one unasked, and its pages are then built once and kept.
    static int CountObjects(Player player) =>
        player.Director.Root.Tree().Count() - Lobby.UI_INVEN.Sum(panel => panel.Tree().Count());

    static int Mean(List<int> counts) => (int)counts.DefaultIfEmpty().Average();
}
