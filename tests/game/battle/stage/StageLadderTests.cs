/*
 * Follows the main ladder of stages: how a stage number becomes a wave, where a win or a loss
 * leads, and what a fast move does. Most tests begin a stage, end it by fighting or by slaying one
 * side, and then wait for the stage to set up its successor by itself. Progress is checked both on
 * the running stage and in the record. The last test leaves the battle to itself for ten minutes
 * and looks at its pace and its number of objects.
 */
namespace Zorblets.Tests;

public sealed class StageLadderTests : StageTest
{
    [Fact]
    public void Stages_past_the_table_repeat_its_rows_at_higher_levels()
    {
        Begin(1);
        (int Asked, int Built, int Row, int Bonus)[] cases =
            [(-3, 1, 1, 0), (100, 100, 100, 0), (101, 101, 1, 400), (200, 200, 100, 400), (1234, 1234, 34, 4800)];
        // The table has 100 rows, and each full pass adds 400 levels. Stage 1234 lies 12 passes
        // in, so it uses row 34 with 12 * 400 = 4800 more, while stage 200 is still row 100 of the
        // second pass, with 400. Numbers below 1 become stage 1.
        foreach (var (asked, built, row, bonus) in cases)
        {
            Stage.SetWave_Setting(asked, Lobby.Index_ZB_Normal, Lobby.Index_ZB_Rare);
            Player.Frames();
            Assert.True(Player.Sees($"Stage - {built}"));
            Assert.Equal(Tables.refStage[row].STAGE_LV + bonus, Stage.LV_ZB);
            Assert.Equal(Tables.refStage[row].STAGE_LV_B + bonus, Stage.LV_BOSS_ZB);
        }
    }

    [Fact]
    public void A_won_stage_leads_to_the_next_and_saves_the_new_best()
    {
        // The best equals the stage being played, so the win must raise it to 4.
        Begin(3, save => save.Max_Stage = 3);
        int clears = Record.Total_Clear_Number;
        Player.WaitUntil(() => !Stage.InBattle);

        // WaitUntil returns the time it took, which here is the pause between the end of the
        // battle and the next stage.
        Assert.InRange(Player.WaitUntil(() => Stage.NowStage == 4), 1.45f, 1.6f);
        Assert.Equal((clears + 1, 4, 4), (Record.Total_Clear_Number, Record.Now_Stage, Record.Max_Stage));
        Assert.Equal(302, Record.KILL_MON[1]);
    }

