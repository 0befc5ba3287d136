/*
 * Supplies what the enemy side adds to the shared fighter: stats grown by level, its look in an
 * attack, the timing of its skill and its rewards. Set_Index or Set_Index_Boss comes first; each
 * hands SetUp a level from the current battle and works out the gold and experience that
 * ReportDeath passes on later. After that the base class drives the frames and calls back here:
 * BeginAttack when a wind-up is complete, OnGaugeFull while the skill gauge is full, and StepOwn
 * for growth over time.
 */
namespace Zorblets.Game;

/// <summary>A fighter of the other side. Its stats are those of its template, raised by the stage's level.</summary>
sealed class Enemy_Zorblet : Fighter
{
    /// <summary>How long after its animation begins a heavy blow lands.</summary>
    public const float AttackDelay = 0.25f;

    const float GrowthShare = 0.2f, SmallScale = 0.9f, LargeSkillScale = 1.5f;

    /// <summary>The kind that the kill statistics count it under.</summary>
    public int INDEX_MON { get; init; }

    public bool Boss_Bool { get; init; }
    public bool With_Rune { get; init; }
    public bool With_Cristal { get; init; }

    /// <summary>Strikes <see cref="AttackDelay"/> after its animation begins.</summary>
    public bool With_Wait_Attack { get; init; }

    /// <summary>A second animator that joins in each attack.</summary>
    public Animator? Ani_Attack { get; init; }

    /// <summary>Hits a fifth harder after every <see cref="Stronger_Time"/> seconds.</summary>
    public bool Bool_Stronger_Monster { get; init; }

    public float Stronger_Time { get; init; } = 30;
    public float Stronger_Time_Stream { get; private set; }

    /// <summary>
    /// Seconds of wind-up that an attack needs, so a smaller value strikes more often. At 0.5 with
    /// AttackSpeedUp (factor 1.5) the wind-up takes about 0.33 seconds.
    /// </summary>
    public float Attack_Speed { get; init; } = 0.5f;
    public float Move_Speed { get; init; } = 2;
    public int Default_Damage { get; init; } = 10;
    public int Default_Hp { get; init; } = 100;
    public int Default_Defesne { get; init; } = 10;

    /// <summary>The conditions that it is immune to.</summary>
    public ConditionSet REGIST_CONDITION { get; init; }

    /// <summary>A boss's element badge.</summary>
    public Sprite? OB_ELEMENTAL { get; init; }

    public Template? OB_SKILL { get; init; }

    /// <summary>The skill's cool-down in seconds.</summary>
    public int SKILL_PERSENT { get; init; }

    public int SKILL_DAMAGE { get; init; }

    public int Index_ZB { get; private set; }
    public int DROP_GOLD { get; private set; }
    public int DROP_EXP { get; private set; }

    public bool With_Attack_Ani => Ani_Attack is not null;

    /// <summary>
    /// One total for the whole enemy side. Lose and GetHeal change it together with the creature's
    /// own Hp.
    /// </summary>
    protected override double SideHp { get => Battle.Current.Now_Hp_Enemy; set => Battle.Current.Now_Hp_Enemy = value; }
    protected override double SideHpMax { get => Battle.Current.Max_Hp_Enemy; set => Battle.Current.Max_Hp_Enemy = value; }
    protected override string FoeTag => BattleTag.Player;
    protected override int Forward => -1;
    protected override float BackLimit => 11;
    protected override float WalkSpeed => Move_Speed;
    protected override float AttackInterval => Attack_Speed;
    /// <summary>
    /// Rolls run from 1 to 99, so a dodge of 33 avoids one hit in three and a dodge of 99 avoids
    /// them all.
    /// </summary>
    protected override int DodgeRoll => 99;
    protected override int Dust => Boss_Bool ? EffectManager_Game.BossDust : base.Dust;
    protected override bool HasSkill => OB_SKILL is not null;
    protected override Template SkillFlash => ItemManager.instance.EF_PING[Index_Elemental];

    bool IsSmall => Node.Scale.X < SmallScale;

    public void Set_Index(int index)
    {
        SetUp(index, Battle.Current.LV_ZB);
        DROP_GOLD = Rules.Get_Drop_Gold_by_enemy(Lv_This);
        DROP_EXP = Rules.Get_Exp_by_enemy(Lv_This);
    }

