/*
 * Sets up and runs one fighter of the player's side on top of the shared Fighter behaviour.
 * Set_Index turns a creature index into stats and attack templates, and ends in Set_Data, which
 * adds the hit points to the side's totals in Battle. From then on the overrides answer the base
 * class: they start attacks, fire the skill when its gauge fills, tint the sprite and report the
 * death. The gauge, SKILL_P_STREAM, links Set_Index, which gives it a head start, with Use_Skill,
 * which empties it.
 */
namespace Zorblets.Game;

/// <summary>A fighter of the player's side: a board creature, or a team creature with a skill.</summary>
sealed class Player_Zorblet : Fighter
{
    const float ExtraAttackDelay = 0.25f, RefillSeconds = 0.5f, FlashSeconds = 0.1f;
    const float LeastHeadStart = 0.3f, MostHeadStart = 0.7f;

    // Pure red would turn the blue and green creatures black.
    static readonly Color Hurt = new(1, 0.45f, 0.45f);

    float flashLeft;

    /// <summary>A board creature: its star does not choose its templates.</summary>
    public bool Mix_Mon { get; init; }

    /// <summary>By star, from 1.</summary>
    public required IReadOnlyList<Template> BIMOB_CHOOSE { get; init; }

    /// <summary>By star, from 1; empty for a creature without a skill.</summary>
    public IReadOnlyList<Template> SKILLOB_CHOOSE { get; init; } = [];

    public Template? SKILL { get; private set; }
    public int index_this { get; private set; }
    public int Star_This { get; private set; }

    /// <summary>The team slot.</summary>
    public int Egg_Numb { get; private set; }

    public float Speed { get; private set; } = 1;
    public float Attack_F_Time { get; private set; } = 0.3f;
    public float Attack_Speed_Rune { get; private set; } = 1;

    /// <summary>The chance of an extra attack, in percent.</summary>
    public int CRAZY_PHY { get; set; }

    /// <summary>The chance that a used skill is ready again at once, in percent.</summary>
    public int CRAZY_MAGIC { get; set; }

    protected override double SideHp { get => Battle.Current.Now_Hp_Player; set => Battle.Current.Now_Hp_Player = value; }
    protected override double SideHpMax { get => Battle.Current.Max_Hp_Player; set => Battle.Current.Max_Hp_Player = value; }
    protected override string FoeTag => BattleTag.Enemy;
    protected override int Forward => 1;
    protected override float BackLimit => -7;
    protected override float WalkSpeed => Speed;
    protected override float AttackInterval => Attack_F_Time;
    protected override float WindUpRate => Attack_Speed_Rune;
    protected override int DodgeRoll => 100;
    protected override bool IsInvulnerable => Has(Condition.Shield);
    /// <summary>
    /// At star 0 a creature has no skill, even though Set_Index may have given it the first skill
    /// template.
    /// </summary>
    protected override bool HasSkill => Star_This > 0 && SKILL is not null;
    protected override Template SkillFlash => ItemManager.instance.EF_PING[Element.None];

    bool IsTeamCreature => CreatureIndex.IsTeam(index_this);

