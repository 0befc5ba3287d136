/*
 * Carries a hit from the packet to the loss of hit points and death. GetDam_Array and
 * GetDam_Array_Magic go through Take, which applies defense and the critical roll, and then
 * GetDamage, which handles dodging and extra hits. Ticks and extra hits enter at Suffer and so
 * skip defense and dodge. Both routes end in Lose, which keeps the side's total in step with Hp
 * and calls Death_This at zero.
 */
namespace Zorblets.Game;

// Losing and regaining hit points, and death.
abstract partial class Fighter
{
    static readonly (Condition Condition, Func<double, double> ShareOf)[] ExtraHits =
    [
        (Condition.Ice, hit => Rules.Get_Sp_2_Ice_Hit(hit)),
        (Condition.Elect_Yello, hit => Rules.Get_Sp_4_Elect_Yello_Hit(hit)),
        (Condition.Elect_Blue, hit => Rules.Get_Sp_5_Elect_Blue_Hit(hit)),
        (Condition.Bloody, hit => Rules.Get_Sp_7_Bloody_Hit(hit)),
        (Condition.Blind, hit => Rules.Get_Sp_11_Dark_Hit(hit)),
        (Condition.Sleep, hit => Rules.Get_Sp_13_Sleep_Hit(hit)),
        (Condition.Target, hit => Rules.Get_Sp_14_Target_Hit(hit)),
    ];

    /// <summary>Where damage numbers appear, from the creature's feet.</summary>
    public Vector2 UPPOS_1 { get; init; } = new(0, 2);

    /// <summary>Where all other numbers and words appear.</summary>
    public Vector2 UPPOS_2 { get; init; } = new(0, 2.75f);

    /// <summary>The highest roll that a dodge has to match.</summary>
    protected abstract int DodgeRoll { get; }

    protected virtual bool IsInvulnerable => false;

    /// <summary>The entry of <see cref="EffectManager_Game.FX_DUST"/> that it dies in.</summary>
    protected virtual int Dust => EffectManager_Game.DeathDust;

    static ItemManager Popups => ItemManager.instance;

    Vector2 Overhead => Node.WorldPosition + UPPOS_2;

    public void GetDam_Array(AttackPacket attack) => Take(attack, DamageKind.Ordinary, DamageKind.Critical);

    public void GetDam_Array_Magic(AttackPacket attack) => Take(attack, DamageKind.Skill, DamageKind.CriticalSkill);

    public void GetDamage(double damage, DamageKind kind)
    {
        if (Dead_This)
            return;
        // The hit still runs its course: the figure flinches, may dodge, and otherwise shows a 0.
        if (IsInvulnerable)
            damage = 0;
        Figure.Flinch();
        // The lowest roll is 1, so a dodge of 0 never avoids a hit.
        if (Persent_Dodge >= Host.Random.Range(1, DodgeRoll + 1))
        {
            Popups.Make_Popup_Txt_Miss(Overhead);
            return;
        }
        Figure.HPBAR_ACTIVE.Active = true;
        // Only the number shown is cut to a whole one; 12.9 shows as 12 but takes 12.9.
        Popups.Make_Popup_Txt_Damage(Node.WorldPosition + UPPOS_1, kind, (int)damage);
        Lose(damage);
        if (Dead_This)
            return;
        Sprite_Alpha();
        // Each extra is a share of the hit itself, not of earlier extras, and sets off no further
        // extras.
        foreach (var (condition, shareOf) in ExtraHits)
        {
            if (Has(condition))
                Suffer(condition, shareOf(damage));
        }
    }

    public void GetHeal(int percent)
    {
        if (Dead_This)
            return;
        double heal = Hp_Max * percent / 100;
        // Must come before Hp changes, since it measures the room left. With 190 of 200 and 10
        // percent, the side's total gains 10, while the popup shows the full 20.
        Plus_UI_Hp_Bar(Math.Min(heal, Hp_Max - Hp));
        Hp = Math.Min(Hp + heal, Hp_Max);
        Popups.Make_Popup_Txt_Heal(Overhead, (int)heal);
    }

    /// <summary>The flash of a hit that landed.</summary>
    protected abstract void Sprite_Alpha();

    protected abstract void ReportDeath(Battle battle);

    void Take(AttackPacket attack, DamageKind plain, DamageKind critical)
    {
        if (!Timers.InBattle)
            return;
        // With both conditions a defense of 40 counts as 30 (0.5 times 1.5).
        double defense = Speed_Condition_Defense_down * Defense * Speed_Condition_Defense_up;
        double damage =
            Rules.Get_Damage_With_Defense(attack.Element, Index_Elemental, (int)attack.Damage, defense, attack.TrueDamage);
        // CritDamage is a percentage on top: 80 with 50 becomes 120.
        if (Host.Random.Range(0f, 100f) <= attack.CritChance)
            GetDamage(damage + damage * attack.CritDamage * 0.01f, critical);
        else
            GetDamage(damage, plain);
    }

    /// <summary>An extra hit or a tick.</summary>
    void Suffer(Condition condition, double damage)
    {
        if (Dead_This)
            return;
        Popups.Make_Popup_Txt_Damage_Condition(Overhead, condition, (int)damage);
        Lose(damage);
    }

    void Lose(double damage)
    {
        // Capped at what the creature has left, so that overkill does not eat into the others'
        // share. With 30 left, a hit of 50 takes 30 from the total.
        Minus_UI_Hp_Bar(Math.Min(damage, Hp));
        Hp -= damage;
        if (Hp <= 0)
            Death_This();
    }

    void Minus_UI_Hp_Bar(double amount) => SideHp -= amount;

    void Plus_UI_Hp_Bar(double amount) => SideHp += amount;

    void Death_This()
    {
        // Set first, because the damage methods return early on it and so death is reported once.
        // The node goes last, since the dust and the report need its position.
        Dead_This = true;
        Spawn(EffectManager_Game.instance.FX_DUST[Dust], Node.WorldPosition);
        ReportDeath(Battle.Current);
        Node.Destroy();
    }
}
