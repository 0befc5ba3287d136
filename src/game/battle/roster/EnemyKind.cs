namespace Zorblets.Game;

/// <summary>Base stats. The stage rows repeat every hundred stages, so what makes a late stage hard is its level.</summary>
sealed record EnemyRole(bool Melee, int Damage, int Hp, int Defense, float Interval, float Speed, float Width)
{
    public static readonly EnemyRole Brawler =
        new(true, Damage: 42, Hp: 625, Defense: 10, Interval: 1, Speed: 2.4f, Width: 2.9f);
    public static readonly EnemyRole Shooter =
        new(false, Damage: 42, Hp: 440, Defense: 6, Interval: 1.1f, Speed: 2, Width: 2.8f);
    public static readonly EnemyRole Tank =
        new(true, Damage: 38, Hp: 1000, Defense: 20, Interval: 1.3f, Speed: 1.8f, Width: 3.3f);
    public static readonly EnemyRole Caster =
        new(false, Damage: 30, Hp: 500, Defense: 8, Interval: 1.1f, Speed: 1.9f, Width: 2.9f);
}

enum EnemyRank
{
    Ordinary,
    Boss,

    /// <summary>A golem or an ancient: it fills the screen and grows stronger until it falls.</summary>
    Giant,
}

/// <summary>One kind of enemy, from which its ordinary and its boss form are made.</summary>
/// <param name="Skill">Of its ordinary form only a caster uses it; every boss does.</param>
sealed record EnemyKind(int Number, string Picture, int Element, EnemyRole Role, EnemySkill Skill)
{
    const float OrdinarySize = 0.85f;
    const float CrownWidth = 1.7f, BossSize = 1.7f, GiantWidth = 11, HighestNumbers = 5, GrowthSeconds = 20;
    const int BossDamage = 3, BossHp = 10, GiantHp = 15, OrdinaryHp = 625;

    /// <summary>What its ordinary attacks now and then inflict.</summary>
    public Condition Inflicts { get; init; }

    /// <summary>The share of its role's damage and health that it has.</summary>
    public float Vigour { get; init; } = 1;

    public bool Flies { get; init; }
    public int Dodge { get; init; }
    public ConditionSet Immune { get; init; }

    public Node Build(EnemyRank rank)
    {
        bool boss = rank != EnemyRank.Ordinary, giant = rank == EnemyRank.Giant, melee = Role.Melee;
        bool heavy = melee && (giant || Role == EnemyRole.Tank);
        float width = giant ? GiantWidth : boss ? Role.Width * BossSize : Role.Width * OrdinarySize;
        var bearing = heavy ? FighterMotions.Heavy : FighterMotions.For(melee, Flies);
        var figure = new Figure(Picture, width, bearing, facing: -1, headroom: rank == EnemyRank.Boss ? CrownWidth * 0.6f : 0);
        var box = boss ? new Vector2(0.5f, 0.8f) * width : FighterBody.Ordinary;
        float bulk = (box.X - FighterBody.Ordinary.X) / 2;
        float numbers = Math.Min(0.7f * width, HighestNumbers);
        var slash = !melee ? BattleEffects.MuzzleFlash : boss ? BattleEffects.HeavySlash : BattleEffects.Slash;
        return FighterBody.Build(BattleTag.Enemy, figure, box, scale: boss ? 1.6f : 0.85f, fighter: new Enemy_Zorblet
        {
            Figure = figure,
            INDEX_MON = Number,
            Index_Elemental = Element,
            Melee = melee,
            AttackRange = melee ? FighterBody.MeleeRange + bulk / 2 : FighterBody.ShotRange,
            Attack_Speed = Role.Interval,
            Move_Speed = Role.Speed,
            Default_Damage = Share(boss ? Role.Damage * BossDamage : Role.Damage),
            Default_Hp = Share(HpOf(rank)),
            Default_Defesne = Role.Defense,
            Persent_Dodge = Dodge,
            REGIST = boss ? 30 : Role == EnemyRole.Tank ? 20 : 0,
            REGIST_CONDITION = giant ? Immune.With(Condition.KnockBack) : Immune,
            BIM = Attacks.OfEnemy(melee, Element, Inflicts),
            FX_Slash = slash[Element],
            With_Wait_Attack = heavy,
            OB_SKILL = boss || Role == EnemyRole.Caster ? () => Skill.Build(Element) : null,
            SKILL_PERSENT = Skill.CoolDown,
            SKILL_DAMAGE = Skill.Damage,
            Boss_Bool = boss,
            Ani_Attack = rank == EnemyRank.Boss ? Crown(figure) : null,
            OB_ELEMENTAL = boss ? Badge(figure) : null,
            With_Rune = giant,
            With_Cristal = giant,
            Bool_Stronger_Monster = giant,
            Stronger_Time = GrowthSeconds,
            UPPOS_1 = new(0, numbers),
            UPPOS_2 = new(0, numbers + 0.75f),
        });
    }

    int Share(int stat) => (int)MathF.Round(Vigour * stat);

    // A boss keeps only half of what sets its role apart, or a tank's stage would be a wall between two easy ones.
    int HpOf(EnemyRank rank) => rank switch
    {
        EnemyRank.Ordinary => Role.Hp,
        EnemyRank.Boss => (Role.Hp + OrdinaryHp) / 2 * BossHp,
        _ => OrdinaryHp * GiantHp,
    };

    static Animator Crown(Figure figure)
    {
        var body = figure.Sprite_This;
        var animator = new Animator { Set = FighterMotions.Crown };
        body.Add(new Sprite("boss_crown", CrownWidth) { Y = body.Width * 0.93f, Rotation = 8, Order = 1 }.With(animator));
        return animator;
    }

    static Sprite Badge(Figure figure) =>
        figure.Stand.Add(new Sprite("", 1.1f)
        {
            Position = new(-figure.HPBAR_ACTIVE.Width / 2 - 0.4f, figure.Height + 0.15f),
            Order = BattleOrder.HpBar,
        });
}
