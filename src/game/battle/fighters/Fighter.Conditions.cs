/*
 * Keeps the set of conditions on a fighter and turns it into speed factors, damage ticks and
 * looks. Condition_Hit decides whether a condition takes hold; WaitCondition then adds it to
 * BOOL_CONDITION and removes it when its time is up. Once a frame StepConditions compares that set
 * with applied, refreshes the factors if they differ, and deals the ticks. Has sees a change at
 * once, while the factors follow at the next StepConditions.
 */
namespace Zorblets.Game;

// Taking conditions, and what they do while they last.
abstract partial class Fighter
{
    /// <summary>
    /// Sizes an array that is indexed by condition, so each condition in Ticks must be numbered
    /// below ClearHelpful.
    /// </summary>
    const int ConditionCount = (int)Condition.ClearHelpful;
    const float TickSeconds = 1, KnockBackForce = 300, KnockBackSeconds = 0.5f;

    static readonly (Condition Condition, Func<double, double> ShareOf)[] Ticks =
    [
        (Condition.Fire, full => Rules.Get_Sp_3_Fire_Dot(full)),
        (Condition.Bloody, full => Rules.Get_Sp_7_Bloody_Dot(full)),
        (Condition.Poison_Green, full => Rules.Get_Sp_8_Poison_Green_Dot(full)),
        (Condition.Poison_Pupple, full => Rules.Get_Sp_8_Poison_Pupple_Dot(full)),
    ];

    readonly float[] Stream_Condition = new float[ConditionCount];

    // What the factors and the figure stand for. Conditions change seldom, so neither is worked out in other frames.
    ConditionSet applied;

    public ConditionSet BOOL_CONDITION { get; private set; }

    /// <summary>
    /// Worked out in ApplyConditions, because several conditions compete for these two; the factors
    /// below depend on one condition each.
    /// </summary>
    public float Speed_Condition_Move_down { get; private set; } = 1;
    public float Speed_Condition_AttackSpeed_down { get; private set; } = 1;
    public float Speed_Condition_Move_up => applied.Has(Condition.MoveUp) ? 1.3f : 1;
    public float Speed_Condition_AttackSpeed_up => applied.Has(Condition.AttackSpeedUp) ? 1.5f : 1;
    public float Speed_Condition_Defense_down => applied.Has(Condition.DefenseDown) ? 0.5f : 1;
    public float Speed_Condition_Damage_down => applied.Has(Condition.DamageDown) ? 0.7f : 1;
    public float Speed_Condition_Defense_up => applied.Has(Condition.DefenseUp) ? 1.5f : 1;
    public float Speed_Condition_Damage_up => applied.Has(Condition.DamageUp) ? 1.3f : 1;
    /// <summary>
    /// Added to the chance and not multiplied, so its neutral value is 0: a chance of 5 becomes 35.
    /// </summary>
    public float Speed_Condition_Cri_Per_up => applied.Has(Condition.CriticalUp) ? 30 : 0;

    public bool Has(Condition condition) => BOOL_CONDITION.Has(condition);

    public void Condition_Hit(ConditionPacket condition)
    {
        bool resists = Roll(REGIST);
        if (Dead_This)
            return;
        // The order of the cases matters. Clearing comes first and cannot be refused; immunity is
        // tested before resistance, and both only for conditions numbered below MoveUp. A
        // condition that is already present matches no case, so a second hit does not prolong it.
        switch (condition.Index)
        {
            case < Condition.None or > Condition.ClearHarmful:
                break;
            case Condition.ClearHelpful:
                BOOL_CONDITION &= ConditionSet.Harmful;
                break;
            case Condition.ClearHarmful:
                BOOL_CONDITION &= ConditionSet.Helpful;
                break;
            case < Condition.MoveUp when IsImmune(condition.Index):
                Popups.Make_Popup_Txt_Immune(Overhead);
                break;
            case < Condition.MoveUp when resists:
                Popups.Make_Popup_Txt_Regist(Overhead);
                break;
            case var index when !Has(index):
                Run(WaitCondition(condition));
                if (index == Condition.KnockBack)
                    Run(WaitKnockBack());
                break;
        }
    }

    protected virtual bool IsImmune(Condition condition) => false;

    protected virtual void EndKnockBack() => Rigid2d.Kinematic = true;

    IEnumerator<Wait> WaitCondition(ConditionPacket condition)
    {
        BOOL_CONDITION = BOOL_CONDITION.With(condition.Index);
        yield return condition.Seconds;
        BOOL_CONDITION = BOOL_CONDITION.Without(condition.Index);
    }

    IEnumerator<Wait> WaitKnockBack()
    {
        // The body has to be released before the push. The push goes away from the foe's side, and
        // BackLimit still stops it.
        Rigid2d.Kinematic = false;
        Rigid2d.Push(-Forward * KnockBackForce * Node.Right);
        yield return KnockBackSeconds;
        EndKnockBack();
    }

    void StepConditions(float seconds)
    {
        // Has to come before the early return, or the factors would not go back to normal when the
        // last condition ends.
        if (applied != BOOL_CONDITION)
            ApplyConditions();
        if (applied.IsEmpty)
            return;
        foreach (var (condition, shareOf) in Ticks)
        {
            if (!Has(condition) || (Stream_Condition[(int)condition] += seconds) < TickSeconds)
                continue;
            Stream_Condition[(int)condition] = 0;
            // The share is of full health, not of what is left. Suffer ignores a creature that an
            // earlier tick in this loop has killed.
            Suffer(condition, shareOf(Hp_Max));
        }
    }

    void ApplyConditions()
    {
        applied = BOOL_CONDITION;
        bool isHeld = !(applied & ConditionSet.Holding).IsEmpty;
        // Only the strongest slowdown counts: Slow with Elect_Blue gives 0.5, not 0.375.
        float pace = isHeld ? 0 : Has(Condition.Slow) ? 0.5f : Has(Condition.Elect_Blue) ? 0.75f : 1;
        Speed_Condition_AttackSpeed_down = pace;
        // Snare slows walking only. It caps the pace at 0.3, and a held creature stays at 0.
        Speed_Condition_Move_down = Has(Condition.Snare) ? Math.Min(pace, 0.3f) : pace;
        Figure.IsHeld = isHeld;
        Figure.EF_CONDITION.Shown = applied;
    }
}
