/*
 * Checks the daily check-in against a clock that the tests move. Each test starts a player, moves
 * time through Restart, StepAway or the machine clock, claims, and then reads the static Record to
 * see what was kept. Restarting between the claim and the assertions matters, because it shows
 * that the result outlives the session. Most tests start from Regular, whose noon start the
 * expected countdown texts are worked out from.
 */
namespace Zorblets.Tests;

public sealed class CheckInTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Running totals rather than gains, so a reward granted twice on one day would also upset the
    /// rows for the days after it.
    /// </summary>
    static (int Gems, int Eggs, int Gifts, int Tier10, int Tier11) Owned =>
        (Record.Gem, Record.Rare_Egg[0], Record.Gift[0], Record.ZorbLet_Warehouse[10], Record.ZorbLet_Warehouse[11]);

    /// <summary>At noon, and past the first minutes of play.</summary>
    static Player Regular() => Meadow.With([], save => save.Delay_Stream_7Day = 500);

    /// <summary>
    /// Each row holds the totals after that day's claim. Day index 6 completes the cycle, so (6 +
    /// 1) % 7 expects no flags set, and index 7 expects one again and the 50 gems of the first day.
    /// </summary>
    [Fact]
    public void Eight_days_wrap_the_cycle_and_all_but_the_first_renew_the_daily_quests()
    {
        (int, int, int, int, int)[] totals =
        [
            (50, 0, 0, 0, 0), (50, 1, 0, 0, 0), (50, 1, 3, 0, 0), (150, 1, 3, 0, 0),
            (150, 4, 3, 0, 0), (150, 4, 3, 1, 0), (150, 4, 3, 1, 1), (200, 4, 3, 1, 1),
        ];
        using var player = Regular();
        foreach (var (day, total) in totals.Index())
        {
            (Record.Quest_Daily_Value[DailyQuest.Merge], Record.Quest_Daily_End[DailyQuest.Merge]) = (50, true);
            Assert.True(Badges.HasNews(Panel.CheckIn));
            player.ClickTwice(player.FindButton("Claim", player.OpenPanel(Panel.CheckIn))!);

            player.Restart();
            Assert.False(player.CheckIn() || Badges.HasNews(Panel.CheckIn));
            Assert.Equal(total, Owned);
            Assert.Equal((day + 1) % 7, Record.Get_Reward_7_Day.Count(true));
            // The quest state is dirtied before each claim. The first claim must leave the 50 and
            // the end flag alone, while the later ones must reset both.
            Assert.Equal(day == 0, Record.Quest_Daily_End[DailyQuest.Merge]);
            Assert.Equal(day == 0 ? 50 : 0, Record.Quest_Daily_Value[DailyQuest.Merge]);
            player.Restart(Day);
        }
    }

    [Fact]
    public void The_label_counts_down_to_midnight_and_then_the_reward_is_there()
    {
        using var player = Regular();
        player.CheckIn();
        // Noon plus 11 hours is 23:00, so a little under an hour remains. The text stops at the
        // tens of seconds to allow for the frames that pass.
        player.Restart(TimeSpan.FromHours(11));
        player.OpenPanel(Panel.CheckIn);
        player.Wait(1.5f);
        Assert.True(player.Sees("00:59:5"));

        player.StepAway(TimeSpan.FromHours(1));
        player.Wait(1.1f);
        Assert.True(player.CheckIn());
        Assert.True(player.Sees("23:59:5"));
        player.Restart();
        Assert.False(player.CheckIn());
    }

    [Fact]
    public void The_second_check_in_waits_for_some_play_and_every_one_for_a_sign_in()
    {
        using var player = Meadow.With([]);
        GPC_SaveLoad.instance.SignOut();
        player.CheckIn();
        Assert.True(player.Sees(Texts.Get(ShellText.SignInNeeded)));
        Assert.Equal(0, Record.DAY7_GET_NUM);
        player.CheckIn();
        Assert.Equal(1, Record.DAY7_GET_NUM);

        player.Restart(Day);
        Assert.False(player.CheckIn());
        // The day has changed, yet the claim is refused until this play counter is raised; Regular
        // starts with 500 for the same reason.
        Record.Delay_Stream_7Day = 100;
        player.Wait(0.5f);
        Assert.True(player.CheckIn());
    }

    [Fact]
    public void The_timer_coupon_keeps_the_last_claim_when_the_clock_makes_no_sense()
    {
        using var player = Regular();
        player.CheckIn();
        long claimedAt = Record.Saved_7_Day_Time_long;
        player.Machine.Clock.AdjustTime(new DateTimeOffset(1999, 1, 1, 0, 0, 0, TimeSpan.Zero));
        player.Restart();
        Assert.False(player.CheckIn());
        Assert.True(player.Sees(Texts.Get(CheckInText.NoClock)));

        player.OpenPanel(Panel.Options, OptionsPanel.More);
        Coupon_Vandorrim.instance.CouponSucceed(99);
        player.Relaunch();
        Assert.Equal((claimedAt, 1), (Record.Saved_7_Day_Time_long, Record.Now_Day));
        // Only the first four entries of Ticket_Time are compared. The range of 19 to 20 leaves
        // room for time that runs off during the relaunch.
        float[] timers =
            [.. Record.LastTime_Buff, .. Record.Ticket_Time[..4], Record.Ticket_Tower_Time, Record.Ticket_FastMove_Time];
        Assert.All(timers, left => Assert.InRange(left, 19, 20));
    }

    [Fact]
    public void A_claim_made_while_the_clock_was_ahead_locks_the_check_in_only_until_midnight()
    {
        using var player = Regular();
        player.Machine.Clock.Set(TimeSpan.FromDays(30));
        player.Restart();
        Assert.True(player.CheckIn());

        // Both clock moves are whole days, so it is still noon and the countdown starts just below
        // 12 hours. Twelve more hours then cross midnight, and the claim dated in the future no
        // longer blocks.
        player.Machine.Clock.Set(-TimeSpan.FromDays(30));
        player.Restart();
        Assert.False(player.CheckIn());
        player.Wait(1.5f);
        Assert.True(player.Sees("11:59:"));
        player.Restart(TimeSpan.FromHours(12));
        Assert.True(player.CheckIn());
    }
}
