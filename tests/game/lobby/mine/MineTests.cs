/*
 * Plays the gold mine through the lobby's mine tab: a start click, time going by, then a claim.
 * The shared player begins with no gold; DigFor starts a dig and restarts the game with the given
 * seconds gone by, after which the tests call Open for the frame of the new run. The figures
 * follow 4 gold a second up to a ceiling of 200,000. The last test builds its own machine and
 * player, because it needs a time server.
 */
namespace Zorblets.Tests;

public sealed class MineTests : IDisposable
{
    // The battle goes on dropping a few coins.
    const double Drops = 100;

    readonly Player player = Meadow.With([], save => save.Gold = 0);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// At 4 gold a second, 600 seconds give 2,400 and 50,000 seconds reach the ceiling. At 597
    /// seconds there is still nothing to claim, even after the wait of 1.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(597, 0, false)]
    [InlineData(600, 2400, false)]
    [InlineData(50_000, 200_000, true)]
    public void It_digs_while_the_game_is_closed(int seconds, int gold, bool isFull)
    {
        DigFor(seconds);
        player.Wait(1.1f);
        var frame = Open();

        // A running dig can add a few seconds' gold before the check, hence the 10 on top; an
        // empty or a full mine must match exactly.
        Assert.InRange(Time_Lobby.instance.get_gold_, gold, gold == 0 || isFull ? gold : gold + 10);
        Assert.Equal((gold == 0, gold != 0), (frame.OB_WAIT.IsShown, frame.OB_GET.IsShown));
        Assert.Equal(isFull, Badges.Bool_RI_Lab_Tap[LabPanel.MineTab]);
    }

    [Fact]
    public void The_claim_appears_while_the_page_is_open()
    {
        DigFor(597);
        var frame = Open();

        player.WaitUntil(() => frame.OB_GET.IsShown, timeout: 5);
    }

    [Theory]
    [InlineData(true, 400_000)]
    [InlineData(false, 200_000)]
    public void A_claim_pays_once_and_a_whole_video_once_more(bool watches, int gold)
    {
        // 60,000 seconds would make 240,000, so a payment of 200,000 also shows the ceiling.
        DigFor(60_000);
        player.Wait(1.1f);
        player.Hammer(Open().OB_GET, 4);
        player.Click(CardText.Double);
        if (watches)
            player.WatchVideo();
        else
            player.SkipAd();

        Assert.False(Badges.Bool_RI_Lab_Tap[LabPanel.MineTab]);
        player.Restart();
        Assert.InRange(Lobby.GOLD, gold, gold + Drops);
        // Nobody clicked start after the claim, so the claim itself has set off the next dig.
        Assert.True(Open().OB_WAIT.IsShown);
    }

    [Fact]
    public void A_claim_needs_a_sign_in_and_some_play_since_the_first()
    {
        DigFor(60_000);
        GPC_SaveLoad.instance.SignOut();
        SocialManager.instance.Bool_Login_Activity = false;
        player.Click(Open().OB_GET);
        Assert.True(player.Sees(Texts.Get(ShellText.SignInNeeded)));
        Assert.InRange(Lobby.GOLD, 0, Drops);

        player.WaitUntil(SocialManager.instance.Logined);
        player.Click(Open().OB_GET);
        player.Restart(TimeSpan.FromDays(1));
        player.Click(Open().OB_GET);
        Assert.True(player.Sees(Texts.Get(ShellText.PleaseWait)));
        Assert.InRange(Lobby.GOLD, 200_000, 200_000 + Drops);
    }

    [Fact]
    public void A_start_made_while_the_clock_was_ahead_counts_from_when_the_clock_is_right_again()
    {
        player.Machine.Clock.Set(TimeSpan.FromDays(30));
        player.Restart();
        player.Click(Open().OB_START);
        // The start now lies ahead of the clock. It has to count from the restart below, so that
        // 700 more seconds make 4 x 700 = 2,800.
        player.Machine.Clock.Set(-TimeSpan.FromDays(30));
        player.Restart();
        player.Wait(1.1f);
        Assert.True(Open().OB_WAIT.IsShown);

        player.Restart(TimeSpan.FromSeconds(700));
        player.Wait(1.1f);
        Assert.True(Open().OB_GET.IsShown);
        Assert.InRange(Time_Lobby.instance.get_gold_, 2800, 2900);
    }

    [Fact]
    public void Setting_the_clock_ahead_while_the_game_runs_digs_nothing_once_a_time_server_has_answered()
    {
        using var network = new Zorblets.Desktop.SystemNetwork();
        var machine = new Machine { Network = network };
        using var server = new LoopbackTimeServer(() => machine.Clock.Time);
        machine.WithSettings(shipped => shipped with { TimeServer = server.Address });
        using var dweller = Meadow.With([], machine: machine);
        // The server's answer must be in before the dig starts, or the later jump of 20 hours
        // would not be tested against server time.
        dweller.WaitForWork(() => !Time_Manager_Main.instance.IsAsking);
        dweller.OpenPanel(Panel.Lab, LabPanel.MineTab);
        dweller.Click(dweller.All<Btn_Frame_Mine>().Single().OB_START);

        machine.Clock.Set(TimeSpan.FromHours(20));
        dweller.Wait(1.1f);
        Assert.True(dweller.All<Btn_Frame_Mine>().Single().OB_WAIT.IsShown);
        Assert.Equal(0, Time_Lobby.instance.Now_Get_Gold());
    }

    Btn_Frame_Mine Open()
    {
        player.OpenPanel(Panel.Lab, LabPanel.MineTab);
        return player.All<Btn_Frame_Mine>().Single();
    }

    void DigFor(int seconds)
    {
        player.Click(Open().OB_START);
        player.Restart(TimeSpan.FromSeconds(seconds));
    }
}
