namespace Zorblets.Game;

enum Gait
{
    Standing,
    Walking,
}

/// <summary>Everything that is seen of a fighter. Its feet are at its origin.</summary>
sealed class Figure : Node
{
    /// <summary>The pictures leave a little room under the feet.</summary>
    public static readonly Vector2 Feet = new(0.5f, 0.94f);

    /// <summary>How far above a fighter's feet its shots start and its blows land.</summary>
    public const float ChestHeight = 1.2f;

    const float MuzzleReach = 0.7f, WidestBar = 3.5f;
    const double GoldenRatio = 1.618034;

    readonly Bearing bearing;
    double lungeEnd;

    /// <param name="facing">1 for right, -1 for left.</param>
    /// <param name="headroom">Left free under the bar, for a crown.</param>
    public Figure(string picture, float width, Bearing bearing, int facing, float headroom = 0)
    {
        this.bearing = bearing;
        Height = width * Feet.Y + bearing.Altitude + headroom;
        ANI_MON = new() { Set = bearing.Animations };
        Sprite_This = new(picture, width) { Pivot = Feet, Y = bearing.Altitude };
        Bim_Pos = new() { Position = new(facing * MuzzleReach, ChestHeight) };
        var color = facing > 0 ? Theme.Confirm : Theme.Danger;
        HPBAR_ACTIVE = new(Math.Min(width * 0.55f, WidestBar), color) { Y = Height, Active = false };
        EF_CONDITION = new(width, bearing.Altitude + width * 0.45f, Height);

        var body = new Node { Scale = new(facing, 1), LoopPhase = Stagger, Children = [Sprite_This] };
        var shadow = new Sprite("fx_shadow", width * 0.65f) { Order = BattleOrder.Shadow, Alpha = 0.7f };
        Stand = new() { Children = [shadow, body.With(ANI_MON), HPBAR_ACTIVE, EF_CONDITION] };
        Children = [Stand, Bim_Pos];
        Intro = Motions.Pop;
    }

    /// <summary>
    /// From 0 to 1, and far apart for fighters made a few frames apart. It keeps a crowd from bobbing in time or standing on
    /// one spot, without using up a roll.
    /// </summary>
    public static float Stagger => (float)(Host.Time.Frame * GoldenRatio % 1);

    /// <summary>From the ground to the bar, in world units.</summary>
    public float Height { get; }

    /// <summary>Carries all but the muzzle, so that the <see cref="Crowd"/> can move it without changing the fight.</summary>
    public Node Stand { get; }

    /// <summary>The middle of the body as it is drawn, in the world.</summary>
    public Vector2 Middle => Sprite_This.WorldPosition + new Vector2(0, Sprite_This.Width * (Feet.Y - 0.5f));

    public Animator ANI_MON { get; }
    public Sprite Sprite_This { get; }

    /// <summary>The muzzle, where shots and skills start.</summary>
    public Node Bim_Pos { get; }

    public HpBar HPBAR_ACTIVE { get; }
    public ConditionMarks EF_CONDITION { get; }

    public Gait Gait
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ChooseLoop();
        }
    }

    /// <summary>A held figure stands stock-still.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            ChooseLoop();
        }
    }

    public void Lunge()
    {
        ANI_MON.SetTrigger(FighterMotions.Attack);
        lungeEnd = Host.Time.Elapsed + ANI_MON.Node.Playing!.Seconds;
    }

    /// <summary>Gives way to a lunge: the front line is hit so often that it would never be seen to strike.</summary>
    public void Flinch()
    {
        if (Host.Time.Elapsed >= lungeEnd)
            ANI_MON.SetTrigger(FighterMotions.Hit);
    }

    void ChooseLoop() => ANI_MON.Node.Loop = IsHeld ? null : Gait == Gait.Walking ? bearing.Walk : bearing.Idle;
}
