/*
 * Plays runs of the adventure modes from the lobby to their result and checks what they pay, cost
 * and store. A typical test begins a stage, notes the record, wins or loses, and then compares the
 * record after a restart, so that only saved values count. Clicks on the result and pause panels
 * lead on to the next stage, a retry or the lobby. The last theory plays whole runs with a weak
 * and a strong team to see that each comes to an end.
 */
namespace Zorblets.Tests;

public sealed class ModeRunTests : ModeTest
{
    const string PauseButton = "icon_pause";

    [Theory]
    [InlineData(BattleMode.Exploration, 23, 2, "music/battle")]
    [InlineData(BattleMode.Golem, 8, 3, "music/boss")]
    [InlineData(BattleMode.Ancient, 5, 4, "music/boss")]
    [InlineData(BattleMode.Tower, 13, 5, "music/boss")]
    public void A_win_is_paid_once_and_the_loss_after_it_costs_nothing(int mode, int stage, int dailyQuest, string music)
    {
        Begin(mode, stage);
        // Read after Begin, yet the end expects one ticket less: the ticket is paid by the win and
        // not by starting, and the lost second run takes none.
        int tickets = Rules.Now_Ticket_Have(mode).Held, runes = RuneCount();
        var (gold, ruby, crystals) = (Record.Gold, Record.Ruby, Record.Cristal.Sum());
        Assert.Equal([music], Player.Machine.Audio.Music);

        // The pause comes once the whole wave is out, so there are fighters on the field that
        // could move or be hurt.
        Player.WaitUntil(() => Fight.InBattle && Fight.MAX_OUT_ENEMY == Fight.WaveSize);
        Player.Click(PauseButton);
        // ToList takes a snapshot; a lazy query would run again at the comparison and match
        // itself.
        var frozen = Player.All<Fighter>().Select(fighter => (fighter.Node.X, fighter.Hp)).ToList();
        Player.Wait(2);
        Assert.Equal(frozen, Player.All<Fighter>().Select(fighter => (fighter.Node.X, fighter.Hp)));
        Player.Click(ModeText.Resume);

        Win();
        Player.Wait(2);
        var run = Adventure;
        Assert.InRange(run.GetGold, 1, int.MaxValue);
        Assert.True(Player.Sees($"+{Rules.Get_String_Number_Gold(run.GetGold)}"));
        // Worked out before Next, while Adventure is still the won run. GetRune_Index tells which
        // rune was found and not how many, so Math.Sign turns any find into one more rune and no
        // find into zero.
        var paid =
            (gold + run.GetGold, ruby + run.GetRuby, crystals + run.GetCristal.Sum(), runes + Math.Sign(run.GetRune_Index));

        Player.Click(ModeText.Next);
        Player.WaitThroughLoader(SceneName.Battle);
        Assert.True(Player.Sees($"{Rules.Get_String_Mode(mode)}  - {stage + 1}"));
        Player.Fell<Player_Zorblet>();
        Player.WaitForState(ModeState.GameOver);
        Player.Click(ModeText.Leave);
        Player.WaitThroughLoader(SceneName.GamePlay);

        Player.Restart();
        Assert.Equal(paid, (Record.Gold, Record.Ruby, Record.Cristal.Sum(), RuneCount()));
        Assert.Equal(tickets - 1, Rules.Now_Ticket_Have(mode).Held);
        // The tower keeps its best floor for each difficulty, the other modes one best stage each.
        Assert.Equal(stage, mode == BattleMode.Tower ? Record.Max_Tower[Difficulty.Normal] : Record.Max_Mode_Clear[mode]);
        Assert.Equal(1, Record.Quest_Daily_Value[dailyQuest]);
    }

    /// <summary>
    /// The tower's row is expected last in the list, and its score is the floor just cleared, 13.
    /// </summary>
    [Fact]
    public void A_new_best_reaches_its_leaderboard()
    {
        Begin(BattleMode.Tower, 13);
        Win();
        Player.Restart();
        Player.OpenPanel(Panel.Options, OptionsPanel.Account);
        Player.Click(nameof(Game_Option.toleader));
        Player.Frames(2);

        Assert.Equal(["Tower", "1. Robin", "13"], Player.TextsIn(Player.Widgets.OfType<ListRow>().Last()).TakeLast(3));
    }

