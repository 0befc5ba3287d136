namespace Zorblets.Game;

/// <summary>Something that pops out to the left of where it was dropped and bounces to rest on the ground.</summary>
abstract class Pickup : Component
{
    const float Bounce = 0.4f, RestSpeed = 0.5f;

    float floor;

    public Body RIGI => field ??= Node.Get<Body>()!;

    protected override void OnStart()
    {
        floor = Node.Y;
        RIGI.Push(new(Host.Random.Range(-200, -100), Host.Random.Range(0, 250)));
    }

    protected override void OnUpdate()
    {
        if (RIGI.Kinematic || Node.Y >= floor || RIGI.Velocity.Y > 0)
            return;
        Node.Y = floor;
        RIGI.Velocity *= new Vector2(Bounce, -Bounce);
        RIGI.Kinematic = RIGI.Velocity.Y < RestSpeed;
    }
}

/// <summary>A crystal or an egg of a battle mode. It is only shown; the result pays it.</summary>
sealed class Item_Cristal : Pickup;

sealed class Item_Chest : Pickup;

/// <summary>A rune of a battle mode. It is only shown; the result pays it.</summary>
class Item_Rune : Pickup
{
    const float SettleSeconds = 3;

    public Collider COLLIDER => Node.Get<Collider>()!;

    protected override void OnStart()
    {
        base.OnStart();
        Run(WaitColliderOff());
    }

    IEnumerator<Wait> WaitColliderOff()
    {
        yield return SettleSeconds;
        RIGI.Kinematic = true;
        COLLIDER.Enabled = false;
    }
}

sealed class Item_Rune_New : Item_Rune
{
    public required IReadOnlyList<Node> Ob_Grade { get; init; }

    public void SETGRADE(int grade) => Ob_Grade.ShowOnly(grade);
}
