/*
 * Drives the merging board with simulated pointer input and checks where creatures land, when two
 * of them merge and when presses are ignored. Each test builds a board from a list of tiers, one
 * per slot, presses or drags through the player, then reads back the tiers left in slot order. A
 * merge therefore shows up as a shorter list with one raised tier. The last two tests cover
 * geometry instead: the area in which a creature may stand, and whether it can be seen and picked
 * there.
 */
using static Zorblets.Tests.Meadow;

namespace Zorblets.Tests;

public sealed class DragTests
{
    /// <summary>
    /// The merge reach lies between 2.45 and 2.55 units below the twin. A different tier does not
    /// merge even at zero distance, and neither does a locked pair.
    /// </summary>
    [Theory]
    [InlineData(3, 2.45f, false, new[] { 4 })]
    [InlineData(3, 2.55f, false, new[] { 3, 3 })]
    [InlineData(2, 0, false, new[] { 3, 2 })]
    [InlineData(3, 0, true, new[] { 3, 3 })]
    public void A_drop_merges_with_an_unlocked_twin_within_reach(int other, float gap, bool locked, int[] expected)
    {
        using var player = With([3, other], save => save.ZorbLet_Lock[3] = locked);
        var drop = InSlot(1).Node.Position - new Vector2(0, gap);

        player.Move(InSlot(0), drop);

        // A merge of 3 and 3 leaves the single tier 4, so the expected length also tells how many
        // creature nodes must remain in the scene.
        Assert.Equal(expected, Tiers);
        Assert.Equal(expected.Length, player.All<M_Merge>().Count());
        // Merged or not, slot 0 has to rest exactly where it was dropped instead of snapping to
        // its twin or back to its start.
        Assert.True(Vector2.Distance(drop, InSlot(0).Node.Position) < 0.01f);
    }

    /// <summary>
    /// Press and release are queued before a frame runs, so the drag has no frame in between in
    /// which to follow the pointer. The 1 from slot 0 must still reach the 1 in slot 3, which gives
    /// 2, 2, 3.
    /// </summary>
    [Fact]
    public void A_flick_within_one_frame_still_lands_where_the_pointer_let_go()
    {
        using var player = With([1, 2, 3, 1]);

        player.Director.Input.QueuePress(player.OnScreen(InSlot(0).Node.Position));
        player.Director.Input.QueueRelease(player.OnScreen(InSlot(3).Node.Position));
        player.Frames(2);

        Assert.Equal([2, 2, 3], Tiers);
    }

    [Fact]
    public void A_double_tap_merges_with_the_nearest_twin_anywhere()
    {
        using var player = With([5, 1, 2, 5, 3, 4, 6, 5]);

        player.DoubleTap(InSlot(7));

        Assert.Equal([5, 1, 2, 6, 3, 4, 6], Tiers);
        // Slots 0 and 3 both hold a twin of the tapped 5, and slot 3 is the nearer. The new 6
        // takes over list slot 3 but stands where the tapped creature stood.
        Assert.True(Vector2.Distance(Board.GridPoint(7), InSlot(3).Node.Position) < 0.01f);
    }

    [Fact]
    public void A_drag_lights_up_its_tier_and_holds_back_auto_play()
    {
        using var player = With([2, 1, 2, 1]);

        // Without a release the creature stays held, which is the state in which both automatic
        // steps must leave the board alone.
        player.Director.Input.QueuePress(player.OnScreen(InSlot(0).Node.Position));
        player.Frames(2);
        Lobby.toauto_mix();
        Lobby.toauto_make();

        Assert.Equal([true, false, true, false], Lobby.BoardCreatures.Select(creature => creature.UI_OB_SAME.Active));
        Assert.Equal([2, 1, 2, 1], Tiers);
    }

    [Fact]
    public void The_board_takes_no_presses_through_a_panel_or_a_closed_gate()
    {
        using var player = With([1, 1]);

        player.OpenPanel(Panel.Info);
        player.DoubleTap(InSlot(0));
        player.ShowBoard();
        SceneState.UI_ACTIVE = false;
        player.DoubleTap(InSlot(0));

        Assert.Equal([1, 1], Tiers);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 24)]
    [InlineData(2, 26)]
    public void Every_standing_place_is_in_sight_and_can_be_pressed(int wideCam, float size)
    {
        const int LargestBoard = 25;
        using var player = With([1]);
        Prefs.SetInt(PrefKey.WideCam, wideCam);
        // The camera setting is written to the preferences first, and the restart makes the new
        // session start with it.
        player.Restart();
        Assert.Equal(size, player.Director.Camera!.Size);
        var screen = new Rect(Vector2.Zero, player.Director.Screen);
        // Offsets from a creature's position to its middle, top, bottom and sides, so that the
        // whole body is tested and not just its centre.
        Vector2[] body = [default, new(0, 1.5f), new(0, -0.8f), new(-1, 0), new(1, 0)];
        // Walks the border of the standing area: x from -10 to 7 along y -8 and -19, and y from -8
        // to -19 along x -10 and 7.
        var edges = Enumerable.Range(0, 18).SelectMany(x => new Vector2[] { new(x - 10, -8), new(x - 10, -19) })
            .Concat(Enumerable.Range(8, 12).SelectMany(y => new Vector2[] { new(-10, -y), new(7, -y) }));

        foreach (var place in edges.Concat(Enumerable.Range(0, LargestBoard).Select(Board.GridPoint)))
        {
            foreach (var point in body.Select(offset => player.OnScreen(place + offset)))
                Assert.True(screen.Contains(point) && player.Director.Ui.WidgetAt(point) is null, $"{place} is covered");
            InSlot(0).Node.Position = place;
            Assert.Same(InSlot(0).Node, Host.Physics.Pick(place));
        }
    }

    /// <summary>
    /// The upper limit depends on x: at x 0 a height of -7 is pushed down to -9.5, while at the
    /// right edge -8.5 is kept.
    /// </summary>
    [Theory]
    [InlineData(-11, -21, -10, -19)]
    [InlineData(12, -8.5f, 7, -8.5f)]
    [InlineData(0, -7, 0, -9.5f)]
    public void A_dragged_creature_stays_on_the_board(float x, float y, float heldX, float heldY)
    {
        using var player = With([1]);

        player.Move(InSlot(0), new(x, y));

        Assert.True(Vector2.Distance(new(heldX, heldY), Lobby.Pos_ZB_Normal[0]) < 0.01f);
    }
}
