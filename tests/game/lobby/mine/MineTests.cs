namespace Zorblets.Tests;

public sealed class MineTests : IDisposable
{
    // The battle goes on dropping a few coins.
    const double Drops = 100;

    readonly Player player = Meadow.With([], save => save.Gold = 0);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(597, 0, false)]
    [InlineData(600, 2400, false)]
    [InlineData(50_000, 200_000, true)]
    public void It_digs_while_the_game_is_closed(int seconds, int gold, bool isFull)
    {
        DigFor(seconds);
        player.Wait(1.1f);
        var frame = Open();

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
