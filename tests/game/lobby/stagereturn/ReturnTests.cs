/*
 * Covers the return to stage one, which trades the stage reached for gold and element stones. Each
 * test rests in a meadow at a chosen save, opens the return offer, and takes it or is refused it.
 * The rewards follow 1,000 gold and 5 stones of each element for a stage, doubled for gems or a
 * video. A paid return goes through area selection and back to the battle, and a restart then
 * shows what was really saved.
 */
namespace Zorblets.Tests;

public sealed class ReturnTests
{
    public enum Way { Plain, Gems, Video, AdFreeVideo }

    /// <summary>
    /// Stage 120 gives 120,000 gold and 600 stones, and the other three ways double both. Only the
    /// gems way costs the 600 gems, and only the plain way raises the two return counters.
    /// </summary>
    [Theory]
    [InlineData(Way.Plain, 120_000, 600, 600, 1)]
    [InlineData(Way.Gems, 240_000, 1200, 0, 0)]
    [InlineData(Way.Video, 240_000, 1200, 600, 0)]
    [InlineData(Way.AdFreeVideo, 240_000, 1200, 600, 0)]
    public void A_hammered_return_pays_once_and_leads_back_to_stage_one(Way way, int gold, int stones, int gemsLeft, int counted)
    {
        using var player = Meadow.AtRest(save =>
        {
            (save.Now_Stage, save.Gold, save.Gem, save.Total_Return_Number, save.FIRST_RETURN) = (120, 0, 600, 0, false);
            Array.Clear(save.Stone_Elemental);
            save.INAPP[Product.Premium] = way == Way.AdFreeVideo ? 1 : 0;
        });
        var offer = player.OpenReturn();

        player.Hammer(way switch
        {
            Way.Plain => offer.Btn_Return,
            Way.Gems => offer.Sprite_Btn_2x_Return,
            _ => offer.Btn_Video_Return,
        });
        // Only this way has a video to sit through; with Premium the same button pays at once.
        if (way == Way.Video)
            player.WatchVideo();
        player.WaitForScene(SceneName.AreaSelection);
        // Without Premium an ad plays at area selection, even for a player who has just watched
        // the video.
        Assert.Equal(way != Way.AdFreeVideo, player.IsWatchingAd);
        player.WaitForScene(SceneName.GamePlay);
        Assert.Equal(1, GameScript_Lobby_Battle.instance.NowStage);

        player.Restart();
        Assert.Equal((gold, gemsLeft, 1, 120), (Lobby.GOLD, Lobby.GEM, Lobby.NOW_STAGE, Record.Max_Stage));
        Assert.Equal(Enumerable.Repeat<double>(stones, Element.Count), Lobby.Elemental_Stone[Element.First..]);
        Assert.Equal((counted, counted, true), (Record.Infor_Return_Number, Record.Total_Return_Number, Record.FIRST_RETURN));
    }

    [Fact]
    public void Too_few_gems_or_a_skipped_video_return_nobody()
    {
        using var player = Meadow.AtRest(save => (save.Now_Stage, save.Gold, save.Gem) = (120, 0, 599));
        var offer = player.OpenReturn();

        Assert.False(player.CanClick(offer.Sprite_Btn_2x_Return));
        // Calls the handler behind the disabled button, which must itself refuse at 599 gems, one
        // short of the price.
        Lobby.togo_Return_2x();
        player.Click(offer.Btn_Video_Return);
        player.SkipAd();

        Assert.Equal((SceneName.GamePlay, 0d, 599, 120), (player.Director.SceneName, Lobby.GOLD, Lobby.GEM, Lobby.NOW_STAGE));
    }

    [Fact]
    public void A_defeat_behind_the_open_panel_takes_the_offer_away()
    {
        using var player = Meadow.AtRest(save => (save.Now_Stage, save.Gold) = (50, 0));
        var offer = player.OpenReturn();
        Assert.True(player.Sees("+50,000") && player.Sees("+250"));

        // The defeat changes the stage while the offer for stage 50 is still on screen. The click
        // that follows must pay neither the old reward nor one for the lower stage.
        GameScript_Lobby_Battle.instance.Check_Go_Back_Stage(50);
        player.Click(offer.Btn_Return);
        player.Wait(0.3f);

        Assert.Equal((SceneName.GamePlay, 0d), (player.Director.SceneName, Lobby.GOLD));
        Assert.True(offer.BTN_LOCKED.IsShown && !offer.BTN_RETURN.IsShown && !player.Sees("+41,000"));
    }

    [Fact]
    public void A_stage_that_is_about_to_begin_does_not_undo_a_return()
    {
        using var player = Meadow.AtRest(save => save.Now_Stage = 61);
        var offer = player.OpenReturn();
        // Long frames, so that the click lands in the one in which the fade ends.
        player.FrameTime = 0.3f;
        // A change to stage 61 is now under way. If it finished after the return, it would write
        // 61 over stage 1.
        GameScript_Lobby_Battle.instance.Check_Go_Back_Stage(61);
        player.Frames(2);

        player.Click(offer.Btn_Return);
        player.Restart();

        Assert.Equal(1, Lobby.NOW_STAGE);
    }

    [Fact]
    public void Picking_an_area_sets_off_without_waiting()
    {
        using var player = Meadow.AtRest(save => (save.INAPP[Product.Premium], save.FIRST_RETURN) = (1, false));
        player.Click(player.OpenReturn().Btn_Return);
        player.WaitForScene(SceneName.AreaSelection);
        var go = player.All<Script_Select_Area>().Single().Sprite_alpha_btn_go;

        // An area has to be picked before the go button works. Premium keeps an ad from getting in
        // the way.
        Assert.False(player.CanClick(go));
        player.Click("area 2");
        player.Click(go);

        Assert.Equal((SceneName.ToLobbyAfterMove, 1, true), (player.Director.SceneName, Record.Now_Stage, Record.FIRST_RETURN));
    }
}
