/*
 * Checks which layer and which panel the lobby shows after clicks, the back key and restarts. Most
 * tests start a player in an empty meadow, act through buttons or keys, and then read the lobby's
 * state fields. Those about what the lobby shows on starting set a preference first and restart,
 * since that is when it is read.
 */
using static Zorblets.Tests.Meadow;

namespace Zorblets.Tests;

public sealed class PanelTests
{
    [Fact]
    public void Every_button_opens_its_panel_alone()
    {
        using var player = With([]);

        // No panel is closed between rounds, so opening the next one must also hide the last.
        // Assert.Single fails on none as well as on two.
        for (int panel = 0; panel < Panel.Count; panel++)
            Assert.Same(player.OpenPanel(panel), Assert.Single(Lobby.UI_INVEN, node => node.IsShown));
    }

    [Fact]
    public void A_bottom_button_switches_panels_and_closes_its_own()
    {
        using var player = With([]);
        var shop = Lobby.Sprite_BTN_Inven[Panel.Shop];
        player.OpenPanel(Panel.Lab);

        player.Click(shop);
        Assert.True(Lobby.IsOpen(Panel.Shop));
        Assert.Same(shop, Assert.Single(Lobby.Sprite_BTN_Inven, button => button.Color == Theme.Selected));

        // The same button a second time closes its panel, which leaves the board and no button in
        // the selected colour.
        player.Click(shop);
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);
        Assert.DoesNotContain(Lobby.Sprite_BTN_Inven, button => button.Color == Theme.Selected);
    }

    [Theory]
    [InlineData(LobbyLayer.Board, LobbyLayer.Exit)]
    [InlineData(LobbyLayer.Panel, LobbyLayer.Board)]
    [InlineData(LobbyLayer.Exit, LobbyLayer.Board)]
    [InlineData(LobbyLayer.Loading, LobbyLayer.Loading)]
    public void The_back_key_steps_out(int from, int to)
    {
        using var player = With([]);
        Lobby.ShowLayer(from);

        player.Press(Key.Back);

        Assert.Equal(to, Lobby.State_All);
    }

    [Fact]
    public void The_exit_question_quits()
    {
        using var player = With([]);

        player.Press(Key.Back);
        player.Click(CommonText.Yes);

        Assert.True(player.Director.QuitRequested);
    }

    [Fact]
    public void A_review_is_asked_for_once_after_the_first_boss()
    {
        using var player = With([], save => save.Max_Mode_Clear[BattleMode.Golem] = 1);
        Prefs.SetInt(PrefKey.ReviewAsked, 0);

        player.Restart();
        // This click needs the review card to be there; after the second restart the board must
        // come up without it.
        player.Click(LobbyText.ReviewLater);
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);

        player.Restart();
        Assert.Equal(LobbyLayer.Board, Lobby.State_All);
    }

    [Fact]
    public void Leaving_a_battle_by_its_bag_button_opens_the_bag_once()
    {
        using var player = With([]);
        Prefs.SetInt(PrefKey.OpenBag, 1);

        player.Restart();

        Assert.True(Lobby.IsOpen(Panel.Team));
        // The preference is used up: it goes from 1 to 0 when the bag opens, so a later start does
        // not open it again.
        Assert.Equal((5, 0), (Lobby.State_Zorblet_T_Top, Prefs.GetInt(PrefKey.OpenBag)));
    }

    [Fact]
    public void The_plus_by_the_battle_tickets_leads_to_the_shops_ticket_page()
    {
        using var player = Player.InLobby(progress: Saves.LateGame);

        // The battle panel is opened first, as arguments are evaluated before the call.
        player.Click("icon_plus", player.OpenPanel(Panel.Battle));

        Assert.Equal((true, 1, 1), (Lobby.IsOpen(Panel.Shop), Lobby.State_UI_SHOP, Lobby.State_UI_SHOP_2_ITEMSHOP));
    }
}
