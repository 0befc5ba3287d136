namespace Zorblets.Game;

/// <summary>An enemy's ordinary shot or blow.</summary>
sealed class Bim_Trigger_Enemy : TouchingHitObject
{
    public Bim_Trigger_Enemy() : base(BattleTag.Player) => Des_Time = 2;

    /// <summary>Flies on after a contact.</summary>
    public bool PASS { get; init; }

    /// <summary>Touches nothing after <see cref="Wait_Wait_Collider_Off_Time"/> seconds.</summary>
    public bool With_Wait_Collider_Off { get; init; }

    public float Wait_Wait_Collider_Off_Time { get; init; } = 0.5f;

    protected override void OnShow()
    {
        base.OnShow();
        if (With_Wait_Collider_Off)
            Run(Wait_Collider_DeActive(Wait_Wait_Collider_Off_Time));
    }

    protected override void Touch(IEnemy? target, Vector2 place)
    {
        Decorate(place);
        target?.GetDam_Array(send_bim_data);
        RollCondition(target);
        if (!PASS)
            Node.Recycle();
    }
}

/// <summary>An enemy's skill shot or hit area. It flies to the left.</summary>
sealed class Bim_Trigger_Enemy_Skill() : TouchingHitObject(BattleTag.Player)
{
    /// <summary>Flies on after a contact.</summary>
    public bool PASS { get; init; }

    /// <summary>Leaves the hitting to <see cref="TouchingHitObject.FX_HIT"/>, which brings its own condition.</summary>
    public bool EXPLOSION { get; init; }

    protected override Vector2 Force => -base.Force;

    protected override void Touch(IEnemy? target, Vector2 place)
    {
        if (EXPLOSION)
        {
            HandOn(Explode(place, Node.WorldRotation), withCondition: false);
        }
        else
        {
            target?.GetDam_Array_Magic(send_bim_data);
            RollCondition(target);
            Decorate(place);
        }
        if (!Skill_Not_move_Bool && !PASS)
            Node.Recycle();
    }
}
