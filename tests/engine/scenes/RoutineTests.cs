/*
 * Checks when a routine, an iterator that yields waits, runs on and when it is dropped. The
 * constructor spawns a node with a probe, on which the tests begin routines before stepping the
 * player through frames. Steps writes a word before and after its wait, so the journal tells how
 * far a routine came. A check also empties the journal, so the next one sees what was added since.
 */
namespace Zorblets.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Probe owner = new("owner", []);

    public RoutineTests() => Spawn(new Node().With(owner));

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 1, 30)]
    [InlineData(0.5f, 2, 15)]
    [InlineData(10, 1, 600)]
    public void A_routine_runs_at_once_up_to_its_wait_which_follows_the_time_scale(float seconds, float scale, int frames)
    {
        Host.Time.Scale = scale;
        owner.Begin(Steps(seconds));
        // For a zero wait this runs no frame at all, so "before" must come from Begin itself. Half
        // a second takes 30 frames at scale 1 and 15 at scale 2.
        Player.Frames(frames - 1);
        AssertNoted("before");
        Player.Frames();
        AssertNoted("after");
    }

    [Fact]
    public void A_routine_begun_in_a_frame_step_does_not_resume_in_that_frame()
    {
        owner.On("start", self => self.Begin(Steps(0)));
        Player.Frames();
        AssertNoted("before");
    }

    [Fact]
    public void Only_a_real_wait_ends_while_the_game_stands_still()
    {
        Host.Time.Scale = 0;
        owner.Begin(Steps(0.1f));
        owner.Begin(Steps(Wait.RealSeconds(0.1f)));
        Player.Wait(1);
        // The words don't tell the two routines apart; one "after" means that just one wait ended.
        AssertNoted("before before after");
    }

    [Fact]
    public void A_stall_counts_as_a_third_of_a_second()
    {
        owner.Begin(Steps(1));
        // Frames of 60 seconds count as a third each: two make 2/3 of the wait, the third
        // completes it.
        Player.FrameTime = 60;
        Player.Frames(2);
        AssertNoted("before");
        Player.Frames();
        AssertNoted("after");
    }

    [Fact]
    public void Work_off_the_frame_is_picked_up_by_the_main_loop()
    {
        var work = new TaskCompletionSource();
        owner.Begin(Steps(Wait.For(work.Task)));
        Player.Frames(5);
        work.SetResult();
        // Completing the task must not resume the routine on the spot, but in the next frame.
        AssertNoted("before");
        Player.Frames();
        AssertNoted("after");
    }

    [Fact]
    public void Hiding_ends_a_routine_for_good()
    {
        owner.Begin(Steps(0.1f));
        owner.Node.Reshow();
        Player.Wait(1);
        AssertNoted("before");
    }

    [Fact]
    public void A_routine_begun_on_a_hidden_object_does_not_resume()
    {
        owner.Node.Active = false;
        owner.Begin(Steps(0.1f));
        Player.Wait(1);
        AssertNoted("before");
    }

    [Fact]
    public void A_routine_begun_in_the_creation_step_survives_being_shown()
    {
        Spawn(new Node().With(new Probe("early", []).On("create", self => self.Begin(Steps(0.1f)))));
        Player.Wait(1);
        AssertNoted("before after");
    }

    [Fact]
    public void A_routine_that_destroys_its_object_ends_the_others_due_in_that_frame()
    {
        // Die is begun first so that it resumes first and destroys the node before Steps gets its
        // turn.
        owner.Begin(Die());
        owner.Begin(Steps(0));
        Player.Frames(2);
        AssertNoted("before");

        IEnumerator<Wait> Die()
        {
            yield return 0;
            owner.Node.Destroy();
        }
    }

    IEnumerator<Wait> Steps(Wait wait)
    {
        Journal.Add("before");
        yield return wait;
        Journal.Add("after");
    }
}
