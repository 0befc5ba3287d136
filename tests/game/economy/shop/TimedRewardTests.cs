namespace Zorblets.Tests;

public sealed class TimedRewardTests : ShopTest
{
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
            Array.Fill(save.Ticket_Time, 500);
        });
        player.Click(Find()!);
        player.SkipAd();
        AssertChange("");
        Assert.False(Timers.BuffBool[slot]);

        player.Click(Find()!);
        player.WatchVideo();
        AssertLastingChange(reward);
        Assert.InRange(Timers.TimeBuff[slot], 898, 900);
        Assert.Equal(slot is TimerSlot.GoldBuff or TimerSlot.MergeBuff, Find() is not null);

        Button? Find()
        {
            var offers = player.OpenShop(tab, page);
            return player.FindButton(button, card is null ? offers : Player.Offer(card, offers));
        }
    }

    [Fact]
    public void The_pass_pays_without_a_video()
    {
        Start(save => save.INAPP[Product.Premium] = 1);
        player.Click("free 4", player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Assert.False(player.IsWatchingAd);
        AssertChange("ruby+10");
    }

    [Fact]
    public void Free_gold_waits_ten_minutes_across_a_restart_and_an_absence()
    {
        Start(save => (save.playerLevel, save.Gold, save.Gem) = (10, 0, 0));
        player.Click("free 0", player.OpenShop(ShopTab.Gems, ShopPage.Free));
        Assert.InRange(Record.Gold, 1200, 1699);
        Assert.Equal(5, Record.Gem);

        player.Restart(away: TimeSpan.FromSeconds(235));
        player.Wait(1);
        var page = player.OpenShop(ShopTab.Gems, ShopPage.Free);
        Assert.True(player.Sees("06:0"));
        player.StepAway(TimeSpan.FromSeconds(360));
        Assert.Null(player.FindButton("free 0", page));
        Assert.False(Badges.Bool_RI_Shop_Tap_1[ShopPage.Free]);

        Assert.InRange(player.WaitUntil(() => player.FindButton("free 0", page) is not null), 2, 5);
        Assert.True(Badges.Bool_RI_Shop_Tap_1[ShopPage.Free]);
    }

    [Theory]
    [InlineData(100, 0, 1000)]
    [InlineData(35500, 0, 36000)]
    [InlineData(100, 5000, 900)]
    public void A_buff_adds_to_what_is_left_up_to_ten_hours(int left, int awayDuringVideo, int expected)
    {
        Start(save => save.LastTime_Buff[TimerSlot.GoldBuff] = left);
        player.Click(Buff.Gold.Picture);
        player.StepAway(TimeSpan.FromSeconds(awayDuringVideo));
        player.WatchVideo();
        Assert.InRange(Timers.TimeBuff[TimerSlot.GoldBuff], expected - 7, expected);
    }

    [Fact]
    public void The_chest_comes_back_two_minutes_after_it_was_opened()
    {
        Start();
        var chest = Item_Lobby_Chest.instance;
        player.ClickAt(player.OnScreen(chest.Node.WorldPosition));
        Assert.False(chest.Node.Active);
        Assert.NotEmpty(player.All<Item_Gold>());

        player.StepAway(TimeSpan.FromSeconds(118));
        Assert.False(chest.Node.Active);
        player.WaitUntil(() => chest.Node.Active, timeout: 3);
        Assert.True(chest.canget);
    }
}