    [Fact]
    public void An_abandoned_run_costs_no_ticket()
    {
        Begin(BattleMode.Golem, 8);
        // Back does nothing while the run is still starting; the same key in Play opens the pause
        // panel, which has the Retry button.
        Player.Press(Key.Back);
        Assert.Equal(ModeState.Start, Adventure.State_UI);

        Player.WaitForState(ModeState.Play);
        Player.Press(Key.Back);
        Player.Click(ModeText.Retry);
        Player.WaitThroughLoader(SceneName.Battle);
        Player.WaitForState(ModeState.Play);
        // Time away from the game must pause it without any click, with the time scale at 0.
        Player.StepAway(TimeSpan.FromSeconds(5));
        Assert.Equal((ModeState.Pause, 0), (Adventure.State_UI, Host.Time.Scale));
        Player.Click(ModeText.Leave);
        Player.WaitThroughLoader(SceneName.GamePlay);

        // Stage 8 was begun twice and left twice, so the best stays 7 and no ticket is gone. The
        // time scale must be back at 1, or the lobby would stand still.
        Assert.Equal((2, 7, 1), (Lobby.Ticket[BattleMode.Golem], Record.Max_Mode_Clear[BattleMode.Golem], Host.Time.Scale));
    }

    [Fact]
    public void A_last_blow_in_the_frame_of_a_pause_still_leads_to_the_result()
    {
        Begin(BattleMode.Tower, 30);
        Player.WaitForState(ModeState.Play);
        Player.Wait(3);
        // Nothing waits between this click and the win. The test has no assertion of its own and
        // relies on Win to get through.
        Player.Click(PauseButton);
        Win();
    }

    [Fact]
    public void The_result_is_stored_at_once_and_without_a_ticket_leads_only_home()
    {
        // The win spends the only ticket, so neither Next nor Retry may leave the battle scene
        // afterwards. Stage 3 is below the stored best, which therefore stays at 7.
        Begin(BattleMode.Golem, 3, save => save.Ticket[BattleMode.Golem] = 1);
        Win();
        Player.Click(ModeText.Next);
        Player.Click(ModeText.Retry);
        Assert.Equal(SceneName.Battle, Player.Director.SceneName);
        Assert.True(Player.Sees("0 / 2"));

        Player.Restart();
        Assert.Equal((0, 7), (Record.Ticket[BattleMode.Golem], Record.Max_Mode_Clear[BattleMode.Golem]));
    }

    [Theory]
    [InlineData(BattleMode.Golem, ModeText.Next)]
    [InlineData(BattleMode.Golem, ModeText.Retry)]
    [InlineData(BattleMode.Ancient, ModeText.Next)]
    [InlineData(BattleMode.Ancient, ModeText.Retry)]
    public void A_rune_that_fills_its_bag_stops_the_next_run(int mode, int button)
    {
        // The first stage always drops a rune of one of the mode's two types.
        Begin(mode, 1, save =>
        {
            int[][] bags = [save.Inven_Rune_Index_Type_1, save.Inven_Rune_Index_Type_2,
                save.Inven_Rune_Index_Type_3, save.Inven_Rune_Index_Type_4];
            int first = mode == BattleMode.Golem ? 1 : 3;
            // The drop can be of either type, so both bags are prepared: 1 and 2 for the golem
            // mode, 3 and 4 for the other.
            foreach (int type in new[] { first, first + 1 })
            {
                int rune = Tables.refRune.Keys.First(key => Tables.refRune[key].R_TYPE == type);
                // Fills places 1 to MAX - 1 and leaves the last one free. With a maximum of 50,
                // places 1 to 49 are taken and the won rune goes to 50, which makes the bag full.
                Array.Fill(bags[type - 1], rune, 1, Rules.MAX_RUNE_INVEN() - 1);
            }
        });
        Win();
        Assert.Equal(Adventure.GetRune_Index, RuneStore.Bag(Fight.GET_RUNE_TYPE)[Rules.MAX_RUNE_INVEN()].Index);
        // Read after the win, so the win's own ticket is already off and any further loss comes
        // from the refused click.
        int tickets = Rules.Now_Ticket_Have(mode).Held;

        Player.Click(button);
        Player.Wait(1);

        // The stored stage number must still be 1: a refused Next may not move it on.
        Assert.Equal((SceneName.Battle, 1), (Player.Director.SceneName, Prefs.GetInt(PrefKey.StageNumber)));
        Assert.True(Player.Sees(LobbyText.NoRoomNotice));
        Assert.True(Player.CanClick(Player.FindButton(button)!));
        Player.Restart();
        Assert.Equal(tickets, Rules.Now_Ticket_Have(mode).Held);
    }

