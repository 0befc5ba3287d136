/*
 * Runs a hero's attacks, each as a trigger on the animator followed by a coroutine that waits for
 * the wind-up before anything is spawned. A normal attack goes from attack_shot through WaitSlash
 * to toslash, then adds a step of charge with Stream_ULT. Once the charge is full, toskill_ult
 * spends it and WaitSkill spawns the skill with a fixed blow. Damage reaches a spawned object
 * through IHeroBullet, and one without that component gets none.
 */
namespace Zorblets.Game;

/// <summary>What a hero's bullet is told. Battle hit objects do not take it.</summary>
readonly record struct HeroBlow(int Damage, int Pierces, bool IsCritical);

interface IHeroBullet
{
    void SET_DAMAGE(HeroBlow blow);
}

/// <summary>A hero whose slashes charge an ultimate skill.</summary>
sealed class Player_Hero_Lobby : Component
{
    const float WindUp = 0.2f, Spread = 0.2f, CriticalScale = 2;

    static readonly HeroBlow Ultimate = new(1000, 5, false);

    public static Player_Hero_Lobby instance { get; private set; } = null!;

    public required Animator Player_Animator { get; init; }
    public required Template EF_Slash { get; init; }
    public required Template EF_Ping { get; init; }
    public required Node Pos_Skill_Ping { get; init; }
    public required Node Pos_Slash { get; init; }
    public required Template Bim_Ob { get; init; }
    public required Node ULT_Bar { get; init; }
    public required Node HP_Bar { get; init; }
    public required IReadOnlyList<Template> Skill_Ob { get; init; }

    public int HP { get; set; }
    public int HP_MAX { get; set; }
    public int DAMAGE { get; set; }
    public int CRI_PERSENT { get; set; }
    public int CRI_DAMAGE { get; set; }
    public int PASS_NUM { get; set; }
    public int DOUBLESHOT_PERSENT { get; set; }
    public float ULT_MAX { get; set; }
    public float ULT_Stream { get; private set; }
    public bool Ult_On { get; private set; }

    public void SetPlayerData()
    {
        (HP, HP_MAX, DAMAGE, PASS_NUM) = (100, 100, 100, 0);
        (CRI_PERSENT, CRI_DAMAGE, DOUBLESHOT_PERSENT) = (1, 50, 10);
        (ULT_MAX, ULT_Stream) = (50, 0);
        SetBar();
    }

    /// <summary>
    /// Scales each bar to its share of the maximum, so both maxima must be set to something other
    /// than zero first, as SetPlayerData does. HP needs the cast: as integers, 50 / 100 would be 0.
    /// </summary>
    public void SetBar()
    {
        ULT_Bar.Scale = new(ULT_Stream / ULT_MAX, 1);
        HP_Bar.Scale = new(HP / (float)HP_MAX, 1);
    }

    public void toattack() => attack_shot();

    public void attack_shot()
    {
        Player_Animator.SetTrigger("attack");
        Run(WaitSlash());
    }

    /// <summary>
    /// The flag is set on the call after the charge fills: with ULT_MAX at 50, calls 1 to 50 add
    /// charge and call 51 sets Ult_On. The skill itself goes by the charge, not the flag.
    /// </summary>
    public void Stream_ULT()
    {
        if (ULT_Stream < ULT_MAX)
            ULT_Stream++;
        else
            Ult_On = true;
        SetBar();
    }

    public void toslash()
    {
        int Rand_numb_Cri = Host.Random.Range(0, 100), Rand_numb_Double = Host.Random.Range(0, 100);
        bool Critical_Bool = Rand_numb_Cri <= CRI_PERSENT;
        // Multiplying before dividing keeps the percentage in integer arithmetic: 100 + 100 * 50 /
        // 100 = 150, while 50 / 100 on its own would give 0.
        int Send_Damage = Critical_Bool ? DAMAGE + DAMAGE * CRI_DAMAGE / 100 : DAMAGE;
        var blow = new HeroBlow(Send_Damage, PASS_NUM, Critical_Bool);
        // A double shot reuses the same blow, so both bullets are critical or neither is. The
        // first scatters up to 0.4 up or down, the second up to 0.2.
        Slash(blow, 2 * Spread);
        if (Rand_numb_Double <= DOUBLESHOT_PERSENT)
            Slash(blow, Spread);
    }

    public void toskill_ult()
    {
        // The charge is emptied before the wind-up starts, so a second call during the wait is
        // turned away here.
        if (ULT_Stream < ULT_MAX)
            return;
        (Ult_On, ULT_Stream) = (false, 0);
        Player_Animator.SetTrigger("attack");
        Run(WaitSkill());
    }

    protected override void OnStart()
    {
        instance = this;
        SetPlayerData();
    }

    IEnumerator<Wait> WaitSlash()
    {
        yield return WindUp;
        toslash();
        Stream_ULT();
    }

    IEnumerator<Wait> WaitSkill()
    {
        Spawn(EF_Ping, Pos_Skill_Ping.WorldPosition);
        yield return WindUp;
        Spawn(Skill_Ob[0], Pos_Slash.WorldPosition, Node.WorldRotation).Get<IHeroBullet>()?.SET_DAMAGE(Ultimate);
        Stream_ULT();
    }

    void Slash(HeroBlow blow, float height)
    {
        // The place is drawn once, to keep the slash effect and its bullet together.
        var place = Pos_Slash.WorldPosition + new Vector2(Host.Random.Range(-Spread, Spread), Host.Random.Range(-height, height));
        Spawn(EF_Slash, place, Node.WorldRotation);
        var bullet = Spawn(Bim_Ob, place, Node.WorldRotation);
        bullet.Get<IHeroBullet>()?.SET_DAMAGE(blow);
        if (blow.IsCritical)
            bullet.Scale = new(CriticalScale);
    }
}
