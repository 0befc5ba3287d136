/*
 * Follows the guidance a new player gets: the pointing finger, the page shown at a new level, and
 * the page after the first return. The first case does nothing but what the hint shows, so the
 * hint itself has to lead to a merge. The others raise the level through experience or seed it,
 * and then read the front card and the panel it opens. Timing is part of the contract, so several
 * steps wait on a condition and not on a fixed delay.
 */
namespace Zorblets.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Following_the_finger_hatches_a_pair_and_merges_it()
    {
        using var player = Player.InLobby();
        player.Director.LoadScene(SceneName.GamePlay);
        player.Wait(0.5f);
        // The finger must not point at anything while the opening card still covers the board.
        Assert.Empty(player.All<PointerHint>());
        player.Click(CardText.GotIt);

        for (int egg = 0; egg < 2; egg++)
        {
            player.ClickAt(Assert.Single(player.All<PointerHint>()).Tip);
            // A hatched creature has to come to rest before the next hint or its position can be
            // relied on.
            player.WaitUntil(() => !Lobby.BoardCreatures.Any(creature => creature.Moving));
        }

        var hint = Assert.Single(player.All<PointerHint>());
        var twins = Lobby.BoardCreatures.Select(creature => player.OnScreen(creature.Node.Position)).ToArray();
        player.WaitUntil(() => Vector2.Distance(hint.Tip, twins[1]) < 1, timeout: 2);
        // The tip keeps moving between the twins, so the start of the drag is stored while it is
        // over the second one.
        var from = hint.Tip;
        player.WaitUntil(() => Vector2.Distance(hint.Tip, twins[0]) < 1, timeout: 2);
        player.Drag(from, hint.Tip);

        Assert.Equal([2], Meadow.Tiers);
        Assert.Empty(player.All<PointerHint>());
    }

    [Fact]
    public void Each_level_shows_a_page_of_its_own_that_opens_nothing_locked()
    {
        using var player = Player.InLobby();
        var pages = new List<int>();
        while (Lobby.LV < Unlocks.LV_RETURN)
        {
            // Grants exactly the experience needed for one level, so no level and no page is
            // skipped.
            Lobby.GetExp(Rules.Need_Exp(Lobby.LV));
            player.Frames();
            Assert.Equal(LobbyLayer.Board, Lobby.State_All);
            Assert.True(player.Sees($"LV.{Lobby.LV - 1} ->  LV.{Lobby.LV}"));
            player.Click(CommonText.Ok);
            // Some levels bring no page; they add nothing to the list.
            if (player.FrontCard is not { } card)
                continue;

            pages.Add(card.Get<UI_Tuto_Popup>()!.Type_This);
            // Read before the click, which closes the card and takes the button with it.
            bool promisesPanel = player.FindButton(CardText.ShowMe) is not null;
            player.Click(Player.ShownIn(card).OfType<Button>().Single());
            // A panel opens exactly when the card promised one.
            Assert.Equal(promisesPanel, Lobby.State_All == LobbyLayer.Panel);
            if (!promisesPanel)
                continue;

            Assert.True(Lobby.Sprite_BTN_Inven[Lobby.State_UI] is { Active: true, Enabled: true });
            var tabs = Player.ShownIn(Lobby.UI_INVEN[Lobby.State_UI]).OfType<TabGroup>().SelectMany(group => group.Buttons);
            // A disabled tab is accepted only in the Theme.Button colour.
            Assert.DoesNotContain(tabs, tab => !tab.Enabled && tab.Color != Theme.Button);
        }

        // The order is that of the levels, not of the page numbers.
        Assert.Equal([1, 16, 2, 3, 15, 13, 18, 5, 19, 17, 8, 6, 7, 21, 20, 9, 11, 22], pages);
    }

    [Fact]
    public void Left_alone_the_level_up_card_and_its_page_close_by_themselves()
    {
        using var player = Player.InLobby(progress: save => save.playerLevel = Unlocks.LV_1_LAB_BTN - 1);
        Lobby.GetExp(Rules.Need_Exp(Lobby.LV));

        // WaitUntil returns the seconds waited: about 7 until the level-up card gives way to the
        // page, then another 20 until the page closes. The panel must then be open, as if it had
        // been clicked.
        Assert.Equal(7, player.WaitUntil(() => player.FrontCard?.Get<UI_Tuto_Popup>() is not null), 0.1f);
        Assert.Equal(20, player.WaitUntil(() => player.FrontCard is null), 0.1f);
        Assert.True(SceneState.UI_ACTIVE && Lobby.IsOpen(Panel.Lab));
    }

    [Fact]
    public void The_page_after_the_first_return_shows_once()
    {
        using var player = Player.InLobby(progress: save => (save.playerLevel, save.FIRST_RETURN) = (Unlocks.LV_RETURN, true));
        Assert.Equal(TutorialPage.AfterReturn, Assert.Single(player.All<UI_Tuto_Popup>()).Type_This);

        // Restarts without closing the page, so having been shown is enough to keep it from
        // returning.
        player.Restart();
        Assert.Null(player.FrontCard);
    }
}