    /// <summary>
    /// The save has floor 50 cleared in Normal only, so the same floor pays nothing there and pays
    /// in full in Hell.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, false)]
    [InlineData(Difficulty.Hell, true)]
    public void A_floor_gives_its_crystals_and_eggs_once_in_each_difficulty(int difficulty, bool isFirstClear)
    {
        Begin(BattleMode.Tower, 50, save => save.Max_Tower[Difficulty.Normal] = 50, difficulty);
        var floor = Tables.refAdv_4[50];
        var (crystals, eggs) = (Record.Cristal[floor.STAGE_CRI_INDEX], Record.Rare_Egg[floor.STAGE_EGG_INDEX]);
        Win();

        Assert.Equal(isFirstClear ? floor.STAGE_CRI_NUMB : 0, Record.Cristal[floor.STAGE_CRI_INDEX] - crystals);
        Assert.Equal(isFirstClear ? floor.STAGE_EGG_NUMB : 0, Record.Rare_Egg[floor.STAGE_EGG_INDEX] - eggs);
        Assert.Equal(50, Record.Max_Tower[difficulty]);
        Assert.Null(Player.FindButton(ModeText.Next));
    }

    [Fact]
    public void The_gold_event_and_the_buff_each_add_the_stages_gold_again()
    {
        Begin(BattleMode.Tower, 1);
        // Both bonuses start during the run and still count, so gold is worked out at the win.
        // Each adds the stage's gold once more, but not the extra part: with 100 gold and 20 extra
        // the result is 3 * 100 + 20 = 320.
        Event_Main.instance.ON_Event_Gold2x = true;
        Timers.StartSlot(TimerSlot.GoldBuff, 600);
        Win();

        Assert.Equal(3 * Fight.GET_MAP_GOLD + Fight.GET_MAP_GOLD_PLUS, Adventure.GetGold);
    }

    [Fact]
    public void Charged_skills_fire_by_button_or_tap_and_the_tank_by_a_tap_on_it()
    {
        Begin(BattleMode.Tower, 30);
        Player.WaitUntil(() => Fight.IsSkillReady(0));
        Player.Click(TeamSlot.ButtonName(0));
        Assert.False(Fight.IsSkillReady(0));

        var creature = Fight.TeamFighter(0)!;
        // The button has used up the first charge, so it is filled again to try the tap.
        creature.SKILL_P_STREAM = creature.SKILL_P_PERSENT;
        Player.ClickAt(Player.OnScreen(creature.Figure.Middle));
        Assert.False(Fight.IsSkillReady(0));

        var tank = Tank_Script.instance;
        Player.WaitUntil(() => tank.CanFire);
        Player.ClickAt(Player.OnScreen(tank.Node.WorldPosition + Vector2.UnitY));
        Assert.False(tank.Bool_Charged);
    }

    [Theory]
    [InlineData(BattleMode.Golem)]
    [InlineData(BattleMode.Event)]
    public void A_run_that_nobody_joins_is_lost(int mode)
    {
        // Emptying the team is not enough, since board fighters would still join; the preference
        // below keeps them out too.
        InLobby(save => Array.Clear(save.Index_ZB_Rare));
        Prefs.SetInt(PrefKey.BoardFightersOff, 1);
        Player.JumpToMode(mode, 1);
        Player.WaitForState(ModeState.GameOver, 10);
    }

    [Fact]
    public void The_event_mode_has_nobody_to_fight_and_can_be_left()
    {
        InLobby();
        Player.JumpToMode(BattleMode.Event, 1);
        Player.Wait(15);
        // With no enemies the battle neither ends nor is won, so the pause panel is the way out.
        Assert.Equal((true, 0), (Fight.InBattle, Fight.MAX_OUT_ENEMY));

        Player.Click(PauseButton);
        Player.Click(ModeText.Leave);
        Player.WaitThroughLoader(SceneName.GamePlay);
    }

    [Theory]
    [InlineData("weak")]
    [InlineData("strong")]
    public void The_first_middle_and_last_stage_of_each_mode_come_to_an_end(string team)
    {
        using var player = Player.InLobby(progress: ModeRun.Teams[team]);
        // ToList plays every run before the check. Without it, Assert.Contains would stop at the
        // first match and the remaining stages would not be tried.
        var runs = ModeRun.Modes.SelectMany(mode =>
        {
            int last = Rules.Get_Max_Stage_with_mode(mode);
            return new[] { 1, last / 2, last }.Select(stage => ModeRun.Play(player, mode, stage));
        }).ToList();

        // The strong team has to win at least one run and the weak team has to lose at least one;
        // the rest may go either way.
        Assert.Contains(runs, run => run.Won == (team == "strong"));
    }

    /// <summary>
    /// Rune types count from 1, and the sum covers the bags of all types.
    /// </summary>
    static int RuneCount() => Enumerable.Range(1, Rune.Types).Sum(type => RuneStore.Bag(type).Count);
}