    /// <summary>
    /// Call it once per creature, after Set_Depth: Set_Data reads the depth and adds Hp to the
    /// side's totals, so a second call would count the creature twice.
    /// </summary>
    public void Set_Index(int index)
    {
        var row = Tables.refZorblet[index];
        index_this = index;
        Lv_This = Record.ZorbLet_Lv[index];
        Star_This = Record.ZorbLet_Grade[index];
        Index_Elemental = row.ZB_ELEMENTAL;
        Attack_F_Time = row.ZB_AT_SPEED;
        Speed = row.ZB_MOVE_SPEED;
        Attack_Speed_Rune = Rules.Total_Attack_Speed_ZBR(index);
        Damage_my = Rules.Total_Damage_ZBR(index);
        Hp = Rules.Total_Hp_ZBR(index);
        Defense = Rules.Total_Defense_ZBR(index);
        Cri_Per = Rules.Total_Cri_Per_ZBR(index);
        Cri_Dam = Rules.Total_Cri_Dam_ZBR(index);
        TrueDam_Per = Rules.Total_True_Dam_ZBR(index);
        SKILL_P_DAMAGE = row.ZB_SP1_VALUE;
        SKILL_P_PERSENT = row.ZB_SP1_PERSENT;
        // The gauge starts 30 to 70 percent full: with SKILL_P_PERSENT at 10, between 3 and 7.
        SKILL_P_STREAM = Host.Random.Range(LeastHeadStart, MostHeadStart) * SKILL_P_PERSENT;
        CRAZY_PHY = Rules.Rune_Crazy_Phy(index);
        CRAZY_MAGIC = Rules.Rune_Crazy_Magic(index);

        // Stars beyond the list take its last template: star 5 with three templates gives index 2,
        // and star 0 gives index 0. An empty BIMOB_CHOOSE throws.
        int choice = Mix_Mon ? 0 : Math.Clamp(Star_This, 1, BIMOB_CHOOSE.Count) - 1;
        BIM = BIMOB_CHOOSE[choice];
        // A skill list too short for the choice gives null, so HasSkill is false.
        SKILL = SKILLOB_CHOOSE.ElementAtOrDefault(choice);
        Set_Data();
    }

    public void Set_Egg_Numb(int slot) => Egg_Numb = slot;

    /// <summary>Fires a team creature's skill if its gauge is full and the battle runs.</summary>
    public void Use_Skill()
    {
        if (!IsTeamCreature || !IsSkillReady || Dead_This)
            return;
        FireSkill();
        SKILL_P_STREAM = 0;
        if (!Roll(CRAZY_MAGIC))
            return;
        Reuse(ItemManager.instance.EF_Passive[ItemManager.SkillRefillFlash], Muzzle);
        // Stops RefillSeconds short of full: a gauge of 10 resumes at 9.5. It must follow the
        // reset to 0, which would wipe it out.
        SKILL_P_STREAM = SKILL_P_PERSENT - RefillSeconds;
    }

    protected override void BeginAttack()
    {
        // The chance is rolled only after an attack that succeeded.
        if (Attack() && Roll(CRAZY_PHY))
            Run(Wait_CrazyAttack());
    }

    protected override void DressAttack(Node slash, Node hit) => Figure.Lunge();

    protected override void OnGaugeFull()
    {
        if (Prefs.GetInt(PrefKey.AutoSkillTeam) == 1)
            Use_Skill();
    }

    protected override Node MakeSkill() => Spawn(SKILL!, Muzzle);

    /// <summary>
    /// A new hit during the flash restarts its time.
    /// </summary>
    protected override void Sprite_Alpha() => (Figure.Sprite_This.Color, flashLeft) = (Hurt, FlashSeconds);

    protected override void StepOwn(float seconds)
    {
        // The first test keeps the colour from being reset on every step once the flash is over.
        if (flashLeft > 0 && (flashLeft -= seconds) <= 0)
            Figure.Sprite_This.Color = Color.White;
    }

    protected override void EndKnockBack()
    {
        Rigid2d.Velocity = default;
        base.EndKnockBack();
    }

    protected override void ReportDeath(Battle battle)
    {
        battle.Death_Player();
        // Egg_Numb means something only for a team creature, so only that one reports its slot.
        if (IsTeamCreature)
            battle.Death_Player_Index(Egg_Numb);
    }

    IEnumerator<Wait> Wait_CrazyAttack()
    {
        Reuse(ItemManager.instance.EF_Passive[ItemManager.ExtraAttackFlash], Muzzle);
        yield return ExtraAttackDelay;
        // Calls Attack, not BeginAttack, so an extra attack can't roll for another.
        Attack();
    }
}
