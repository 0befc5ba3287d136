/*
 * Fixes the order in which objects get their steps: create, show, start, update, hide and destroy.
 * Probes note each step in the journal under their name, and an action hung on a step lets a test
 * load, keep, destroy or throw in the middle of it. Spawning runs create and show at once, while
 * start and update need a frame. Tests that clear the journal after spawning do so to drop those
 * first two notes.
 */
namespace Zorblets.Tests;

public sealed class StepTests : EngineTest
{
    [Fact]
    public void A_spawned_object_is_created_at_once_and_started_before_its_first_frame()
    {
        Spawn(new Node().With(Probe("a")));
        AssertNoted("a.create a.show");
        Player.Frames(2);
        AssertNoted("a.start a.update a.update");
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_creates_everything_before_it_starts_anything()
    {
        Scenes["next"] = () => new Node { Children = [new Node().With(Probe("b")), new Node().With(Probe("c"))] };
        // The load is asked for in the start step, yet "a" still gets its update: the scene is
        // swapped after the frame's updates.
        Spawn(new Node().With(Probe("a").On("start", _ => Host.Director.LoadScene("next"))));
        Journal.Clear();

        Player.Frames();

        // The new objects are started in the frame that loads them, but get their first update in
        // the next one.
        AssertNoted("a.start a.update a.hide a.destroy b.create c.create b.show c.show b.start c.start");
    }

    [Fact]
    public void An_object_kept_from_its_creation_step_starts_in_turn_and_outlives_its_scene_untouched()
    {
        // Keep is called before the node has been shown or started, and must not disturb its place
        // between "a" and "c" in either step.
        var keeper = Probe("b").On("create", self => Host.Director.Keep(self.Node));
        Scenes["first"] = () => new Node { Children = [new Node().With(Probe("a")), new Node().With(keeper, Probe("c"))] };
        Scenes["second"] = () => new Node();

        Host.Director.LoadScene("first");
        Player.Frames();
        AssertNoted("a.create b.create c.create a.show b.show c.show a.start b.start c.start");

        Host.Director.LoadScene("second");
        Player.Frames(2);
        // The first frame still updates the old scene before the swap; in the second, "b" and "c"
        // go on without a hide or show. "c" survives because it sits on the kept node.
        AssertNoted("a.update b.update c.update a.hide a.destroy b.update c.update");
    }

    [Fact]
    public void A_hidden_object_gets_no_steps_and_is_started_only_once()
    {
        var page = Spawn(new Node { Active = false, Children = [new Node { Tag = "row" }.With(Probe("a"))] });
        Player.Frames();
        // A pause and resume would show up in the journal if hidden objects were told of them.
        Host.Director.SetPaused(true);
        Host.Director.SetPaused(false);
        AssertNoted("a.create");
        Assert.Empty(Host.Director.Tagged("row"));

        page.Active = true;
        Player.Frames();
        AssertNoted("a.show a.start a.update");

        page.Reshow();
        Player.Frames();
        // Showing again brings no second start.
        AssertNoted("a.hide a.show a.update");
        Assert.Single(Host.Director.Tagged("row"));
    }

    [Fact]
    public void An_object_destroyed_in_mid_frame_vanishes_at_once_and_only_once()
    {
        var victim = new Node { Children = [new Node { Tag = "enemy" }.With(Probe("b")).As(out var child)] };
        // "a" is spawned first and so updates first, which removes "b" before its own first
        // update. In the second frame Destroy is called on the dead node again and must add no
        // notes.
        Spawn(new Node().With(Probe("a").On("update", _ => victim.Destroy())));
        Spawn(victim);
        Journal.Clear();

        Player.Frames(2);

        AssertNoted("a.start b.start a.update b.hide b.destroy a.update");
        Assert.False(child.IsAlive);
        Assert.Empty(Host.Director.Tagged("enemy"));
        Assert.Single(Host.Director.FindAll<Probe>());
    }

    [Fact]
    public void A_delayed_destruction_follows_the_time_scale_even_while_hidden()
    {
        var node = Spawn(new Node { Active = false });
        Host.Time.Scale = 2;
        node.Destroy(1);

        // One second of game time at scale 2 passes in half a real second. The tolerance leaves
        // room for about one frame.
        Assert.Equal(0.5, Player.WaitUntil(() => !node.IsAlive), tolerance: 0.02);
    }

    [Fact]
    public void Pausing_is_told_once_however_often_the_window_says_so()
    {
        Spawn(new Node().With(Probe("a")));
        Journal.Clear();

        // The first false changes nothing as the game is not paused, and the second true repeats
        // the state, so one pause and one resume remain.
        foreach (bool paused in new[] { false, true, true, false })
            Host.Director.SetPaused(paused);
        Host.Director.Shutdown();

        AssertNoted("a.pause a.resume a.quit");
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        Spawn(new Node().With(Probe("a").On("start", _ => throw new InvalidOperationException("broken")), Probe("b")));
        Journal.Clear();

        // The logged error surfaces as an exception from the player, but after the frame is
        // complete: the journal below holds the later steps, even the update of the probe that
        // failed.
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => Player.Frames()).Message);
        AssertNoted("a.start b.start a.update b.update");
    }

    [Fact]
    public void A_fatal_error_ends_the_main_loop()
    {
        Spawn(new Node().With(Probe("a").On("start", _ => throw new FatalException("no tables"))));

        // Unlike an ordinary error, this one comes out of the loop as itself.
        Assert.Throws<FatalException>(() => Player.Frames());
    }
}
