/*
 * Checks what happens to a fighter that is hit, healed or given a condition. Rolls are scripted
 * before the hit that uses them, so chances come out as planned. Results are read in three places:
 * the fighter's own health, the arena's totals for each side, and the arena's reports of deaths.
 * The numbers that pop up are checked too, as they can differ from the health lost.
 */
namespace Zorblets.Tests;

public sealed class IntakeTests : ArenaTest
{
    /// <summary>
    /// A hit below 1 still costs 1, and 20.9 costs 20. A roll of 5.01 misses a chance of 5, but a
    /// roll of exactly 5 is critical: 20 and a half more make 30, while the number shown is 29.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 50, 1, 1)]
    [InlineData(20.9f, 5, 5.01f, 20, 20)]
    [InlineData(20, 5, 5, 30, 29)]
    public void A_hit_is_truncated_and_critical_when_the_roll_is_at_most_its_chance(
        float damage, float chance, float roll, double lost, int shown)
    {
        var foe = Arena.Foe(Grumpcap);
        Rolls.NextReals(roll);
        foe.GetDam_Array(new(Element.Fire, damage, chance, CritDamage: 50, TrueDamage: 0));
        Assert.Equal(lost, foe.Hp_Max - foe.Hp, 4);
        Assert.Equal([shown], NumbersShown());
    }

    [Fact]
    public void Outside_a_battle_attacks_do_nothing_but_a_tick_still_kills_at_once()
    {
        var foe = Arena.Foe(Grumpcap);
        // Leaves 1 of 100 health, so that any damage let through afterwards would kill.
        foe.GetDam_Array(Plain(99));
        Timers.InBattle = false;
        foe.GetDam_Array_Magic(Plain(50));
        Assert.Equal(1, foe.Hp);

        foe.Condition_Hit(new(Condition.Fire, 5));
        // Both conditions tick at the same moment on a fighter with 1 health, yet the death may be
        // reported once only.
        foe.Condition_Hit(new(Condition.Bloody, 5));
        Assert.Equal(1, Player.WaitUntil(() => !foe.IsAlive), tolerance: 0.04);
        Assert.Equal(["drop 10", "enemy", "kind 1"], Arena.Reports);
        Assert.Equal(0, Arena.Now_Hp_Enemy);
    }

    [Fact]
    public void Extra_hits_follow_in_order_and_end_with_the_one_that_kills()
    {
        var foe = Arena.Foe(Grumpcap);
        foreach (var condition in new[] { Condition.Target, Condition.Elect_Yello, Condition.Ice })
            foe.Condition_Hit(new(condition, 5));
        foe.GetDam_Array(Plain(80));
        // The 80 leaves 20, the 8 leaves 12 and the 16 kills, so no further hit may follow. The
        // arena's total stops at 0 although the hits add up to 104.
        Assert.Equal([80, 8, 16], NumbersShown());
        Assert.Equal(["drop 10", "enemy", "kind 1"], Arena.Reports);
        Assert.Equal(0, Arena.Now_Hp_Enemy, 6);
    }

    [Fact]
    public void Deaths_are_reported_once_and_in_order_and_a_removal_not_at_all()
    {
        Arena.LV_BOSS_ZB = 33;
        var member = Arena.Friend(14);
        member.Set_Egg_Numb(4);
        Fighter[] doomed = [Arena.Friend(Sproutle), member, Arena.Foe(Items.OB_BOSS_ENEMY_ZORBLET[Grumpcap])];
        Assert.Equal(2000, Arena.Max_Hp_Enemy);
        // Removed without a report. Its 100 health is not taken off the arena's total, which is
        // why 100 remain at the end.
        Arena.Foe(Grumpcap).Destory_Stage_End();
        // The list is gone through twice, so each fighter gets a deadly hit after its death that
        // must report nothing.
        foreach (var fighter in doomed.Concat(doomed))
            fighter.GetDamage(1e9, DamageKind.Ordinary);
        // The first "player" is the plain friend; the team member adds its slot, and the boss a
        // "boss" line between its drop and the usual pair.
        Assert.Equal(["player", "player", "slot 4", "drop 760", "boss", "enemy", "kind 1"], Arena.Reports);
        Assert.Equal((0, 100), (Arena.Now_Hp_Player, Arena.Now_Hp_Enemy));
    }

    [Fact]
    public void A_heal_shows_in_full_but_stops_at_the_maximum()
    {
        var foe = Arena.Foe(Grumpcap);
        foe.GetDam_Array(Plain(20));
        foe.GetHeal(50);
        // Of the 50 healed, 20 count for the fighter and for the arena's total alike.
        Assert.Equal((100, 100), (foe.Hp, Arena.Now_Hp_Enemy));
        Assert.Equal([20, 50], NumbersShown());
    }

    [Fact]
    public void A_dodge_or_a_shield_stops_a_hit_but_a_shield_does_nothing_for_an_enemy()
    {
        Fighter dodger = Arena.Friend(Emberpup), shielded = Arena.Friend(Sproutle), foe = Arena.Foe(Grumpcap);
        // A roll equal to the dodge chance still dodges.
        Rolls.NextInts(dodger.Persent_Dodge);
        dodger.GetDamage(10, DamageKind.Ordinary);
        // The health bar was not brought up, so the hit did not count at all.
        Assert.False(dodger.Figure.HPBAR_ACTIVE.Active);
        foreach (var fighter in new[] { shielded, foe })
        {
            fighter.Condition_Hit(new(Condition.Shield, 5));
            fighter.GetDamage(10, DamageKind.Ordinary);
        }
        // The total of both friends is untouched, which covers the dodger and the shielded one;
        // the foe lost its 10 in spite of the shield.
        Assert.Equal((Arena.Max_Hp_Player, 90), (Arena.Now_Hp_Player, foe.Hp));
    }

