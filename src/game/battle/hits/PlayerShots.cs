namespace Zorblets.Game;

/// <summary>The ordinary shot or blow of the player's side.</summary>
sealed class Bim_Trigger : TouchingHitObject
{
    public Bim_Trigger() : base(BattleTag.Enemy) => Des_Time = 2;

    /// <summary>Flies on after a contact.</summary>
    public bool PASS { get; init; }

    /// <summary>Leaves the hitting to <see cref="TouchingHitObject.FX_HIT"/>.</summary>
    public bool EXPLOSION { get; init; }

    protected override void Touch(IEnemy? target, Vector2 place)
    {
        if (EXPLOSION)
        {
            HandOn(Explode(place, Node.WorldRotation), withCondition: false);
        }
        else
        {
            target?.GetDam_Array(send_bim_data);
            Decorate(place);
        }
        if (!PASS)
            Node.Recycle();
    }
}

/// <summary>A skill shot or hit area of the player's side.</summary>
sealed class Bim_Trigger_Skill : TouchingHitObject
{
    public Bim_Trigger_Skill() : base(BattleTag.Enemy) => SP_PERSENT = 25;

    /// <summary>Flies on after a contact while <see cref="PASS_Numb"/> lasts.</summary>
    public bool PASS { get; init; }

    public int PASS_Numb { get; set; } = 1000;

    /// <summary>Shown when the last pierce is used up.</summary>
    public Template? FX_BREAK { get; init; }

    /// <summary>Leaves the hitting to <see cref="TouchingHitObject.FX_HIT"/>.</summary>
    public bool EXPLOSION { get; init; }

    /// <summary>Hits, and hands the blow to <see cref="TouchingHitObject.FX_HIT"/> as well.</summary>
    public bool DivShot { get; init; }

    /// <summary>Touches nothing after <see cref="Wait_Collider_Off_Time"/> seconds.</summary>
    public bool Wait_Collider_Off { get; init; }

    public float Wait_Collider_Off_Time { get; init; }

    /// <summary>Adds an upward force of <see cref="Up_Speed"/> to the push.</summary>
    public bool With_Up { get; init; }

    public float Up_Speed { get; init; }

    protected override Vector2 Force => With_Up ? base.Force + Up_Speed * Node.Up : base.Force;

    public override void SET_CONDITION(ConditionPacket condition) => SP_SEND = condition;

    protected override void OnShow()
    {
        base.OnShow();
        if (Wait_Collider_Off)
            Run(Wait_Collider_DeActive(Wait_Collider_Off_Time));
    }

    protected override void Touch(IEnemy? target, Vector2 place)
    {
        Deliver(target, place);
        if (Skill_Not_move_Bool)
            return;
        if (PASS && PASS_Numb > 0)
        {
            PASS_Numb--;
            return;
        }
        if (PASS)
            Decorate(FX_BREAK, place);
        Node.Recycle();
    }

    void Deliver(IEnemy? target, Vector2 place)
    {
        if (DivShot)
        {
            target?.GetDam_Array_Magic(send_bim_data);
            HandOn(Explode(place), RollCondition(target));
        }
        else if (EXPLOSION)
        {
            if (Explode(place) is { } explosion)
                HandOn(explosion, RollCondition(target: null));
        }
        else
        {
            target?.GetDam_Array_Magic(send_bim_data);
            RollCondition(target);
            Decorate(FX_HIT, place);
        }
    }
}
