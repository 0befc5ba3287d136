/*
 * Checks the bars that hatch and merge on their own, using a board with two equal creatures so
 * that a merge is possible. Both bars take sixty seconds, or six under the merge buff, and they
 * fill only from a certain level on. The tests let time pass and then read the totals in Record.
 */
namespace Zorblets.Tests;

public sealed class AutoPlayTests
{
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 6)]
    public void The_board_plays_itself_ten_times_as_fast_under_the_buff(bool buffed, float period)
    {
        using var player = WithATwinOnTheBoard(Unlocks.LV_AUTO_MAKE);
        // The buff lasts 900 seconds, far longer than the test, so it cannot run out midway.
        if (buffed)
            Timers.StartSlot(TimerSlot.MergeBuff, 900);

        // Half a second short of the period nothing may have happened. Two seconds later each bar
        // has finished exactly once, as even the short period is not over again.
        player.Wait(period - 0.5f);
        Assert.Equal((0, 0), (Record.Total_EggBreak, Record.Total_Merge));
        player.Wait(2);
        Assert.Equal((1, 1), (Record.Total_EggBreak, Record.Total_Merge));
    }

    [Fact]
    public void A_paused_bar_keeps_its_fill_while_the_other_runs_on()
    {
        using var player = WithATwinOnTheBoard(Unlocks.LV_AUTO_MAKE);
        Timers.StartSlot(TimerSlot.MergeBuff, 900);
        // Four of the six seconds are filled when hatching is paused. During the next four the
        // merge bar finishes alone.
        player.Wait(4);
        player.Click("Auto hatch");
        player.Wait(4);
        Assert.Equal((0, 1), (Record.Total_EggBreak, Record.Total_Merge));

        player.Click("Auto hatch");
        // The bar resumes at four seconds, so about two remain. Starting over would take six.
        Assert.InRange(player.WaitUntil(() => Record.Total_EggBreak == 1), 1.5f, 2);
    }

    [Fact]
    public void The_bars_wait_for_their_level_and_then_start_at_once()
    {
        using var player = WithATwinOnTheBoard(Unlocks.LV_AUTO_MAKE - 1);
        player.Wait(2);
        // Below the level the bar does not fill unseen, so it cannot finish the moment it is
        // unlocked.
        Assert.Equal(0, Game_Option.instance.Stream_Auto_Hatch);
        Assert.Null(player.FindButton("Auto hatch"));

        // This is enough experience to pass the one missing level without leaving the lobby.
        Lobby.GetExp(1_000_000);
        player.Wait(2);
        Assert.True(Game_Option.instance.Stream_Auto_Hatch > 0);
        Assert.NotNull(player.FindButton("Auto hatch"));
    }

    [Fact]
    public void A_lab_shortens_its_bar_at_once()
    {
        using var player = WithATwinOnTheBoard(Unlocks.LV_AUTO_MAKE);
        Lobby.Plus_Gold(1_000_000);
        Lobby.toupgrade_lab_1_gold(Lab.AutoHatch);
        // The bars are equally long without a lab, so the untouched merge bar serves as the
        // measure.
        Assert.True(Game_Option.instance.Max_Auto_Hatch < Game_Option.instance.Max_Auto_Merge);
    }

    /// <summary>
    /// Both creatures have index 1 and share a height, and only the first is given a sideways
    /// position, so they stand apart.
    /// </summary>
    static Player WithATwinOnTheBoard(int level)
    {
        var player = Player.InLobby(progress: save =>
        {
            (save.playerLevel, save.ZorbLet_Bool[2], save.Index_ZB_Normal[0], save.Index_ZB_Normal[1]) = (level, true, 1, 1);
            (save.Pos_ZB_Normal_x[0], save.Pos_ZB_Normal_y[0], save.Pos_ZB_Normal_y[1]) = (3, -12, -12);
        });
        // Coarse steps keep the long waits short: a minute takes 1,200 frames.
        player.FrameTime = 1 / 20f;
        return player;
    }
}