    [Fact]
    public void Numbers_can_be_switched_off_and_a_recycled_one_forgets_its_thousands()
    {
        Items.Make_Popup_Txt_Damage(default, DamageKind.Ordinary, 5_000_000);
        Player.Wait(1);
        Items.Make_Popup_Txt_Damage(default, DamageKind.Ordinary, 7);
        // Finding a single renderer in the whole tree shows that the second number reused the
        // first one, which must have dropped its mark for thousands.
        Assert.False(Assert.Single(Player.Director.Root.Tree().OfType<NumberRenderer>()).OB_K);

        Prefs.SetInt(PrefKey.CombatNumbersOff, 1);
        Arena.Foe(Grumpcap).GetDam_Array(Plain(30));
        Assert.Equal(70, Arena.Now_Hp_Enemy);
        // The 7 is still up from before; the 30 took health but made no number.
        Assert.Equal([7], NumbersShown());
    }

    /// <summary>
    /// Slow alone halves both paces, and Elect_Blue on top of it slows no further. Stun wins over
    /// MoveUp. ClearHarmful takes away Sleep and leaves AttackSpeedUp, ClearHelpful takes away
    /// MoveUp and leaves Slow, and the three bare numbers change nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, Condition.Elect_Blue, Condition.Slow)]
    [InlineData(0.3f, 0.75f, Condition.Snare, Condition.Elect_Blue)]
    [InlineData(0, 0, Condition.Stun, Condition.MoveUp)]
    [InlineData(1.3f, 1.5f, Condition.MoveUp, Condition.AttackSpeedUp)]
    [InlineData(1, 1.5f, Condition.Sleep, Condition.AttackSpeedUp, Condition.ClearHarmful)]
    [InlineData(0.5f, 0.5f, Condition.Slow, Condition.MoveUp, Condition.ClearHelpful)]
    [InlineData(1, 1, (Condition)25, (Condition)(-1), (Condition)33)]
    internal void Conditions_set_the_pace_of_walking_and_winding_up(float walk, float windUp, params Condition[] conditions)
    {
        // The walker has a long way to go and is measured by distance; the striker stands next to
        // the friend and is measured by its attack timer.
        Fighter walker = Arena.Foe(Grumpcap, x: 11), striker = Arena.Foe(Grumpcap, x: -5);
        Still(Arena.Friend(Sproutle, x: -7));
        foreach (var condition in conditions)
        {
            walker.Condition_Hit(new(condition, 5));
            striker.Condition_Hit(new(condition, 5));
        }
        // Gives both time to find their target, so that the half second measured next holds
        // nothing but walking and winding up.
        Player.Wait(0.6f);
        (float x, float wound) = (walker.Node.X, striker.Stream_Attack_Speed);
        Player.Wait(0.5f);
        // Foes walk towards smaller x, so the earlier position is the larger. Dividing by time and
        // normal speed gives the share of the usual pace.
        Assert.Equal(walk, (x - walker.Node.X) / 0.5f / EnemyRole.Brawler.Speed, 2);
        Assert.Equal(windUp, (striker.Stream_Attack_Speed - wound) / 0.5f, 2);
    }

    [Fact]
    public void A_condition_is_not_lengthened_and_ends_with_its_first_timer_even_if_cleared_and_taken_again()
    {
        var foe = Arena.Foe(Grumpcap);
        foe.Condition_Hit(new(Condition.Slow, 1));
        foe.Condition_Hit(new(Condition.Slow, 9));
        foe.Condition_Hit(new(Condition.ClearHarmful, 0));
        // Clearing does not stop the timer of the first dose. It runs out after 1 second and ends
        // this new one too, despite its 9.
        foe.Condition_Hit(new(Condition.Slow, 9));
        Assert.Equal(1, Player.WaitUntil(() => !foe.Has(Condition.Slow)), tolerance: 0.04);
    }

    /// <summary>
    /// Ice fails even on the highest roll, which means immunity. Slow is resisted on a roll of up
    /// to 20 and taken from 21 on. DamageUp is helpful, so a roll of 1 does not stop it.
    /// </summary>
    [Theory]
    [InlineData(Condition.Ice, 100, false)]
    [InlineData(Condition.Slow, 20, false)]
    [InlineData(Condition.Slow, 21, true)]
    [InlineData(Condition.DamageUp, 1, true)]
    internal void Only_harmful_conditions_meet_immunity_and_resistance(Condition condition, int roll, bool taken)
    {
        const int Yetibrute = 23;
        var foe = Arena.Foe(Yetibrute);
        Rolls.NextInts(roll);
        foe.Condition_Hit(new(condition, 1));
        Assert.Equal(taken, foe.Has(condition));
    }

    [Fact]
    public void A_knock_back_pushes_away_from_the_other_side_as_far_as_the_edge()
    {
        // With no battle on, the fighters' positions can be put down to the push alone.
        Timers.InBattle = false;
        Fighter[] fighters =
            [Arena.Friend(Sproutle, -3), Arena.Friend(Sproutle, -6.8f), Arena.Foe(Grumpcap, 3), Arena.Foe(Grumpcap, 10.8f)];
        foreach (var fighter in fighters)
            fighter.Condition_Hit(new(Condition.KnockBack, 3));
        Player.Wait(2);
        Assert.InRange(fighters[0].Node.X, -5.5f, -4);
        Assert.InRange(fighters[2].Node.X, 4, 5.5f);
        // These two start 0.2 from the edges at -7 and 11 and must stop exactly there.
        Assert.Equal((-7, 11), (fighters[1].Node.X, fighters[3].Node.X));
    }
}
