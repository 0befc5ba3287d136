/*
 * Tests rewards that depend on the clock: videos, free gold, ticket refills, buffs and the lobby
 * chest. Time passes in three ways, by restarting after an absence, by stepping away from the
 * running game and by waiting frame by frame, and a countdown has to agree across them. Because
 * play itself uses up a little time, remaining seconds are checked against narrow ranges instead
 * of exact values.
 */
namespace Zorblets.Tests;

public sealed class TimedRewardTests : ShopTest
{
    /// <summary>
    /// The two buff rows expect no change because a buff only starts a timer, and timers are not
    /// part of the snapshot.
    /// </summary>
    [Theory]
    [InlineData(ShopTab.Gems, ShopPage.Free, null, "free 3", TimerSlot.FreeGems, "gem+15")]
    [InlineData(ShopTab.Gems, ShopPage.Free, null, "free 4", TimerSlot.FreeRubies, "ruby+10")]
    [InlineData(ShopTab.Gems, ShopPage.Free, null, "buff 15", TimerSlot.GoldBuff, "")]
    [InlineData(ShopTab.Gems, ShopPage.Free, null, "buff 16", TimerSlot.MergeBuff, "")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 1", "watch", 10, "ticket0+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 2", "watch", 11, "ticket1+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 3", "watch", 12, "ticket2+1")]
    [InlineData(ShopTab.Items, ShopPage.Tickets, "ticket 5", "watch", 13, "tower+1")]
    public void A_video_pays_only_when_watched_to_its_end(int tab, int page, string? card, string button, int slot, string reward)
    {
        Start(save =>
        {
            (save.Ticket, save.Ticket_Tower, save.Ticket_Tower_Time) = (new int[save.Ticket.Length], 0, 500);
            // Leaves 500 seconds on the ticket refills, so that no ticket arrives by itself during
            // the test and passes for a reward.
            Array.Fill(save.Ticket_Time, 500);
        });
        Player.Click(Claim()!);
        Player.SkipAd();
        AssertChange("");
        // A skipped video must leave the timer idle as well as pay nothing; otherwise the player
        // would wait for a reward never received.
        Assert.False(Timers.BuffBool[slot]);

        Player.Click(Claim()!);
        Player.WatchVideo();
        AssertLastingChange(reward);
        // The wait is 900 seconds, and the range allows for up to two that pass before it is read.
        Assert.InRange(Timers.TimeBuff[slot], 898, 900);
        // A buff can be extended while it runs, so its button stays. The other claims lose theirs
        // until the timer ends.
        Assert.Equal(slot is TimerSlot.GoldBuff or TimerSlot.MergeBuff, Claim() is not null);

        Button? Claim() => Find(tab, page, card, button);
    }

    [Fact]
    public void The_pass_pays_without_a_video()
    {
        Start(save => save.INAPP[Product.Premium] = 1);
        Player.Click("free 4", Player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Assert.False(Player.IsWatchingAd);
        AssertChange("ruby+10");
    }

    /// <summary>
    /// Follows one 600-second wait. After 235 seconds away and a short wait about 364 remain, shown
    /// as 06:0x; stepping away for 360 leaves about 4, which the last wait measures as 2 to 5.
    /// </summary>
    [Fact]
    public void Free_gold_waits_ten_minutes_across_a_restart_and_an_absence()
    {
        Start(save => (save.playerLevel, save.Gold, save.Gem) = (10, 0, 0));
        Player.Click("free 0", Player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Assert.InRange(Record.Gold, 1200, 1699);
        Assert.Equal(5, Record.Gem);

        Player.Restart(away: TimeSpan.FromSeconds(235));
        Player.Wait(1);
        var page = Player.OpenShop(ShopTab.Gems, ShopPage.Free);
        Assert.True(Player.Sees("06:0"));
        Player.StepAway(TimeSpan.FromSeconds(360));
        Assert.Null(Player.FindButton("free 0", page));
        Assert.False(Badges.Bool_RI_Shop_Tap_1[ShopPage.Free]);

        Assert.InRange(Player.WaitUntil(() => Player.FindButton("free 0", page) is not null), 2, 5);
        Assert.True(Badges.Bool_RI_Shop_Tap_1[ShopPage.Free]);
    }

    /// <summary>
    /// The first ticket is due in 100 seconds and the next 600 later, so the second arrives 700
    /// seconds after the start. Absences of 650 and 40 seconds leave it just short, and the final
    /// wait covers the rest.
    /// </summary>
    [Fact]
    public void Tickets_refill_on_across_a_restart_and_an_absence()
    {
        Start(save => (save.Ticket[0], save.Ticket_Time[0]) = (0, 100));
        Player.Restart(away: TimeSpan.FromSeconds(650));
        Player.Wait(1);
        Assert.Equal("1 / 2", Held());
        Player.StepAway(TimeSpan.FromSeconds(40));
        Assert.Equal("1 / 2", Held());

        Assert.InRange(Player.WaitUntil(() => Label().Text == "2 / 2"), 7, 9);
        // An hour would be enough for several more tickets, but the count stops at its limit of 2.
        Player.Restart(away: TimeSpan.FromHours(1));
        Player.Wait(1);
        Assert.Equal((2, "2 / 2"), (Record.Ticket[0], Held()));

        Label Label() => Player.All<Btn_Shop_Ticket>().Single(row => row.Numb == 1).Label_NowTicket;

        string Held()
        {
            Player.OpenShop(ShopTab.Items, ShopPage.Tickets);
            return Label().Text;
        }
    }

    /// <summary>
    /// A video adds 900 seconds: 100 becomes 1000, while 35500 would become 36400 and is cut to
    /// 36000, which is ten hours. In the last row the 100 seconds run out during the 5000 away, and
    /// the reward starts from zero, not from a negative rest.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1000)]
    [InlineData(35500, 0, 36000)]
    [InlineData(100, 5000, 900)]
    public void A_buff_adds_to_what_is_left_up_to_ten_hours(int left, int awayDuringVideo, int expected)
    {
        Start(save => save.LastTime_Buff[TimerSlot.GoldBuff] = left);
        Player.Click(Buff.Gold.Picture);
        Player.StepAway(TimeSpan.FromSeconds(awayDuringVideo));
        Player.WatchVideo();
        Assert.InRange(Timers.TimeBuff[TimerSlot.GoldBuff], expected - 7, expected);
    }

    /// <summary>
    /// The chest is still gone after 890 seconds and returns 8 to 11 seconds later, which puts its
    /// whole wait at about 900.
    /// </summary>
    [Fact]
    public void The_first_ticket_video_keeps_the_chest_away_for_its_whole_wait()
    {
        Start(save => save.Ticket[0] = 0);
        Player.Wait(1);
        var chest = Item_Lobby_Chest.instance;
        Assert.True(chest.Node.Active);
        Player.Click(Find(ShopTab.Items, ShopPage.Tickets, "ticket 1", "watch")!);
        Player.WatchVideo();
        Assert.False(chest.Node.Active);

        Player.StepAway(TimeSpan.FromSeconds(890));
        Assert.False(chest.Node.Active);
        Assert.InRange(Player.WaitUntil(() => chest.Node.Active, timeout: 12), 8, 11);
    }

    [Fact]
    public void The_chest_comes_back_two_minutes_after_it_was_opened()
    {
        Start();
        var chest = Item_Lobby_Chest.instance;
        Player.ClickAt(Player.OnScreen(chest.Node.WorldPosition));
        Assert.False(chest.Node.Active);
        Assert.NotEmpty(Player.All<Item_Gold>());

        // At 118 seconds the chest must still be away. The wait that follows allows three more,
        // which brackets the two minutes.
        Player.StepAway(TimeSpan.FromSeconds(118));
        Assert.False(chest.Node.Active);
        Player.WaitUntil(() => chest.Node.Active, timeout: 3);
        Assert.True(chest.canget);
    }
}
