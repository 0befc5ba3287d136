namespace Zorblets.Game;

// Ordinary attacks and the skill.
abstract partial class Fighter
{
    const float BlowReach = 0.7f, SkillDelay = 0.4f;

    public bool Melee { get; init; }

    /// <summary>The hit object of an ordinary attack.</summary>
    public Template BIM { get; set; } = null!;

    public required Template FX_Slash { get; init; }

    /// <summary>The skill's damage, in percent of an ordinary attack's.</summary>
    public int SKILL_P_DAMAGE { get; protected set; }

    /// <summary>The skill's cool-down in seconds.</summary>
    public int SKILL_P_PERSENT { get; protected set; }

    /// <summary>The skill gauge: the seconds of the cool-down that have passed.</summary>
    public float SKILL_P_STREAM { get; set; }

    public int SKILL_P_PERSENT_RANDOM { get; private set; }

    /// <summary>The last ordinary attack, as conditions changed it.</summary>
    public AttackPacket send_bim_data_end { get; private set; }

    protected Vector2 Muzzle => Figure.Bim_Pos.WorldPosition;

    protected bool IsSkillReady => SKILL_P_STREAM >= SKILL_P_PERSENT && Timers.InBattle;

    protected abstract bool HasSkill { get; }
    protected abstract Template SkillFlash { get; }

    /// <summary>Fires the skill by chance, reading the cool-down as a percent.</summary>
    public void check_sk_passive()
    {
        SKILL_P_PERSENT_RANDOM = Host.Random.Range(1, 101);
        if (HasSkill && SKILL_P_PERSENT >= SKILL_P_PERSENT_RANDOM)
            FireSkill();
    }

    /// <summary>The wind-up is complete.</summary>
    protected abstract void BeginAttack();

    /// <summary>Gives the effect and the hit object of an attack their side's look.</summary>
    protected abstract void DressAttack(Node slash, Node hit);

    /// <summary>Runs in each frame in which the gauge is full.</summary>
    protected abstract void OnGaugeFull();

    protected abstract Node MakeSkill();

    /// <returns>
    /// False when the attack is dropped: the creature is not winding up against a living foe in a running battle.
    /// </returns>
    protected bool Attack()
    {
        if (Target is not { } target || State != FighterState.WindingUp || !Timers.InBattle)
            return false;
        send_bim_data_end = send_bim_data with
        {
            Damage = send_bim_data.Damage * Speed_Condition_Damage_down * Speed_Condition_Damage_up,
            CritChance = send_bim_data.CritChance + Speed_Condition_Cri_Per_up,
        };
        if (!Melee)
            Aim(target);
        var place = Melee ? Vector2.Lerp(Node.WorldPosition, target.WorldPosition, BlowReach) : Muzzle;
        var hit = Reuse(BIM, place, Figure.Bim_Pos.Rotation);
        DressAttack(Reuse(FX_Slash, place), hit);
        hit.Get<IAttack>()!.SET_DAMAGE(send_bim_data_end);
        return true;
    }

    protected void FireSkill()
    {
        Figure.Lunge();
        Run(WaitSkill_Passive());
    }

    IEnumerator<Wait> WaitSkill_Passive()
    {
        Reuse(SkillFlash, Muzzle);
        yield return SkillDelay;
        MakeSkill().Get<IAttack>()?.SET_DAMAGE(send_skill_data);
    }

    void StepSkill(float seconds)
    {
        if (!HasSkill)
            return;
        if (SKILL_P_STREAM < SKILL_P_PERSENT)
        {
            SKILL_P_STREAM += seconds;
            return;
        }
        SKILL_P_STREAM = SKILL_P_PERSENT;
        OnGaugeFull();
    }
}
