/*
 * Sets one attacker against one held victim at a time and waits for the victim to lose hit points,
 * first by an attack and then by the skill alone. Both sides are tried at two frame rates and
 * speeds and with the two in different rows, and the arena is cleared after each pair. A wait that
 * times out fails with the name of the attacker. Two further tests make sure that healing cannot
 * hold up a fight and that no skill copies another.
 */
namespace Zorblets.Tests;

/// <summary>Every template against a foe on the farthest row: one that cannot reach would make a fight endless.</summary>
public sealed class RosterTests : ArenaTest
{
    const float FrontRow = 1, BackRow = 2.8f;
    const int SturdyFriend = 64;

    /// <summary>
    /// Frame rate, game speed, own row and the other's row. At 30 frames and double speed one frame
    /// covers 1/15 of a second of play, against 1/60 in the first case, so fast shots take far
    /// longer steps and could jump over a target.
    /// </summary>
    public static Xunit.TheoryData<int, float, float, float> Conditions => new()
    {
        { 60, 1, FrontRow, BackRow },
        { 30, 2, FrontRow, BackRow },
        { 30, 2, BackRow, FrontRow },
    };

    static IEnumerable<Template> Enemies => new[]
    {
        Items.OB_ENEMY_ZORBLET, Items.OB_BOSS_ENEMY_ZORBLET, Items.OB_BOSS_ENEMY_GOLEM, Items.OB_BOSS_ENEMY_GOLEM_Small,
        Items.OB_BOSS_ENEMY_ANCIENT, Items.OB_BOSS_ENEMY_ANCIENT_Small,
    }.SelectMany(list => list.Values);

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Every_creature_reaches_across_rows_with_its_attack_and_its_skill(int fps, float speed, float own, float other)
    {
        (Player.FrameTime, Host.Time.Scale, Arena.LV_ZB) = (1f / fps, speed, 100_000);
        for (int index = 1; index <= CreatureIndex.Last; index++)
        {
            // Team creatures are tried with 1 and 5 stars. The others get 0, which also skips the
            // skill part below.
            foreach (int star in CreatureIndex.IsTeam(index) ? [1, 5] : (int[])[0])
            {
                var friend = Arena.Friend(index, -7, own, star);
                var foe = Still(Arena.Foe(Grumpcap, 4, other));
                AwaitHurt(foe, $"an attack of creature {index}");
                if (star > 0)
                {
                    var skill = TeamSkills.All[index];
                    // Half of the hit points are taken first, because a blessing that heals would
                    // show nothing on a healthy caster.
                    friend.GetDamage(friend.Hp / 2, DamageKind.Ordinary);
                    double hp = friend.Hp;
                    AwaitSkill(friend, foe, $"the skill of creature {index}", friend.Use_Skill);
                    if (skill is Skill.Blessing)
                        Player.WaitUntil(() => friend.Hp > hp || friend.Has(skill.Condition), 1, $"the blessing of {index}");
                }
                Arena.Clear();
            }
        }
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Every_enemy_reaches_across_rows_with_its_attack_and_its_skill(int fps, float speed, float own, float other)
    {
        (Player.FrameTime, Host.Time.Scale) = (1f / fps, speed);
        foreach (var template in Enemies)
        {
            var foe = Arena.Foe(template, 11, own);
            var friend = Still(Arena.Friend(SturdyFriend, 0, other));
            AwaitHurt(friend, $"an attack of {foe.Node}");
            // A skill with damage has to hurt the friend. One without is taken as help, so a
            // wounded ally has to rise above its 50 hit points or gain a condition.
            if (foe.OB_SKILL is not null && foe.SKILL_DAMAGE > 0)
            {
                AwaitSkill(foe, friend, $"the skill of {foe.Node}");
            }
            else if (foe.OB_SKILL is not null)
            {
                var ally = Still(Arena.Foe(Grumpcap, -5, other));
                ally.GetDamage(50, DamageKind.Ordinary);
                foe.SKILL_P_STREAM = foe.SKILL_P_PERSENT;
                Player.WaitUntil(() => ally.Hp > 50 || !ally.BOOL_CONDITION.IsEmpty, 2, $"the help of {foe.Node}");
            }
            Arena.Clear();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(150)]
    [InlineData(500)]
    public void Healers_on_both_sides_do_not_make_a_fight_endless(int level)
    {
        const int Herbalist = 8;
        // Nobody presses a button in this test, so the healers have to use their skills by
        // themselves.
        Prefs.SetInt(PrefKey.AutoSkillTeam, 1);
        Arena.LV_ZB = Arena.LV_BOSS_ZB = level;
        foreach (int healer in new[] { 14, 20, 33, 44, 50, 63 })
            Arena.Friend(healer, -7);
        for (int i = 0; i < 4; i++)
            Arena.Foe(Herbalist, 10);
        Arena.Foe(Items.OB_BOSS_ENEMY_ZORBLET[Herbalist], 10);
        Player.WaitUntil(() => Arena.Now_Hp_Player < 0.001 || Arena.Now_Hp_Enemy < 0.001, timeout: 150);
    }

    /// <summary>
    /// Skills are compared by value with the condition blanked out, so two that differ only in
    /// their condition count as alike.
    /// </summary>
    [Fact]
    public void No_two_skills_move_alike() =>
        Assert.Distinct(TeamSkills.All.Values.Select(skill => skill with { Condition = Condition.None }));

    void AwaitHurt(Fighter victim, string what)
    {
        double hp = victim.Hp;
        Player.WaitUntil(() => victim.Hp < hp, 10, what);
    }

    /// <summary>Holds the caster, so that nothing but its skill can hurt.</summary>
    void AwaitSkill(Fighter caster, Fighter victim, string what, Action? use = null)
    {
        // One hit may fail to stun, so it is repeated until the stun holds.
        while (!caster.Has(Condition.Stun))
            caster.Condition_Hit(new(Condition.Stun, 60));
        // Gives attacks already under way time to land. Clearing the victim's harmful conditions
        // then stops a lingering one from passing for the skill.
        Player.Wait(0.7f);
        victim.Condition_Hit(new(Condition.ClearHarmful, 0));
        caster.SKILL_P_STREAM = caster.SKILL_P_PERSENT;
        // Friends are told to use the skill; enemies get no call and must act on the full charge
        // alone.
        use?.Invoke();
        double hp = victim.Hp;
        Player.WaitUntil(() => victim.Hp < hp, 2, what);
    }
}
