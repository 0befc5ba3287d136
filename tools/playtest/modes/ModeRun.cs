/*
 * Plays the stages of the listed battle modes with several prepared teams and prints how many each
 * team wins. Report goes through Teams and has Summary run twice for each, without and with
 * automatic skills. Summary opens a new player on the team's save and calls Play for one stage
 * after another, which starts the fight and waits for its end. No result is held against a goal,
 * so only an exception, such as one from Play, stops the report.
 */
namespace Zorblets.Playtest;

/// <summary>One stage of a battle mode, left to itself until it is won or lost.</summary>
sealed record ModeRun(int Mode, int Stage, bool Won, float Seconds)
{
    public const float Limit = 300;

    public static readonly IReadOnlyList<int> Modes =
        [BattleMode.Exploration, BattleMode.Golem, BattleMode.Ancient, BattleMode.Tower];

    public static readonly IReadOnlyDictionary<string, Action<DataManager.GameData>> Teams =
        new Dictionary<string, Action<DataManager.GameData>>
        {
            ["weak"] = Weak,
            ["late"] = Saves.LateGame,
            ["stubborn"] = Stubborn,
            ["strong"] = Strong,
        };

    /// <summary>Fails when the fight outlasts <see cref="Limit"/>, or stops without a win or a loss.</summary>
    public static ModeRun Play(Player player, int mode, int stage)
    {
        player.JumpToMode(mode, stage);
        player.WaitForState(ModeState.Play);
        float seconds = player.WaitUntil(() => Adventure.State_UI != ModeState.Play, Limit, $"the end of {Adventure.Caption}");
        // The wait ends at whatever state follows Play, so a proper ending has to be told from the
        // rest here.
        if (Adventure.State_UI is not (ModeState.ClearWait or ModeState.FailWait))
            throw new PlaytestException($"{Adventure.Caption} stopped at {Adventure.State_UI}, neither won nor lost.");
        return new(mode, stage, Adventure.State_UI == ModeState.ClearWait, seconds);
    }

    public static int Report()
    {
        foreach (var (name, team) in Teams)
        {
            Console.WriteLine($"{name}, no skills: {Summary(team, autoSkill: 0)}");
            Console.WriteLine($"{name}, auto skills: {Summary(team, autoSkill: 1)}");
        }
        return 0;
    }

    static string Summary(Action<DataManager.GameData> team, int autoSkill)
    {
        using var player = Player.InLobby(progress: team);
        Prefs.SetInt(PrefKey.AutoSkill, autoSkill);
        // ToList makes each fight run once. Left lazy, MaxBy and the count of wins would each play
        // them all again.
        var runs = Modes
            .SelectMany(mode => Enumerable.Range(1, Rules.Get_Max_Stage_with_mode(mode)),
                (mode, stage) => Play(player, mode, stage))
            .ToList();
        // MaxBy gives null for an empty list, so at least one mode must have a stage.
        var longest = runs.MaxBy(run => run.Seconds)!;
        return $"won {runs.Count(run => run.Won)} of {runs.Count}; "
            + $"longest {longest.Seconds:F0} s in {Rules.Get_String_Mode(longest.Mode)} {longest.Stage}";
    }

    static void Weak(DataManager.GameData save)
    {
        Array.Fill(save.Index_ZB_Normal, CreatureIndex.FirstTier, 0, 3);
        save.Index_ZB_Rare[0] = CreatureIndex.FirstTeam;
    }

    // Only tanks and healers: the team most likely to neither win nor lose.
    static void Stubborn(DataManager.GameData save)
    {
        // Goes first, so that the lines below have the last word on the team.
        Saves.LateGame(save);
        Array.Clear(save.Index_ZB_Normal);
        save.Index_ZB_Rare = [64, 55, 48, 44, 50, 41];
    }

    static void Strong(DataManager.GameData save)
    {
        Saves.LateGame(save);
        Array.Fill(save.Index_ZB_Normal, CreatureIndex.LastTier, 0, 20);
        // Starting at 1 with a count of LastTier covers entries 1 to LastTier and leaves entry 0
        // alone. The next fill reaches Last only if FirstTeam comes right after LastTier.
        Array.Fill(save.ZorbLet_Lv, Rules.MAX_Lv_Zorblet_Normal(), 1, CreatureIndex.LastTier);
        Array.Fill(save.ZorbLet_Lv, 30, CreatureIndex.FirstTeam, CreatureIndex.Last - CreatureIndex.LastTier);
        Array.Fill(save.ZorbLet_Grade, 5, 1, CreatureIndex.Last);
    }
}
