/*
 * Plays small scenes of bodies and colliders for a set time and checks the speeds, places and
 * contacts that come out. Target builds a collider, and Shot one with a body and a Listener that
 * writes the name of whatever it meets to Journal. AssertNoted compares those names in order, and
 * a repeated call expects only what was noted since the one before.
 */
namespace Zorblets.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData(1, 30, 10)]
    [InlineData(1, 144, 10)]
    [InlineData(4, 60, 2.5f)]
    public void A_push_gives_a_speed_by_mass_whatever_the_frame_rate(float mass, int frameRate, float speed)
    {
        var body = new Body { Mass = mass };
        Spawn(new Node().With(body));
        Player.FrameTime = 1f / frameRate;

        // A push of 500 works like a force held for a fiftieth of a second: 500 / 50 gives 10 at
        // mass 1 and 2.5 at mass 4.
        body.Push(new(500, 0));
        Player.Wait(2);

        Assert.Equal(speed, body.Velocity.X, tolerance: 0.001);
        Assert.Equal(2 * speed, body.Node.X, tolerance: speed * Physics.StepTime + 0.001);
    }

    [Fact]
    public void Gravity_pulls_down_and_drag_slows_but_a_kinematic_body_stays()
    {
        Body falling = new() { GravityScale = 2 }, dragged = new() { Drag = 1 };
        var held = new Body { Kinematic = true, GravityScale = 1 };
        foreach (var body in new[] { falling, dragged, held })
        {
            Spawn(new Node().With(body));
            body.Push(new(500, 0));
        }

        Player.Wait(1);

        // Twice 9.81 for one second; below, a drag of 1 leaves 1/e of the speed of 10, about 3.68.
        Assert.Equal(-19.62, falling.Velocity.Y, tolerance: 0.4);
        Assert.Equal(10 / Math.E, dragged.Velocity.X, tolerance: 0.15);
        Assert.Equal(Vector2.Zero, held.Node.Position);
    }

    [Fact]
    public void A_contact_is_reported_on_entering_and_afresh_when_a_collider_is_switched_on()
    {
        var target = Target("a", 0);
        var area = Shot(speed: 0);
        Player.Wait(0.5f);
        AssertNoted("a");

        foreach (var collider in new[] { target.Get<Collider>()!, area.Get<Collider>()! })
        {
            // Off and on with no frame between must still make the contact new, whichever of the
            // two colliders it is done to.
            collider.Enabled = false;
            collider.Enabled = true;
            Player.Wait(0.5f);
            AssertNoted("a");
        }

        foreach (float x in new[] { 5, 0 })
        {
            target.X = x;
            Player.Wait(0.5f);
        }
        AssertNoted("a");
    }

    [Theory]
    [InlineData(60, 1, 30)]
    [InlineData(30, 2, 300)]
    [InlineData(3, 2, 3000)]
    public void A_fast_shot_meets_everything_on_its_way_nearest_first(int frameRate, float scale, float speed)
    {
        Player.FrameTime = 1f / frameRate;
        Host.Time.Scale = scale;
        // Far is spawned before near, so the order noted has to come from distance.
        Target("far", 22);
        Target("near", 20);
        Target("above", 21).Y = 1.1f;
        Target("hidden", 21).Active = false;
        Shot(speed);

        Player.Wait(1);

        AssertNoted("near far");
    }

    [Fact]
    public void A_fast_target_does_not_pass_through_a_listener()
    {
        Shot(speed: 0);
        Target("a", 15).With(new Body { Velocity = new(-500, 0) });
        Player.Wait(1);
        AssertNoted("a");
    }

    [Fact]
    public void Of_two_shots_that_arrive_together_only_one_kills()
    {
        Target("a", 5);
        // Both shots share a start and a speed; the first to hit destroys the target, so the other
        // must report nothing.
        Shot(100, (_, other) => other.Destroy());
        Shot(100, (_, other) => other.Destroy());
        Player.Wait(1);
        AssertNoted("a");
    }

    [Fact]
    public void A_spent_shot_hits_nothing_more_in_the_same_step()
    {
        Target("a", 3);
        Target("b", 4);
        Shot(500, (self, _) => self.Destroy());
        Player.Wait(1);
        AssertNoted("a");
    }

    [Fact]
    public void Picking_finds_the_nearest_of_the_objects_under_a_point()
    {
        Target("a", 0);
        Target("b", 0.6f).Scale = new(-2, 2);

        // a spans -0.5 to 0.5 and b, mirrored and doubled, -0.4 to 1.6. At 0.4 both are under the
        // point, but b's centre is 0.2 away and a's 0.4.
        Assert.Equal(["a", "b", "b", null], new[] { 0.2f, 0.4f, 1.5f, 1.7f }.Select(x => Host.Physics.Pick(new(x, 0))?.Name));
    }

    Node Target(string name, float x) =>
        Spawn(new Node { Name = name, Tag = "target", X = x }.With(new Collider { Size = new(1) }));

    Node Shot(float speed, Action<Node, Node>? hit = null) => Spawn(
        new Node().With(new Collider { Size = new(1) }, new Body { Velocity = new(speed, 0) }, new Listener(Journal, hit)));

    sealed class Listener(List<string> journal, Action<Node, Node>? hit) : Component, IContactListener
    {
        public void OnContact(Node other)
        {
            // Noted before the hit runs, since that may destroy either node.
            journal.Add(other.Name);
            hit?.Invoke(Node, other);
        }
    }
}
