/*
 * Watches fighters act on their own in the arena: choosing targets, attacking, filling the skill
 * gauge and growing stronger. Fighters that should merely be hit are disabled through Still, so
 * that changes in health come from the one under test. Most tests wait until a health or target
 * changes and judge the time it took.
 */
namespace Zorblets.Tests;

public sealed class BehaviourTests : ArenaTest
{
    [Fact]
    public void A_fighter_waits_then_takes_the_nearest_foe_and_of_two_as_near_the_older()
    {
        var friend = Arena.Friend(Sproutle);
        // The foes at 6 and -6 are equally near, and the one spawned first wins. Once it is gone
        // the other is taken, not the one at 9.
        Fighter[] foes = [Still(Arena.Foe(Grumpcap, 9)), Still(Arena.Foe(Grumpcap, 6)), Still(Arena.Foe(Grumpcap, -6))];
        Assert.Equal(0.5, Player.WaitUntil(() => friend.Target is not null), tolerance: 0.06);
        Assert.Same(foes[1].Node, friend.Target);
        foes[1].Destory_Stage_End();
        Player.Frames(3);
        Assert.Same(foes[2].Node, friend.Target);
    }

    [Fact]
    public void Conditions_change_ordinary_attacks_only()
    {
        var foe = Arena.Foe(Grumpcap, 2);
        var (attack, skill) = (foe.send_bim_data, foe.send_skill_data);
        foreach (var condition in new[] { Condition.DamageDown, Condition.DamageUp, Condition.CriticalUp })
            foe.Condition_Hit(new(condition, 9));
        var friend = Still(Arena.Friend(Sproutle));
        // The attack has landed by then, so the final packet has been worked out.
        Player.WaitUntil(() => friend.Hp < friend.Hp_Max);
        // The two damage conditions multiply to 0.91 and don't cancel out.
        Assert.Equal(attack with { Damage = attack.Damage * 0.7f * 1.3f, CritChance = 35 }, foe.send_bim_data_end);
        Assert.Equal((attack, skill), (foe.send_bim_data, foe.send_skill_data));
    }

    [Fact]
    public void A_full_gauge_waits_for_a_tap_or_the_automatic_option_and_for_the_battle()
    {
        var friend = Arena.Friend(Emberpup);
        float full = friend.SKILL_P_PERSENT;
        Assert.InRange(friend.SKILL_P_STREAM / full, 0.3f, 0.7f);
        // A tap on a gauge that is not full is ignored and costs nothing.
        friend.Use_Skill();
        Assert.NotEqual(0, friend.SKILL_P_STREAM);
        // The gauge gains one a second and started partly filled, so this is more than enough, and
        // it must stop at full.
        Player.Wait(full);
        Assert.Equal(full, friend.SKILL_P_STREAM);
        friend.Use_Skill();
        Assert.Equal(0, friend.SKILL_P_STREAM);

        Prefs.SetInt(PrefKey.AutoSkillTeam, 1);
        // The automatic option holds the skill back while no battle is on, even with a full gauge.
        Timers.InBattle = false;
        Player.Wait(full + 1);
        Assert.Equal(full, friend.SKILL_P_STREAM);
        Timers.InBattle = true;
        friend.CRAZY_MAGIC = 100;
        Player.Frames();
        // With CRAZY_MAGIC at 100 the gauge is set to half a second short of full after use, where
        // it was 0 before.
        Assert.Equal(full - 0.5f, friend.SKILL_P_STREAM);
    }

    [Fact]
    public void An_extra_attack_follows_a_quarter_second_later_and_brings_no_other()
    {
        var foe = Still(Arena.Foe(Grumpcap, 2));
        Arena.Friend(Sproutle).CRAZY_PHY = 100;
        Player.WaitUntil(() => foe.Hp < foe.Hp_Max);
        double hp = foe.Hp;
        Assert.Equal(0.25, Player.WaitUntil(() => foe.Hp < hp), tolerance: 0.04);
        hp = foe.Hp;
        // The next blow is an ordinary one. If the extra attack could bring another, it would come
        // after a quarter second again.
        Assert.InRange(Player.WaitUntil(() => foe.Hp < hp), 0.6f, 1);
    }

    [Fact]
    public void A_giant_hits_a_fifth_harder_with_each_period()
    {
        var golem = Arena.Foe(Items.OB_BOSS_ENEMY_GOLEM[Element.Fire]);
        Player.Wait(3 * golem.Stronger_Time + 1);
        // The fraction is dropped after each rise: 114 becomes 136, then 163, then 195. The base
        // damage stays at 114.
        Assert.Equal((114, 195), (golem.Damage_my, golem.send_bim_data.Damage));
    }
}