    public void Set_Index_Boss(int index)
    {
        SetUp(index, Battle.Current.LV_BOSS_ZB);
        DROP_GOLD = Rules.Get_Drop_Gold_by_enemy_boss(Lv_This);
        DROP_EXP = Rules.Get_Exp_by_enemy_boss(Lv_This);
        OB_ELEMENTAL?.Picture = $"element_{Index_Elemental}";
    }

    protected override bool IsImmune(Condition condition) => REGIST_CONDITION.Has(condition);

    protected override void BeginAttack()
    {
        Figure.Lunge();
        Ani_Attack?.SetTrigger(FighterMotions.SecondAttack);
        if (With_Wait_Attack)
            Run(WaitAttack());
        else
            Attack();
    }

    protected override void DressAttack(Node slash, Node hit)
    {
        if (Melee)
        {
            // The foe is to the left, so the blow's picture is mirrored to face it.
            slash.Scale = new(-1, 1);
            return;
        }
        // Attack has just turned the hit object along the aim; the flash takes the same angle.
        slash.Rotation = hit.Rotation;
        if (IsSmall)
            hit.Scale = Vector2.One;
    }

    protected override void OnGaugeFull()
    {
        // Outside a running battle the gauge stays full, and the skill fires in the first frame in
        // which the battle runs.
        if (!IsSkillReady)
            return;
        FireSkill();
        // Emptied at once, so the next cool-down already runs during the delay before the skill
        // appears.
        SKILL_P_STREAM = 0;
    }

    protected override Node MakeSkill()
    {
        // OB_SKILL is set here, because both ways into FireSkill check HasSkill first.
        var skill = Spawn(OB_SKILL!, Muzzle);
        skill.Scale = new(IsSmall ? 1 : LargeSkillScale);
        return skill;
    }

    protected override void Sprite_Alpha() =>
        Figure.Sprite_This.Play(Boss_Bool ? FighterMotions.FaintBlink : FighterMotions.Blink);

    protected override void StepOwn(float seconds)
    {
        // The timer advances only for creatures that grow, because the first test ends the
        // condition for the others.
        if (!Bool_Stronger_Monster || (Stronger_Time_Stream += seconds) < Stronger_Time)
            return;
        Stronger_Time_Stream = 0;
        (send_bim_data, send_skill_data) = (Grown(send_bim_data), Grown(send_skill_data));
        Figure.Play(FighterMotions.Swell);
    }

    protected override void ReportDeath(Battle battle)
    {
        // Needs the node's position, so it has to run before Death_This destroys the node. A boss
        // reports twice, once as a boss and once as an ordinary enemy.
        battle.Drop(new(Node.WorldPosition, DROP_GOLD, DROP_EXP, Boss_Bool, With_Rune, With_Cristal));
        if (Boss_Bool)
            battle.Death_Enemy_Boss();
        battle.Death_Enemy();
        battle.Death_Enemy_by_Index(INDEX_MON);
    }

    /// <summary>
    /// Adds a fifth, cut to a whole number. Growth compounds: 100 becomes 120, then 144, then 172
    /// (28.8 is cut to 28). Damage below 5 does not grow.
    /// </summary>
    static AttackPacket Grown(AttackPacket attack) =>
        attack with { Damage = attack.Damage + MathF.Truncate(attack.Damage * GrowthShare) };

    void SetUp(int index, int level)
    {
        Index_ZB = index;
        Lv_This = level;
        Damage_my = Rules.Get_Damage_Up_By_Lv(Default_Damage, level);
        Hp = Rules.Get_Hp_Up_By_Lv(Default_Hp, level);
        Defense = Rules.Get_Defense_Up_By_Lv(Default_Defesne, level);
        Cri_Per = Rules.Default_Cri_Per();
        Cri_Dam = Rules.Default_Cri_Dam();
        TrueDam_Per = Rules.Default_True_Dam();
        // The base class reads these copies for the gauge and for the chance in check_sk_passive.
        SKILL_P_DAMAGE = SKILL_DAMAGE;
        SKILL_P_PERSENT = SKILL_PERSENT;
        Set_Data();
    }

    IEnumerator<Wait> WaitAttack()
    {
        // WindUp sets the state to Searching right after BeginAttack. The late blow therefore
        // lands only if the creature has meanwhile found a foe, come within range and begun to
        // wind up again; otherwise Attack drops it.
        yield return AttackDelay;
        Attack();
    }
}
