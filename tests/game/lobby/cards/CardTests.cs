/*
 * Covers the cards, notices and effects that appear over the lobby, together with the event text
 * and the records page. Most tests start from a prepared board, trigger one message by a click or
 * a direct call, and then look at the visible texts or nodes. Timing matters in several of them,
 * so they advance the player's clock by set amounts instead of checking at once.
 */
namespace Zorblets.Tests;

public sealed class CardTests
{
    /// <summary>
    /// Two creatures one tier below merge into a tier marked as not yet discovered, which brings up
    /// the card. Closing it leads on to nothing for 5, to a tutorial popup for 6 and to the quests
    /// for 7.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(7, false, true)]
    public void A_discovery_shows_its_card_and_the_higher_ones_lead_to_the_quests(int tier, bool showsPage, bool opensQuests)
    {
        using var player = Meadow.With([tier - 1, tier - 1], save => save.ZorbLet_Bool[tier] = false);
        player.DoubleTap(Meadow.InSlot(0));
        // The merge takes time to play out. The card is looked for only once the lobby has
        // switched its input off.
        player.WaitUntil(() => !SceneState.UI_ACTIVE);

        var card = Assert.Single(player.All<UI_Get_Zorblet>());
        Assert.Contains(Rules.Get_Name_Zorblet(tier), Player.TextsIn(card.Node));
        Assert.Contains($"+{Rules.Get_Gem_Book_by_zb_index(tier)}", Player.TextsIn(card.Node));
        Assert.False(card.Star_Ob.IsShown);

        player.Click(CommonText.Ok);
        Assert.Equal(showsPage, player.All<UI_Tuto_Popup>().Any());
        Assert.Equal(opensQuests, Lobby.IsOpen(Panel.Quests));
    }

    [Fact]
    public void A_full_board_says_so_for_four_seconds_after_the_last_try()
    {
        using var player = Meadow.With([.. Enumerable.Repeat(1, Board.Slots)]);
        player.Click("Hatch");
        player.Wait(3);
        player.Click("Hatch");

        // The wait returns the seconds that passed. If the second try did not restart the
        // countdown, the notice would be gone after about 1 second instead of 4.
        Assert.Equal(4, player.WaitUntil(() => !player.Sees(LobbyText.NoRoomNotice)), 0.1f);
    }

    [Fact]
    public void An_upgrade_effect_plays_on_its_own_row_without_moving_it_and_goes_away()
    {
        using var player = Meadow.With([]);
        Widget[] icons = [new IconFrame("lab_1").AnchorOf(EffectSpot.Lab, 1), new IconFrame("lab_2").AnchorOf(EffectSpot.Lab, 2)];
        player.Director.Spawn(new Column { Children = icons });
        // One child count serves for both icons because they are built alike.
        var (place, parts) = (icons[1].ScreenBounds, icons[1].Children.Count);

        LobbyEffects.UPGRADE_LAB(2);
        // No icon is anchored for lab 3, so this call must leave both rows as they are.
        LobbyEffects.UPGRADE_LAB(3);
        Assert.Equal([parts, parts + 1], icons.Select(icon => icon.Children.Count));
        Assert.Equal(place, icons[1].ScreenBounds);

        player.Wait(1);
        Assert.Equal(parts, icons[1].Children.Count);
    }

    [Fact]
    public void The_offer_card_never_offers_the_pack_that_was_bought()
    {
        using var player = Meadow.With([], save => save.INAPP[Product.GainPack] = 1);
        // Asks twelve times, so that a choice which picks the bought pack only now and then has
        // many chances to be caught. Going back must return to the plain board each time, or the
        // next round would start under an open card.
        for (int i = 0; i < 12; i++)
        {
            Effects.SystemMessage_IAP_ADS();
            player.Frames();
            Assert.True(player.Sees(Texts.Get(CardText.PremiumName)));
            player.Press(Key.Back);
            Assert.Equal(LobbyLayer.Board, Lobby.State_All);
        }
    }

    /// <summary>
    /// Below level ten neither the doubling nor the text applies, even while event 2 runs. From ten
    /// on, events 1, 3 and 4 show the bare period and leave 40 gold at 40.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 40, null)]
    [InlineData(10, 2, 80, "Event : Double gold May")]
    [InlineData(10, 1, 40, "May")]
    [InlineData(12, 3, 40, "May")]
    [InlineData(12, 4, 40, "May")]
    [InlineData(10, 0, 40, null)]
    public void An_event_shows_its_period_from_level_ten_and_only_double_gold_is_named(
        int level, int running, int gold, string? notice)
    {
        using var player = Meadow.With([], save =>
        {
            save.playerLevel = level;
            Prefs.SetInt(PrefKey.Event1, running);
            Prefs.SetString(PrefKey.Notice, "May");
        });
        Lobby.GetGold_by_Drop(40);

        Assert.Equal(gold, Lobby.Get_Gold_by_Drop);
        // Yields null when the event node shows no text and throws if it shows more than one.
        Assert.Equal(notice, Player.TextsIn(player.All<Lobby_Event>().Single().Node).SingleOrDefault());
        Assert.False(player.Sees("Double drops"));
    }

    [Fact]
    public void The_records_are_read_afresh_each_time_they_are_opened()
    {
        // 3725.9 seconds are 1 hour, 2 minutes and 5.9 seconds, and the fraction is cut off
        // instead of rounded up.
        using var player = Meadow.With([], save => save.Total_PlayTime = 3725.9);
        player.Click(InfoText.Records, player.OpenPanel(Panel.Info));
        Assert.True(player.Sees("01:02:05"));

        player.ShowBoard();
        // Changed while the panel is closed, so the new number can appear only if reopening reads
        // the record again.
        Record.Total_Merge = 4321;
        player.OpenPanel(Panel.Info);
        Assert.True(player.Sees("4321"));
    }
}
