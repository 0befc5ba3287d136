/*
 * Checks where widgets end up on a picture of 720 by 1280: anchors, rows, columns, grids, stacking
 * and the viewport in the window. Most tests spawn a small tree and compare screen bounds with
 * numbers worked out by hand. Reading the bounds straight after a change gives the new layout,
 * without a frame in between.
 */
namespace Zorblets.Tests;

public sealed class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(Anchor.TopLeft, 30, 30)]
    [InlineData(Anchor.Center, 310, 615)]
    [InlineData(Anchor.BottomRight, 590, 1200)]
    public void A_child_sits_at_its_anchor_inside_padding_and_margin(Anchor anchor, float x, float y)
    {
        // Padding and margin add up to 30 on each side. The far corner gives 720 - 30 - 100 = 590
        // and 1280 - 30 - 50 = 1200; the centre gives (720 - 100) / 2 = 310.
        var child = new Widget { Width = 100, Height = 50, Margin = 10, Anchor = anchor };
        Spawn(new Widget { Size = Length.Fill, Padding = 20, Children = [child] });

        Assert.Equal(new Rect(x, y, 100, 50), child.ScreenBounds);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_around_a_hidden_child()
    {
        Widget[] cells = [new() { Width = Length.Fill }, new() { Width = 100 }, new() { Width = Length.Fill }];
        Spawn(new Row { Width = Length.Fill, Gap = 10, Children = cells });
        // The fixed cell and two gaps take 120 of 720, so the two filling cells get 300 each.
        Assert.Equal([(0, 300), (310, 410), (420, 720)], cells.Select(Span));

        cells[1].Active = false;
        // The hidden cell takes one gap with it: (720 - 10) / 2 = 355, and the last cell starts
        // after the remaining gap at 365.
        Assert.Equal((365, 720), Span(cells[2]));
    }

    [Fact]
    public void A_change_deep_inside_moves_what_follows_even_when_it_happened_while_hidden()
    {
        Widget deep = new() { Size = 50 }, next = new() { Size = 50 };
        var page = Spawn(new Column
        {
            Anchor = Anchor.Top,
            Gap = 10,
            Children = [new Row { Children = [deep] }, next],
        });
        Assert.Equal(60, next.ScreenBounds.Top);

        page.Active = false;
        // Changed while the page is hidden, so the new height must be picked up when the page is
        // shown.
        deep.Height = 90;
        page.Active = true;
        Assert.Equal(100, next.ScreenBounds.Top);

        deep.Destroy();
        // The emptied row has no height but still counts as a child, so its gap of 10 remains.
        Assert.Equal(10, next.ScreenBounds.Top);
    }

    [Fact]
    public void A_grid_fills_equal_cells_row_by_row()
    {
        var cells = Enumerable.Range(0, 5).Select(i => new Widget { Width = Length.Fill, Height = i == 0 ? 80 : 40 }).ToArray();
        var grid = Spawn(new Grid(3) { Gap = 30, Anchor = Anchor.Top, Children = cells });

        // Both rows take the height of the tallest cell: 80 + 30 + 80 = 190. Columns are (720 -
        // 60) / 3 = 220 wide. Cell 4 is the middle one of the second row, at x = 250, and its 40
        // is centred in the 80 from 110 on, at y = 130.
        Assert.Equal(190, grid.ScreenBounds.Height);
        Assert.Equal(new Rect(250, 130, 220, 40), cells[4].ScreenBounds);
    }

    [Fact]
    public void A_deferred_page_is_built_once_when_first_shown()
    {
        var page = Spawn(new Deferred(() => new Widget().With(Probe("a"))) { Active = false });
        Player.Frames();
        // Not even the create step has run, so the content doesn't exist yet.
        AssertNoted("");

        page.Active = true;
        page.Reshow();
        AssertNoted("a.create a.show a.hide a.show");
    }

    [Fact]
    public void Top_level_widgets_stack_by_order_and_then_by_age()
    {
        Box Sheet(int order) => Spawn(new Box { Size = Length.Fill, Order = order });
        Box older = Sheet(1), newer = Sheet(1), low = Sheet(0);
        Assert.Same(newer, Host.Director.Ui.WidgetAt(Vector2.One));

        low.Order = 2;
        Assert.Same(low, Host.Director.Ui.WidgetAt(Vector2.One));

        // Once inside the older sheet, its order of 2 no longer lifts it above the newer one.
        low.MoveTo(older);
        Assert.Same(newer, Host.Director.Ui.WidgetAt(Vector2.One));
    }

    /// <summary>
    /// The tighter side decides. A window of 1920 by 640 allows a width of 640 * 9 / 16 = 360, and
    /// (1920 - 360) / 2 = 780 is left on either side.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, 0, 0, 1440)]
    [InlineData(1920, 640, 780, 0, 360)]
    [InlineData(360, 1000, 0, 180, 360)]
    public void The_picture_keeps_its_shape_in_any_window(int width, int height, float x, float y, float shownWidth) =>
        Assert.Equal(new Rect(x, y, shownWidth, shownWidth * 16 / 9), Renderer.Viewport(new(720, 1280), new(width, height)));

    static (float, float) Span(Widget widget) => (widget.ScreenBounds.Left, widget.ScreenBounds.Right);
}
