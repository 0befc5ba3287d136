using System.Diagnostics;

namespace Zorblets.Playtest;

/// <summary>What happened while the main screen was left alone.</summary>
/// <param name="EarlyObjects">The mean number of objects alive at the start of a stage in the first half of the run.</param>
/// <param name="LateObjects">The same for the second half.</param>
/// <param name="Speed">Game seconds to a real second.</param>
public sealed record IdleRun(int Won, int Lost, double LongestStage, int EarlyObjects, int LateObjects, double Speed)
{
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
                (frame < frames / 2 ? early : late).Add(CountObjects(player));
            }
        }
        int won = Record.Total_Clear_Number - clearsBefore;
        return new(won, ended - won, longest, Mean(early), Mean(late), minutes * 60 / watch.Elapsed.TotalSeconds);
    }

    /// <summary>Prints a run on a new and on the late-game save.</summary>
    public static int Report(int minutes)
    {
        Print("new save", null);
        Print("late game", Saves.LateGame);
        return 0;

        void Print(string name, Action<DataManager.GameData>? save)
        {
            using var player = Player.InLobby(progress: save);
            var run = Play(player, minutes);
            Console.WriteLine($"{name}: {run.Won} stages won, {run.Lost} lost, the longest {run.LongestStage:0} s; "
                + $"{run.EarlyObjects} objects, then {run.LateObjects}; {run.Speed:0} times real time");
        }
    }

    // Panels are left out: a tutorial page opens one unasked, and its pages are then built once and kept.
    static int CountObjects(Player player) =>
        player.Director.Root.Tree().Count() - Lobby.UI_INVEN.Sum(panel => panel.Tree().Count());

    static int Mean(List<int> counts) => (int)counts.DefaultIfEmpty().Average();
}
