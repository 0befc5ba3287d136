/*
 * Runs a fighter as a small state machine that is stepped once a frame. After a short wait on
 * arrival it goes from Searching to Walking to WindingUp, and back to Searching after each attack,
 * so the nearest foe is chosen anew each time. OnUpdate first steps the state, then the
 * conditions, and only for a creature that is still alive the skill gauge and the side's own step.
 * Subclasses supply the direction, the speeds and what an attack does.
 */
namespace Zorblets.Game;

enum FighterState
{
    Searching = 0,
    Walking = 1,
    WindingUp = 2,
    Waiting = 4,
}

// Looking for a foe and walking up to it.
abstract partial class Fighter
{
    const float ArrivalSeconds = 0.5f, RetargetSeconds = 1;

    public float AttackRange { get; init; } = 0.35f;

    public FighterState State { get; private set; }

    /// <summary>Null once the creature that was chosen is gone.</summary>
    public Node? Target { get => field is { IsAlive: true } ? field : null; private set; }

    public float Time_Stream_Reset_Target { get; private set; } = RetargetSeconds;

    /// <summary>Seconds of wind-up gathered. They are kept when the target falls, and spent only by an attack.</summary>
    public float Stream_Attack_Speed { get; private set; }

    /// <summary>The creatures of the other side, oldest first.</summary>
    protected IReadOnlyList<Node> Enemys { get; private set; } = [];

    protected abstract string FoeTag { get; }

    /// <summary>Where the other side is along x: 1 or -1.</summary>
    protected abstract int Forward { get; }

    /// <summary>The x behind which the creature cannot be pushed.</summary>
    protected abstract float BackLimit { get; }

    protected abstract float WalkSpeed { get; }
    protected abstract float AttackInterval { get; }
    protected virtual float WindUpRate => 1;

    /// <summary>Targets the nearest foe; of several as near, the oldest.</summary>
    public void Serching()
    {
        var here = Node.WorldPosition;
        float nearest = float.MaxValue;
        for (int i = 0; i < Enemys.Count; i++)
        {
            // Squared distances sort the same way as real ones. The strict comparison below keeps
            // the earlier, older foe on a tie; with no foes the state stays Searching and the next
            // frame tries again.
            float distance = Vector2.DistanceSquared(here, Enemys[i].WorldPosition);
            if (distance < nearest)
                (nearest, Target, State, Time_Stream_Reset_Target) = (distance, Enemys[i], FighterState.Walking, RetargetSeconds);
        }
    }

    protected override void OnStart()
    {
        Enemys = Host.Director.Tagged(FoeTag);
        Run(WaitActiveThis());
    }

    protected override void OnUpdate()
    {
        float seconds = DeltaTime;
        StepState(seconds);
        StepConditions(seconds);
        // A tick in StepConditions may just have killed the creature, and a dead one must not fire
        // its skill.
        if (Dead_This)
            return;
        // Negative means behind the limit. For an enemy (Forward -1, limit 11) an x of 12 gives -1
        // and is set back to 11.
        if ((Node.X - BackLimit) * Forward < 0)
            Node.X = BackLimit;
        StepSkill(seconds);
        StepOwn(seconds);
    }

    /// <summary>What only one side does each frame.</summary>
    protected abstract void StepOwn(float seconds);

    IEnumerator<Wait> WaitActiveThis()
    {
        // StepState has no case for Waiting, so the creature neither searches nor walks until this
        // ends.
        State = FighterState.Waiting;
        yield return ArrivalSeconds;
        State = FighterState.Searching;
    }

    void StepState(float seconds)
    {
        switch (State)
        {
            case FighterState.Searching:
                Serching();
                break;
            // Covers both states and stands before their own cases, which is why Walk can rely on
            // a target.
            case FighterState.Walking or FighterState.WindingUp when Target is null:
                State = FighterState.Searching;
                break;
            case FighterState.Walking:
                Walk(Target!, seconds);
                break;
            case FighterState.WindingUp:
                WindUp(seconds);
                break;
        }
        // Comes after the switch, so a creature that arrives in this frame already stands.
        if (Target is null || State == FighterState.WindingUp)
            Figure.Gait = Gait.Standing;
        if (!Melee && Target is { } target)
            Aim(target);
    }

    void Walk(Node target, float seconds)
    {
        // After a second of walking without arriving it searches again, so that a foe that has
        // come nearer can take over.
        if (Time_Stream_Reset_Target <= 0)
        {
            State = FighterState.Searching;
            return;
        }
        Time_Stream_Reset_Target -= seconds;
        var gap = target.WorldPosition - Node.WorldPosition;
        // The distance includes height, though walking changes only x. A gap of (0.3, 0.1) is
        // about 0.32 long and within the default range.
        if (gap.Length() <= AttackRange)
        {
            State = FighterState.WindingUp;
            return;
        }
        int direction = gap.X * Forward > 0 ? Forward : -Forward;
        // While a condition holds the creature the factor is 0: it stays in place, but the
        // retarget time runs on.
        Node.X += direction * WalkSpeed * Speed_Condition_Move_down * Speed_Condition_Move_up * seconds;
        Figure.Gait = Gait.Walking;
    }

    void WindUp(float seconds)
    {
        Stream_Attack_Speed += seconds * Speed_Condition_AttackSpeed_up * Speed_Condition_AttackSpeed_down * WindUpRate;
        if (Stream_Attack_Speed < AttackInterval)
            return;
        // Must run before the state changes, because Attack refuses to strike in any state but
        // WindingUp.
        BeginAttack();
        State = FighterState.Searching;
        Stream_Attack_Speed = 0;
    }

    void Aim(Node target)
    {
        // Points from the target to the creature, hence the half turn below. For a target straight
        // to the left, back is (3, 0), its angle 0 and the result 180.
        var back = Node.WorldPosition - target.WorldPosition;
        Figure.Bim_Pos.Rotation = float.RadiansToDegrees(MathF.Atan2(back.Y, back.X)) + 180;
    }
}
