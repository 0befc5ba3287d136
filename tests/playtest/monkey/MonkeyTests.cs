/*
 * Lets a seeded monkey play at random and checks both sides of it: healthy games must survive, and
 * planted faults must be caught and named. Starts supplies the saves for the first test, and
 * Faults supplies the damage for the second. The one fixed seed drives every run, so a failure can
 * be repeated.
 */
namespace Zorblets.Tests;

public sealed class MonkeyTests
{
    const int Seed = 7;

    // By what the monkey must say of each.
    static readonly Dictionary<string, Action<Player>> Faults = new()
    {
        ["planted error"] = _ => Host.Director.Defer(() => throw new InvalidOperationException("planted error")),
        ["GEM is -1"] = _ => Lobby.GEM = -1,
        ["material_etc[3] is -2"] = _ => Record.material_etc[3] = -2,
        ["GOLD is NaN"] = _ => Lobby.GOLD = double.NaN,
        ["past its cap of 5"] = _ => Record.Lab_Upgrade_Lv[Lab.BoardSize] = 6,
        ["charm draw 0 is at 9, past its cap of 8"] = _ => Record.TB_DRAW_LV = 9,
        ["rune bag 2 has a gap"] = _ => Record.Inven_Rune_Index_Type_2[1] = 0,
        ["Gift does not load back equal"] = _ => Record.Gift = null!,
        ["does not load back at all"] = _ => Record.UserName = "half a letter \ud83e",
        ["Honor does not load back equal"] = player => AfterLastSave(player, () => Record.Honor++),
        ["the stored save was damaged"] = player =>
            AfterLastSave(player, () => Prefs.SetString(PlayerPrefsPro2.EntryName(DataManager.RecordKey), "rubbish")),
        ["the board cannot be reached"] = player => player.Director.Spawn(new Card("No way out")).With(new Trap()),
    };

    public static Xunit.TheoryData<string> Complaints => [.. Faults.Keys];

    public static Xunit.TheoryData<string> Starts => [.. MonkeyRun.Starts.Keys];

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_game_stands_a_few_minutes_of_random_play(string start)
    {
        using var player = MonkeyRun.Starts[start](new(Seed));
        var coverage = new Coverage();
        new Monkey(player, Seed, coverage).Play(seconds: 120);

        // Guards against a run that passes only because the monkey got stuck and saw almost
        // nothing.
        Assert.True(coverage.Panels.Count > 2, $"{coverage}");
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_ends_the_run_and_is_named_with_the_seed(string complaint)
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        Faults[complaint](player);

        // The fault is already in place, so a hundredth of a second is enough, and the message
        // must give a time within the first minute.
        var failure = Assert.Throws<PlaytestException>(() => new Monkey(player, Seed, new()).Play(seconds: 0.01f));
        Assert.Contains(complaint, failure.Message);
        Assert.Contains($"Seed {Seed} failed at 0:", failure.Message);
    }

    /// <summary>
    /// Runs the step from OnQuit, once the last save is written. An earlier change would be saved
    /// too, and the save would then still match the record.
    /// </summary>
    static void AfterLastSave(Player player, Action step) => player.Director.Spawn(new Node().With(new LastWord(step)));

    /// <summary>
    /// Adds nothing to GateCard; spawned on a card without a way out, it keeps the monkey from the
    /// board.
    /// </summary>
    sealed class Trap : GateCard;

    sealed class LastWord(Action step) : Component
    {
        protected internal override void OnQuit() => step();
    }
}