    /// <summary>
    /// The tens run from 11 to 20, so stage 20 falls back to 11 and not to 21, and stage 11 repeats
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(15, 11)]
    [InlineData(20, 11)]
    [InlineData(11, 11)]
    public void A_lost_stage_leads_back_to_the_first_of_its_ten(int stage, int back)
    {
        Begin(stage);
        Slay<Player_Zorblet>();
        // After the loss no more enemies may join while the stage waits to start again.
        int enemies = Stage.MAX_OUT_ENEMY;
        Player.Wait(2.9f);
        Assert.Equal(enemies, Stage.MAX_OUT_ENEMY);
        Assert.Equal(1, Prefs.GetInt(PrefKey.StageFailed));
        Assert.All(Player.All<TeamSlot>(), slot => Assert.Equal(Color.Gray, slot.Portrait.Color));

        Player.WaitUntil(() => Stage.InBattle);
        Assert.Equal((back, back), (Stage.NowStage, Record.Now_Stage));
        Assert.All(Player.All<TeamSlot>(), slot => Assert.Equal(Color.White, slot.Portrait.Color));
    }

    [Fact]
    public void A_stage_is_not_won_before_its_whole_wave_has_come()
    {
        Begin(89);
        int clears = Record.Total_Clear_Number;
        // Slays whoever has come in each frame, so the field is empty again and again before the
        // wave is complete. A stage that only looked for living enemies would be won too early.
        // The limit of 300 frames keeps a stuck stage from looping forever.
        for (int frame = 0; frame < 300 && Stage.InBattle; frame++)
        {
            Slay<Enemy_Zorblet>();
            Player.Frames();
        }
        Assert.Equal(clears + 1, Record.Total_Clear_Number);
        // An index of 0 in the row is an empty place, so it is not counted as an enemy.
        Assert.Equal(Tables.refStage[89].Enemies.Count(index => index != 0), Stage.NOW_DEATH_ENEMY);
    }

    [Fact]
    public void With_board_fighters_off_only_the_team_goes_out_and_keeps_its_places()
    {
        Begin(1);
        Prefs.SetInt(PrefKey.BoardFightersOff, 1);
        Stage.Destory_All_Battle_Zorblet();
        // Creature 12 stands in the fifth place with gaps before it, and must be found at slot 4
        // rather than moved up to 0.
        Stage.SetWave_Setting(80, Lobby.Index_ZB_Normal, [0, 0, 0, 0, 12, 0]);
        Player.WaitUntil(() => Stage.InBattle);

        var fighter = Assert.Single(Player.All<Player_Zorblet>());
        Assert.Same(fighter, Stage.TeamFighter(4));
        // The side's total comes out one above the hit points of its only fighter.
        Assert.Equal(fighter.Hp_Max + 1, Stage.Max_Hp_Player);
    }

    [Fact]
    public void A_stage_begun_without_fighters_begins_again_when_one_hatches()
    {
        BeginUnopposed(15);
        Player.Wait(10);
        // With nobody to fight, the stage must stay open instead of counting as won or lost.
        Assert.True(Stage.InBattle);

        Player.Hatch();
        Player.WaitUntil(() => Stage.InBattle && Stage.MAX_OUT_PLAYER == 1, timeout: 5);
        // Starting again is not a loss, which would have led back to stage 11.
        Assert.Equal(15, Stage.NowStage);
    }

    [Fact]
    public void A_team_skill_fires_by_its_button_once_it_is_full()
    {
        Begin(400);
        var fighter = Stage.TeamFighter(0)!;
        fighter.Condition_Hit(new(Condition.Shield, 60));
        Player.Click(TeamSlot.ButtonName(0));
        // The early click must leave the charge as it is. It already stands above a quarter here,
        // so a refused click is easy to tell from a spent charge, which is below a tenth.
        Assert.True(Stage.SkillCharge(0) > 0.25f);

        Player.WaitUntil(() => Player.All<TeamSlot>().First().SKILL_ON_ZB_RARE.IsShown);
        Player.Click(TeamSlot.ButtonName(0));
        Assert.True(Stage.SkillCharge(0) < 0.1f);
    }

    [Fact]
    public void A_fast_move_ends_the_stage_and_arrives_where_the_ticket_paid_for()
    {
        // From stage 9 with a best of 14 the move covers 5 stages, the number shown on the way.
        Begin(9, save => (save.Max_Stage, save.Ticket_FastMove_Time) = (14, 1000));
        int tickets = Lobby.Ticket_FastMove;
        Player.Click(RushButton.ButtonName);
        Player.Wait(5);
        Assert.True(Player.Sees("+5 stages"));
        Assert.Empty(Player.All<Fighter>());
        Assert.False(Timers.InBattle);

        // The move ends with a new stage object, so the old one is kept to tell when it has been
        // replaced.
        var left = Stage;
        Player.WaitUntil(() => Stage != left && Stage.InBattle);
        Assert.Equal((14, tickets - 1), (Stage.NowStage, Lobby.Ticket_FastMove));
    }

    /// <summary>
    /// The first case has a best only one stage ahead; the second has plenty of room, but its team
    /// has fallen and no battle is on.
    /// </summary>
    [Theory]
    [InlineData(10, true, StageText.TooCloseToRush)]
    [InlineData(50, false, StageText.RushNeedsBattle)]
    public void A_refused_fast_move_says_why_and_costs_nothing(int best, bool fighting, int notice)
    {
        Begin(9, save => save.Max_Stage = best);
        int tickets = Lobby.Ticket_FastMove;
        if (!fighting)
            Slay<Player_Zorblet>();
        Player.Click(RushButton.ButtonName);
        Assert.True(Player.Sees(Texts.Get(notice)));
        Assert.Equal((9, tickets), (Lobby.NOW_STAGE, Lobby.Ticket_FastMove));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_alone_the_battle_keeps_moving_and_leaves_nothing_behind(bool lateGame)
    {
        using var player = Player.InLobby(progress: lateGame ? Saves.LateGame : null);
        var run = IdleRun.Play(player, minutes: 10);

        // A new game has to both win and lose in ten minutes; a late one only has to win.
        Assert.True(run.Won > 0 && (lateGame || run.Lost > 0), $"{run}");
        Assert.True(run.LongestStage < 180, $"{run}");
        // Objects may grow by less than a quarter: from 400 early on, 500 late would already fail.
        Assert.True(run.LateObjects < run.EarlyObjects * 1.25, $"{run}");
    }
}
