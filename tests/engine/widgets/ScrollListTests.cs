/*
 * Tests scrolling by wheel, drag and call, and how it is told apart from clicking a row. Rows are
 * buttons that write their index to the journal, so a test sees which one was clicked, if any.
 * With 2000 of content in a view of 400, the offset runs from 0 to 1600.
 */
namespace Zorblets.Tests;

public sealed class ScrollListTests : EngineTest
{
    static readonly Vector2 Middle = new(360, 640);

    readonly Button[] rows;
    readonly ScrollList list;

    // Twenty rows of 100 in a view of 400, which lies between 440 and 840 on the screen.
    public ScrollListTests()
    {
        rows = [.. Enumerable.Range(0, 20).Select(i => new Button { Size = 100, Clicked = () => Journal.Add($"{i}") })];
        list = Spawn(new ScrollList(rows, gap: 0) { Height = 400 });
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_as_far_as_its_ends()
    {
        Assert.Equal(0, Wheel(Vector2.One, -3));
        Assert.InRange(Wheel(Middle, -1), 50, 200);
        Assert.Equal(1600, Wheel(Middle, -99));
        Assert.Equal(0, Wheel(Middle, 99));
    }

    [Fact]
    public void A_drag_scrolls_and_glides_on_without_clicking()
    {
        // The drag starts on a row, which must not take it for a click. The offset grows by about
        // the 150 dragged and then by the glide.
        Player.Drag(Middle + new Vector2(0, 150), Middle);
        float released = list.Offset;
        Player.Wait(1);

        Assert.InRange(released, 150, 250);
        Assert.True(list.Offset > released + 50);
        AssertNoted("");
    }

    [Fact]
    public void A_shaky_click_is_still_a_click()
    {
        // The press is 250 below the top of the view, on row 2, and moves too little to become a
        // drag.
        Player.Drag(new(360, 690), new(363, 695));
        AssertNoted("2");
    }

    [Fact]
    public void A_row_is_out_of_reach_until_it_is_scrolled_into_view()
    {
        // Row 5 lies from 940 to 1040, below the view's edge at 840, so its centre is on the
        // screen but clipped.
        Player.ClickAt(rows[5].ScreenBounds.Center);
        AssertNoted("");

        list.ScrollTo(rows[5]);
        Player.ClickAt(Middle);
        AssertNoted("5");
    }

    [Fact]
    public void The_list_keeps_its_place_unless_its_rows_no_longer_reach_there()
    {
        Wheel(Middle, -99);
        list.Reshow();
        Player.Wait(1);
        Assert.Equal(1600, list.Offset);

        // Six rows make 600, which allows an offset of 200 at most; the list has to come back
        // until its last row touches the bottom.
        foreach (var row in rows[6..])
            row.Destroy();
        Assert.Equal(list.ScreenBounds.Bottom, rows[5].ScreenBounds.Bottom);
    }

    /// <summary>
    /// The move goes first, because the wheel acts on what lies under the pointer. The second of
    /// waiting lets the scrolling come to rest before the offset is read. Negative notches lead
    /// towards the end.
    /// </summary>
    float Wheel(Vector2 at, float notches)
    {
        Host.Input.QueueMove(at);
        Host.Input.QueueWheel(notches);
        Player.Wait(1);
        return list.Offset;
    }
}
