/*
 * Runs the tank's charge and turns the chosen skin, tank and trainer skills into shots. OnCreate
 * publishes the instance and shows the tank, OnStart works out the shot's data, and OnUpdate
 * charges, fires by itself if AutoSkill is on and passes the charge to the figure. Shot spends the
 * charge and calls Fire, which spawns OB_BIM at the muzzle and gives it condition and damage. The
 * data are copies, so Set_Tank_Img and Set_Bullet_Data must run again after a selection or skill
 * changes.
 */
namespace Zorblets.Game;

/// <summary>The player's cannon. It charges all the time and fires the shot of the trainer's skin.</summary>
sealed class Tank_Script : Component
{
    const float ChargeRate = 0.7f, SecondShotDelay = 0.35f, Percent = 0.01f;
    const int ShotElement = 1;

    /// <summary>
    /// The tank created last. It is null until OnCreate has run, so callers need a tank to exist.
    /// </summary>
    public static Tank_Script instance { get; private set; } = null!;

    public required TankFigure Figure { get; init; }

    public int Tank_Index { get; private set; } = 1;
    public Template OB_BIM { get; private set; } = null!;
    public float Stream_Time_Skill { get; private set; }
    public float Max_Time_Skill { get; private set; }
    public float Speed_Charge { get; private set; } = 1;
    public bool Bool_Charged { get; private set; }

    /// <summary>The share of the team's power that a shot deals.</summary>
    public float Damage_Plus { get; private set; } = 1;

    /// <summary>Damage on top of that share.</summary>
    public float Damage_Plus_Dot { get; private set; }

    public float DoubleShot_Persent { get; private set; }
    public float Cri_Persent { get; private set; }
    public float Cri_Damage { get; private set; }
    public ConditionPacket SP_SEND { get; private set; }

    /// <summary>The charge, from 0 to 1.</summary>
    public float X_SIZE { get; private set; }

    public bool CanFire => Bool_Charged && Timers.InBattle;

    public void Set_Tank_Img()
    {
        Tank_Index = Record.Selected_Tank;
        // Tank_Index keeps the selection as it is, while the figure gets at least 1 and so has a
        // picture to show.
        Figure.Show(Math.Max(1, Tank_Index));
    }

    /// <summary>Works the shot out anew from the skin, the tank and the trainer's skills.</summary>
    public void Set_Bullet_Data()
    {
        // A selection below 1 falls back to row 1, here and for the tank.
        int skinKey = Math.Max(1, Record.Selected_Trainer);
        var skin = Tables.refSkin[skinKey];
        var tank = Tables.refTank[Math.Max(1, Record.Selected_Tank)];
        Max_Time_Skill = skin.B_RELOAD_TIME;
        SP_SEND = new((Condition)skin.B_SP_INDEX, skin.B_SP_VALUE);
        // The table holds percentages and the two shares add up: 120 from the skin and 30 from the
        // tank make 1.5 times the team's power.
        Damage_Plus = skin.B_DAMAGE * Percent + tank.T_DAMAGE * Percent;
        Damage_Plus_Dot = Skill(TrainerSkill.Damage);
        // With 20 from the skill and 30 from the tank this is 1.5. Together with ChargeRate, a
        // reload time of 10 then fills in 10 / (1.5 × 0.7), about 9.5 seconds.
        Speed_Charge = (Skill(TrainerSkill.Reload) + tank.T_RELOAD) * Percent + 1;
        Cri_Persent = skin.B_CRI_PER + Skill(TrainerSkill.CriticalChance);
        Cri_Damage = skin.B_CRI_DAM + Skill(TrainerSkill.CriticalDamage);
        DoubleShot_Persent = skin.B_DOUBLE_PER + Skill(TrainerSkill.DoubleShot);
        OB_BIM = ItemManager.instance.TANK_BULLET[skinKey];
    }

    /// <summary>Fires when charged during a battle; otherwise the charge is kept.</summary>
    public void Shot()
    {
        if (!CanFire)
            return;
        (Stream_Time_Skill, Bool_Charged) = (0, false);
        Fire(SP_SEND);
        // The roll starts at 1, so a chance of 0 never gives a second shot, and 100 always does.
        if (Host.Random.Range(1f, 100f) <= DoubleShot_Persent)
            Run(WaitDoubleShot());
    }

    /// <summary>Recoil, flash and dust, with no shot and no change to the charge.</summary>
    public void Shot_Just_Effect()
    {
        Figure.Recoil();
        Spawn(TankFigure.FX_FIRE, Figure.Pos_Attack);
        Spawn(TankFigure.FX_DUST_BACK, Figure.Pos_Attack);
    }

    protected override void OnCreate()
    {
        instance = this;
        Set_Tank_Img();
    }

    protected override void OnStart() => Set_Bullet_Data();

    protected override void OnUpdate()
    {
        // The cap keeps a full charge waiting at its maximum until a shot sets it to 0.
        Stream_Time_Skill = Math.Min(Max_Time_Skill, Stream_Time_Skill + DeltaTime * Speed_Charge * ChargeRate);
        Bool_Charged = Stream_Time_Skill >= Max_Time_Skill;
        // Firing comes before the lines that feed the figure, so the bar and the glow drop in the
        // same update as an automatic shot.
        if (CanFire && Prefs.GetInt(PrefKey.AutoSkill) == 1)
            Shot();
        X_SIZE = Math.Min(Stream_Time_Skill / Max_Time_Skill, 1);
        Figure.OB_EFFECT_ON.Active = CanFire;
        Figure.Sp_Bar.Value = X_SIZE;
    }

    static float Skill(int skill) => Rules.Get_Trainer_Skill_Val(skill);

    IEnumerator<Wait> WaitDoubleShot()
    {
        yield return SecondShotDelay;
        // Calls Fire and not Shot, so the second shot costs no charge and cannot roll for a third.
        // It gets an empty packet in place of SP_SEND.
        Fire(default);
    }

    void Fire(ConditionPacket condition)
    {
        // Recoil and flash play even when the spawned node has no IAttack to receive damage.
        Shot_Just_Effect();
        if (Spawn(OB_BIM, Figure.Pos_Attack).Get<IAttack>() is not { } shot)
            return;
        if (condition.Index != Condition.None)
            shot.SET_CONDITION(condition);
        // A team power of 1000 with a share of 1.5 and 40 on top deals 1540. The power is read at
        // each shot, so a change in the team counts at once.
        float damage = (float)Rules.Check_Now_Team_Power() * Damage_Plus + Damage_Plus_Dot;
        shot.SET_DAMAGE(new(ShotElement, damage, Cri_Persent, Cri_Damage, TrueDamage: 0));
    }

    static class TrainerSkill
    {
        public const int Damage = 1, Reload = 2, CriticalChance = 3, CriticalDamage = 4, DoubleShot = 5;
    }
}
