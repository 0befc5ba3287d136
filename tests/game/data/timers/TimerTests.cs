/*
 * Checks how timers, tickets and eggs run on in play and how time away is credited to them.
 * Absences are acted out on the machine's clock: StepAway leaves and comes back within one run,
 * while Relaunch closes the game and starts it again. Tests that relaunch call
 * Save_Time_Data_with_save where the timers they have just set must outlast the restart.
 * Tolerances of a second or more make room for the short waits in play, which count down as well.
 */
using System.Text;

namespace Zorblets.Tests;

public sealed class TimerTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public TimerTests() => player.Wait(1);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The first ticket is 100 seconds away, each further one takes 600, and the cap is 2. After
    /// 650 seconds one ticket has come and 550 seconds of the next have passed, leaving 50. After
    /// 700 the cap is reached and the timer stands at a full 600. The last case is more seconds
    /// than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 60)]
    [InlineData(650, 1, 50)]
    [InlineData(700, 2, 600)]
    [InlineData(3_000_000_000, 2, 600)]
    public void An_absence_refills_tickets_up_to_the_cap(long away, int tickets, float left)
    {
        (Record.Ticket[0], Timers.Time_TICKET_T[0]) = (0, 100);
        player.StepAway(TimeSpan.FromSeconds(away));
        Assert.Equal(tickets, Record.Ticket[0]);
        Assert.Equal(left, Timers.Time_TICKET_T[0], tolerance: 0.1);
    }

    [Fact]
    public void An_absence_ends_slots_and_gives_one_tower_ticket_but_no_eggs()
    {
        Timers.StartSlot(TimerSlot.GoldBuff, 5);
        (Record.Ticket_Tower, Timers.NowEgg) = (0, 3);
        // A whole day gives a single tower ticket and leaves the 3 eggs as they were, since eggs
        // are made in play.
        player.StepAway(TimeSpan.FromDays(1));
        player.Frames(5);
        Assert.Equal((false, 1, 3), (Timers.BuffBool[TimerSlot.GoldBuff], Record.Ticket_Tower, Timers.NowEgg));
    }

    [Fact]
    public void Eggs_are_made_up_to_the_cap()
    {
        (Timers.NowEgg, Timers.TimeMakeEgg_Stream) = (13, 0);
        Assert.Equal(4, player.WaitUntil(() => Timers.NowEgg == 14), tolerance: 0.05);
        // An egg takes 4 seconds, so 10 seconds would be enough for two more, but the count stops
        // at 15.
        player.Wait(10);
        Assert.Equal(15, Timers.NowEgg);
    }

    [Fact]
    public void An_absence_is_credited_exactly_once_however_the_game_is_closed()
    {
        Timers.StartSlot(TimerSlot.MagicShop, 7200);
        Timers.Save_Time_Data_with_save();

        // Closed again before the credit, just after it, and while minimised.
        player.Relaunch(TimeSpan.FromSeconds(1000));
        player.Relaunch(TimeSpan.FromSeconds(1000));
        player.Wait(1);
        player.Relaunch();
        player.Wait(1);
        player.Director.SetPaused(true);
        player.Machine.Clock.Advance(TimeSpan.FromSeconds(1000));
        player.Relaunch();
        player.Wait(1);
        player.StepAway(TimeSpan.Zero);
        // Three absences of 1000 seconds come off the 7200 once each, which leaves 4200; the
        // tolerance covers the seconds in play. The last StepAway of zero length must not credit
        // anything again.
        Assert.Equal(4200, Timers.TimeBuff[TimerSlot.MagicShop], tolerance: 6);
    }

    [Fact]
    public void A_cloud_record_brings_its_own_timers_and_gets_no_credit_for_earlier_absences()
    {
        (Record.Now_Egg, Record.LastTime_Buff[TimerSlot.MergeBuff]) = (2, 500);
        // The payload is taken before the gold buff starts, so it holds 2 eggs and 500 seconds of
        // merge buff, but no gold buff.
        string cloud = Encoding.UTF8.GetString(DataManager.Instance.CloudPayload());
        Timers.StartSlot(TimerSlot.GoldBuff, 9000);
        Timers.Save_Time_Data_with_save();
        player.Relaunch(TimeSpan.FromHours(1));

        DataManager.Instance.LoadData_Cloud(cloud);
        player.Wait(2);
        Assert.Equal((2, false), (Timers.NowEgg, Timers.BuffBool[TimerSlot.GoldBuff]));
        // About two seconds of play come off the 500. Had the hour away been credited to the
        // loaded record, the buff would have ended.
        Assert.InRange(Timers.TimeBuff[TimerSlot.MergeBuff], 497, 499);
    }

    [Fact]
    public void A_clock_set_back_lengthens_nothing_and_the_time_then_away_counts_from_the_clock_as_it_reads()
    {
        Timers.StartSlot(TimerSlot.GoldBuff, 7200);
        (Record.Ticket[0], Timers.Time_TICKET_T[0]) = (0, 500);
        (Record.Ticket_Tower, Timers.Time_TOWER_TICKET_T) = (0, 1000);
        (Record.Ticket_FastMove, Timers.Time_FASTMOVE_TICKET_T) = (0, 9000);
        float[] before = Left();

        player.StepAway(-TimeSpan.FromDays(1));
        // Going back a day must neither add to a timer nor take from it.
        Assert.Equal(before, Left(), (kept, now) => Math.Abs(kept - now) < 0.1);
        player.Relaunch(-TimeSpan.FromHours(5));
        player.Wait(1);
        Assert.Equal(before, Left(), (kept, now) => Math.Abs(kept - now) < 1.1);

        player.StepAway(TimeSpan.FromSeconds(100));
        // 100 seconds away and the second played after the relaunch make 101.
        Assert.Equal(before.Select(left => left - 101), Left(), (due, now) => Math.Abs(due - now) < 1.5);
        Assert.Equal(0, Record.Ticket[0]);

        // Gives the four timers in a fixed order, so that two readings can be compared pair by
        // pair.
        static float[] Left() => [
            Timers.TimeBuff[TimerSlot.GoldBuff], Timers.Time_TICKET_T[0], Timers.Time_TOWER_TICKET_T,
            Timers.Time_FASTMOVE_TICKET_T,
        ];
    }

    [Fact]
    public void A_clock_set_back_in_play_and_forward_while_away_credits_only_the_time_really_away()
    {
        Timers.StartSlot(TimerSlot.GoldBuff, 7200);
        player.StepAway(TimeSpan.Zero);
        player.Machine.Clock.Set(-TimeSpan.FromHours(1));
        player.Wait(1);
        float before = Timers.TimeBuff[TimerSlot.GoldBuff];

        player.Director.SetPaused(true);
        player.Machine.Clock.Set(TimeSpan.FromHours(1));
        // The clock now reads 3700 seconds later than at the pause, but only these 100 have really
        // passed, and only they may come off the buff.
        player.Machine.MoveClock(TimeSpan.FromSeconds(100));
        player.Director.SetPaused(false);
        player.Frames();
        Assert.Equal(before - 100, Timers.TimeBuff[TimerSlot.GoldBuff], tolerance: 1.5);
    }

    /// <summary>
    /// The game first runs and closes on a clock that is ahead, then again on the right one, so a
    /// stored time may lie in the future. The timers start only after that. Zero days ahead is the
    /// plain case that the others must equal.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(365)]
    public void Once_a_clock_that_was_ahead_is_set_right_an_absence_counts_as_on_a_clock_always_right(int daysAhead)
    {
        player.Machine.Clock.Set(TimeSpan.FromDays(daysAhead));
        player.Relaunch();
        player.Wait(1);
        player.Machine.Clock.Set(-TimeSpan.FromDays(daysAhead));
        player.Relaunch();
        player.Wait(1);

        Timers.StartSlot(TimerSlot.FreeGold, 14_400);
        Timers.StartSlot(TimerSlot.MagicShop, 30_000);
        (Record.Ticket[0], Timers.Time_TICKET_T[0]) = (0, 100);
        Timers.Save_Time_Data_with_save();
        player.Relaunch(TimeSpan.FromHours(8));
        player.Wait(1);

        Assert.Equal((2, false), (Record.Ticket[0], Timers.BuffBool[TimerSlot.FreeGold]));
        // Eight hours are 28,800 seconds: free gold with 14,400 is over, two tickets have come,
        // and the shop keeps 30,000 - 28,800 = 1200.
        Assert.Equal(1200, Timers.TimeBuff[TimerSlot.MagicShop], tolerance: 2);
    }
}
