/*
 * Checks the short notices and the timed cards shown over the game: how they stack, whether they
 * take input and when they go. Effects raises notices, OpenCard spawns a card, and
 * SceneState.UI_ACTIVE is the gate that a card closes and a notice leaves open.
 */
namespace Zorblets.Tests;

public sealed class PopupTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public void Dispose() => player.Dispose();

    [Fact]
    public void MessagesAndMaterialsReplaceTheirKindWhileGainsStandApart()
    {
        Effects.SystemMessage("first", MessageStyle.Plain);
        Effects.SystemMessage("second", MessageStyle.Error);
        Effects.POPUP_GET_MAT(1, 5);
        Effects.POPUP_GET_MAT(2, 6000);
        Effects.POPUP_GET_GEM(-3, 2);
        Effects.POPUP_GET_GEM(1200, 1);
        player.Frames();

        var popups = player.Director.Ui.Roots.OrderBy(popup => popup.ScreenBounds.Top).ToList();
        // Of two messages or two materials only the later stays, while both gem gains remain. A
        // negative gain shows as +0, and gems are grouped by thousands but materials are not.
        Assert.Equal(["second", "+6000", "+0", "+1,200"], popups.SelectMany(Player.TextsIn));
        foreach (var (upper, lower) in popups.Zip(popups.Skip(1)))
            Assert.True(upper.ScreenBounds.Bottom < lower.ScreenBounds.Top);
    }

    [Fact]
    public void NoticesTakeNoClicksAndGoWhileTheGameStandsStill()
    {
        // With game time stopped, the notices can only vanish within three seconds if they run on
        // real time.
        Host.Time.Scale = 0;
        Effects.SYS_MSG_NEED_WAIT();
        Effects.Popup_Get_Cristal(3, 10);
        Effects.SystemMessage_Fail();
        player.Frames();
        Assert.True(SceneState.UI_ACTIVE);
        Assert.All(player.Director.Ui.Roots, notice => Assert.Null(player.Director.Ui.WidgetAt(notice.ScreenBounds.Center)));
        player.Wait(3);
        Assert.Empty(player.Director.Ui.Roots);
    }

    [Fact]
    public void ACardHoldsTheGateUntilItsTimeIsUp()
    {
        var card = OpenCard();
        // The two waits, 9.9 and 10.1 seconds in total, enclose a lifetime of ten seconds.
        player.Wait(9.9f);
        Assert.False(SceneState.UI_ACTIVE);
        player.Wait(0.2f);
        Assert.True(SceneState.UI_ACTIVE);
        Assert.False(card.IsAlive);
    }

    [Fact]
    public void TheBackKeyClosesOnlyTheFrontmostCardAndGoesNoFurther()
    {
        Node back = OpenCard(), front = OpenCard();
        // This node reacts to the same key, so it would reveal a press that travels past the
        // cards. The message in front must not use up the press either.
        player.Director.Spawn(new Node().With(new ToBackBtn { BackScene = "nowhere" }));
        Effects.SystemMessage("in front of both", MessageStyle.Plain);
        player.Press(Key.Back);
        Assert.Equal((true, false), (back.IsAlive, front.IsAlive));
        player.Press(Key.Back);
        Assert.False(back.IsAlive);
    }

    Node OpenCard()
    {
        var card = player.Director.Spawn(new Card("Card").With(new Popup_Uis()));
        // The frame lets the card start before the next one opens, so opening order decides which
        // is in front.
        player.Frames();
        return card;
    }
}
