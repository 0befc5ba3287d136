/*
 * Covers how presses and releases become clicks, and which widget a press reaches. A button in the
 * middle of the screen writes to the journal when clicked. Tests either queue raw pointer events,
 * which take effect as frames run, or let the player do the whole gesture. Queuing by hand allows
 * a change between press and release.
 */
namespace Zorblets.Tests;

public sealed class ButtonTests : EngineTest
{
    static readonly Vector2 Middle = new(360, 640), Aside = new(10, 10);

    readonly Button button;

    public ButtonTests() => button = Spawn(new Button { Size = 100, Clicked = () => Journal.Add("click") });

    [Fact]
    public void Twenty_clicks_between_two_frames_arrive_as_twenty()
    {
        for (int i = 0; i < 20; i++)
        {
            Host.Input.QueuePress(Middle);
            Host.Input.QueueRelease(Middle);
        }
        // All 40 events are queued without a frame between them, so the test runs on until the
        // queue is empty, however many frames that takes.
        Player.WaitUntil(() => !Host.Input.HasPendingEvents);

        Assert.Equal(20, Journal.Count);
    }

    [Fact]
    public void A_click_must_begin_and_end_on_the_button()
    {
        // Neither half of a click is enough: the first drag leaves the button, the second merely
        // ends on it.
        Player.Drag(Middle, Aside);
        Assert.False(button.IsPressed);
        Player.Drag(Aside, Middle);
        AssertNoted("");
        Assert.True(button.IsHovered);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("off")]
    [InlineData("covered")]
    public void A_button_that_changes_under_a_held_press_does_not_click(string change)
    {
        Host.Input.QueuePress(Middle);
        // The press has to be handled before the button changes, or there would be no held press
        // to spoil.
        Player.Frames();
        button.Active = change != "hidden";
        button.Enabled = change != "off";
        if (change == "destroyed")
            button.Destroy();
        // The box is spawned later and fills the screen, so it lies above the button at the
        // release.
        if (change == "covered")
            Spawn(new Box { Size = Length.Fill });
        Host.Input.QueueRelease(Middle);
        Player.Frames();

        AssertNoted("");
        Assert.False(Host.Director.Ui.IsOverButton);
    }

    [Fact]
    public void A_press_passes_through_labels_and_ignored_widgets_and_otherwise_reaches_the_world()
    {
        // This box lies over the button's centre, but as its child it hands the press on to the
        // button.
        button.Add(new Box { Size = 50 });
        Spawn(new Label("toast"));
        Spawn(new Widget { IgnoresPointer = true, Children = [new Box { Size = 300 }] });

        Player.ClickAt(Middle);
        Assert.True(Host.Input.PressedOnWidget);
        // The point (460, 740) is inside the ignored 300 box, which reaches to (510, 790), but
        // outside the button, which ends at (410, 690). The press therefore counts as one on the
        // world.
        Player.ClickAt(Middle + new Vector2(100));
        Assert.False(Host.Input.PressedOnWidget);
        AssertNoted("click");
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 0)]
    public void Three_quick_clicks_make_one_double_click(float gap, int expected)
    {
        int doubleClicks = 0;
        // With short gaps the first two clicks form the pair, and the third must not pair with the
        // second again.
        button.Pointed += happening => doubleClicks += happening == PointerEvent.DoubleClick ? 1 : 0;
        for (int i = 0; i < 3; i++)
        {
            Player.Click(button);
            Player.Wait(gap);
        }

        Assert.Equal(expected, doubleClicks);
    }
}
