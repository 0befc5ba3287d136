namespace Zorblets.Game;

/// <summary>A thrown ball. Whether it catches is settled before it flies.</summary>
sealed class Trainer_Taming_Ball : Component, IContactListener
{
    public const float Size = 2.4f;

    /// <summary>The y of a ball that lies on the ground.</summary>
    public const float RestY = 1.8f;

    const float Bounce = 0.6f;

    public bool Bool_Pass { get; private set; }
    public required Template FX_HIT { get; init; }
    public Template FX_MISS { get; init; } = TamingEffects.Miss;

    // Pushes that carry the ball from the tank's muzzle down onto the creature.
    public float Speed { get; init; } = 430;
    public float Speed_Up { get; init; } = 780;

    Body rg => field ??= Node.Get<Body>()!;

    public static Node T_Egg_Normal() => Build("ball_0", Color.White);

    public static Node T_Egg_Rare() => Build("ball_1", Theme.Gold);

    public void SetBool_Pass(bool setb) => Bool_Pass = setb;

    public void OnContact(Node other)
    {
        if (other.Get<Monster_Taming>() is not { } creature)
            return;
        if (Bool_Pass)
        {
            // It bounces through the place where the creature stood, and that is still one miss.
            Node.Get<Collider>()!.Enabled = false;
            Spawn(FX_MISS, Node.Position);
            creature.Dodge();
            Adventure.TamingAct = TamingAct.Dodged;
            return;
        }
        Spawn(FX_HIT, Node.Position);
        creature.Des_This();
        Node.Destroy();
    }

    protected override void OnStart() => rg.Push(new(Speed, Speed_Up));

    protected override void OnUpdate()
    {
        if (Node.Y < RestY && rg.Velocity.Y < 0)
            rg.Velocity *= new Vector2(1, -Bounce);
        if (Node.X - Size > Host.Director.Camera!.ScreenToWorld(Host.Director.Screen).X)
            Node.Destroy();
    }

    static Node Build(string picture, Color glow) => new Node
    {
        Order = BattleOrder.Shot,
        Children = [new Sprite("fx_glow", Size * 1.8f) { Color = glow }, new Sprite(picture, Size) { Loop = Motions.Spin(0.5f) }],
    }.With(
        new Body { GravityScale = 2.3f },
        new Collider { Size = new(Size / 2) },
        new Trainer_Taming_Ball { FX_HIT = () => ClosedBall.Build(picture) }).WithSound(Sounds.TamingThrow);
}
