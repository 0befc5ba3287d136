/*
 * Exercises notices and cards on a bare player with its managers, looking at the widgets at the
 * root of the interface. Notices must stay out of the way of clicks and of the gate, while a card
 * closes the gate until its time runs out or the Back key removes it.
 */
namespace Zorblets.Tests;

public sealed class PopupTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Messages_and_materials_replace_their_kind_while_gains_stand_apart()
    {
        Effects.SystemMessage("first", MessageStyle.Plain);
        Effects.SystemMessage("second", MessageStyle.Error);
        Effects.POPUP_GET_MAT(1, 5);
        Effects.POPUP_GET_MAT(2, 6000);
        Effects.POPUP_GET_GEM(-3, 2);
        Effects.POPUP_GET_GEM(1200, 1);
        player.Frames();

        // Sorting by top edge gives the order on screen, which both the expected texts and the
        // overlap check depend on.
        var popups = player.Director.Ui.Roots.OrderBy(popup => popup.ScreenBounds.Top).ToList();
        Assert.Equal(["second", "+6000", "+0", "+1,200"], popups.SelectMany(Player.TextsIn));
        // Pairs neighbours from top to bottom, three pairs for four popups, and requires a gap
        // between them.
        foreach (var (upper, lower) in popups.Zip(popups.Skip(1)))
            Assert.True(upper.ScreenBounds.Bottom < lower.ScreenBounds.Top);
    }

    [Fact]
    public void Notices_take_no_clicks_and_go_while_the_game_stands_still()
    {
        Host.Time.Scale = 0;
        Effects.SYS_MSG_NEED_WAIT();
        Effects.Popup_Get_Cristal(3, 10);
        Effects.SystemMessage_Fail();
        player.Frames();
        // The gate stays open with three notices up, so play is not held back by them.
        Assert.True(SceneState.UI_ACTIVE);
        Assert.All(player.Director.Ui.Roots, notice => Assert.Null(player.Director.Ui.WidgetAt(notice.ScreenBounds.Center)));
        player.Wait(3);
        Assert.Empty(player.Director.Ui.Roots);
    }

    [Fact]
    public void A_card_holds_the_gate_until_its_time_is_up()
    {
        var card = OpenCard();
        // Stops just short of ten seconds, when the card must still hold the gate; the next step
        // passes that mark by a tenth.
        player.Wait(9.9f);
        Assert.False(SceneState.UI_ACTIVE);
        player.Wait(0.2f);
        Assert.True(SceneState.UI_ACTIVE);
        Assert.False(card.IsAlive);
    }

    [Fact]
    public void The_back_key_closes_only_the_frontmost_card_and_goes_no_further()
    {
        Node back = OpenCard(), front = OpenCard();
        player.Director.Spawn(new Node().With(new ToBackBtn { BackScene = "nowhere" }));
        Effects.SystemMessage("in front of both", MessageStyle.Plain);
        player.Press(Key.Back);
        // One press may take only one card. The message drawn in front is no card, and the
        // ToBackBtn behind must not receive what the front card has used.
        Assert.Equal((true, false), (back.IsAlive, front.IsAlive));
        player.Press(Key.Back);
        Assert.False(back.IsAlive);
    }

    Card OpenCard()
    {
        var card = player.Director.Spawn(new Card("Card").With(new Popup_Uis()));
        // Without this frame the card's component may not have run yet, and the gate and the key
        // order would be tested too early.
        player.Frames();
        return card;
    }
}
