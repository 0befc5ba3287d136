/*
 * Checks when advertisements appear, what they block and what they pay, by driving a whole game
 * through Player. Some tests ask the machine's ad network directly, others go through the game's
 * own ad objects, which also apply the pass and count views in Record. A video runs for five
 * seconds and pays only if watched to its end, while an interstitial can be closed at once.
 * EmptyNetwork stands in for a network with nothing to show.
 */
namespace Zorblets.Tests;

public sealed class AdTests
{
    [Fact]
    public void The_scene_stands_still_and_takes_no_input_while_a_video_plays()
    {
        using var player = Player.InLobby(progress: Saves.LateGame);
        player.Wait(1);
        player.CloseCards();
        var ends = new List<AdEnd>();
        var creature = Lobby.BoardCreatures.First();
        // The position is taken before the video opens, so the later click lands on the spot where
        // the button was.
        var hatch = player.FindButton("Hatch")!.ScreenBounds.Center;
        // A running buff shows whether game time passes during the video.
        Timers.StartSlot(TimerSlot.GoldBuff, 100);
        var before = Snapshot();

        player.Machine.Ads.Show(AdKind.RewardedVideo, ends.Add);
        player.Press(Key.Back);
        player.ClickAt(hatch);
        player.Move(creature, creature.Node.Position + new Vector2(3, 0));
        // Four seconds is less than the video's five, so it is still playing and may not have
        // reported an end.
        player.Wait(4);
        Assert.Equal(before, Snapshot());
        Assert.Empty(ends);

        player.WatchVideo();
        player.Wait(1);
        Assert.Equal([AdEnd.Completed], ends);
        // Only the second after the video is taken off the 100. The video's own time must not be
        // charged to the buff.
        Assert.InRange(Timers.TimeBuff[TimerSlot.GoldBuff], 98.9f, 99.1f);

        // Boxed tuples compare element by element, so one changed value fails the check. Elapsed
        // is included because the game clock itself has to stand still.
        object Snapshot() => (Lobby.State_All, Timers.NowEgg, creature.Node.Position, Timers.TimeBuff[TimerSlot.GoldBuff],
            Game_Option.instance.Stream_Auto_Hatch, Host.Time.Elapsed);
    }

    [Fact]
    public void A_video_counts_its_five_seconds_down_beside_its_skip_button()
    {
        using var player = Player.InLobby();
        var ends = new List<AdEnd>();
        player.Machine.Ads.Show(AdKind.RewardedVideo, ends.Add);
        player.Frames();
        Assert.True(player.Sees(Texts.Format(AdText.Countdown, 5)));
        Assert.True(player.CanClick(player.FindButton(HouseAd.SkipButton)!));

        player.Wait(2.5f);
        // With 2.5 seconds left the display says 3, so the countdown rounds up.
        Assert.True(player.Sees(Texts.Format(AdText.Countdown, 3)));
        // Added to the 2.5 seconds already waited, this puts the end at five seconds.
        Assert.InRange(player.WaitUntil(() => ends.Count > 0), 2.4f, 2.6f);
        Assert.Equal([AdEnd.Completed], ends);
    }

    [Fact]
    public void An_interstitial_comes_only_with_the_area_after_a_stage_return_and_closes_at_once()
    {
        using var player = Meadow.AtRest(save => (save.Now_Stage, save.INAPP[Product.Premium]) = (120, 0));
        player.Wait(1);
        // Being in the stage alone brings no advertisement. It takes the return to the area
        // selection.
        Assert.False(player.IsWatchingAd);

        player.Click(player.OpenReturn().Btn_Return);
        player.WaitForScene(SceneName.AreaSelection);
        player.Frames();
        Assert.True(player.IsWatchingAd);
        Assert.False(player.Sees(Texts.Format(AdText.Countdown, 5)));
        player.SkipAd();
        Assert.False(player.IsWatchingAd);

        // Entering a stage from the same scene is the opposite direction and must stay free of
        // advertisements.
        player.Click("area 2");
        player.Click(player.All<Script_Select_Area>().Single().Sprite_alpha_btn_go);
        player.WaitForScene(SceneName.GamePlay);
        player.Wait(1);
        Assert.False(player.IsWatchingAd);
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    public void An_interstitial_spares_beginners_and_pass_owners(int level, int passes, bool shown)
    {
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.INAPP[Product.Premium]) = (level, passes));
        // The object is spawned on its own, so only the level and the pass decide, not the way
        // through a stage.
        player.Director.Spawn(new Node().With(new Admob_Full()));
        player.Frames();
        Assert.Equal(shown, player.IsWatchingAd);

        player.Press(Key.Back);
        Assert.False(player.IsWatchingAd);
        // An open advertisement uses up the Back key and the board stays. Without one, the same
        // key reaches the lobby and opens the exit question.
        Assert.Equal(shown ? LobbyLayer.Board : LobbyLayer.Exit, Lobby.State_All);
    }

    [Theory]
    [InlineData(VideoReward.GoldBuff, false)]
    [InlineData(VideoReward.TamingChance, true)]
    internal void The_pass_skips_every_video_but_the_one_for_taming(VideoReward reward, bool plays)
    {
        using var player = Player.InLobby(progress: save => save.INAPP[Product.Premium] = 1);
        FullAD_Ingame.instance.Show_Video_Ads_Admob(reward);
        // A skipped video counts as viewed at once, whereas a playing one has not been counted
        // yet.
        Assert.Equal((plays, plays ? 0 : 1), (player.IsWatchingAd, Record.TOTAL_ADS_VIEW));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_either_network_a_watched_video_pays_once_and_a_skipped_one_nothing(bool firstIsEmpty)
    {
        // In the empty case the video has to come from somewhere else, since EmptyNetwork fails
        // the test if it is asked to show one.
        using var player = Player.InLobby(new Machine { Ads = firstIsEmpty ? new EmptyNetwork() : new HouseAds() });
        VelmoAds_ZBS.instance.ViewViedeo_Offline(500);
        // The skip comes half a second before the end. The wait after it runs past the moment the
        // video would have finished, so a late payment would be noticed.
        player.Wait(HouseAd.Seconds - 0.5f);
        player.SkipAd();
        player.Wait(0.6f);
        Assert.Equal(0, Lobby.GOLD);

        VelmoAds_ZBS.instance.ViewViedeo_Offline(1234.9);
        player.WatchVideo();
        // The fraction of 1234.9 is dropped, and the single view shows that the skipped video was
        // not counted.
        Assert.Equal((1234, 1), (Lobby.GOLD, Record.TOTAL_ADS_VIEW));
    }

    /// <summary>
    /// It reports that nothing is ready, so a caller must check IsReady before calling Show.
    /// </summary>
    sealed class EmptyNetwork : IAdNetwork
    {
        public bool IsReady(AdKind kind) => false;

        public void Load(AdKind kind, Action<AdError>? failed = null) { }

        public void Show(AdKind kind, Action<AdEnd> ended, Action<AdError>? failed = null) => Assert.Fail("Nothing was ready.");
    }
}
