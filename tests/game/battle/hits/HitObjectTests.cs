/*
 * Fires single hit objects at foes that are held still and reads the outcome from their lost hit
 * points and conditions. Thing wraps a hit object in a node with a body and collider, and Launch
 * spawns that node and returns its hit object. Damage and condition are then set on the shot, and
 * only waiting makes it fly. The last tests cover shots that are taken from the director's spares
 * and used again.
 */
namespace Zorblets.Tests;

public sealed class HitObjectTests : ArenaTest
{
    const float Fast = 60 * TouchingHitObject.UnitSpeed;

    static readonly ConditionPacket Burn = new(Condition.Fire, 0.9f);

    /// <summary>
    /// Each row lists the damage taken by the foes at 3, 5 and 30, in that order. An exploding shot
    /// hurts only through its blast, hence 20 for the first foe, while a splitting one adds the
    /// blast to its own hit, hence 40.
    /// </summary>
    public static Xunit.TheoryData<string, double[]> Shots => new()
    {
        { "plain", [20, 0, 0] },
        { "plain, piercing", [20, 20, 20] },
        { "plain, exploding", [20, 20, 0] },
        { "skill, one pierce", [20, 20, 0] },
        { "skill, staying", [20, 20, 20] },
        { "skill, splitting", [40, 20, 0] },
        { "skill, late", [0, 0, 20] },
        { "skill, brief", [20, 20, 0] },
        { "enemy's", [0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_hurts_those_of_a_row_that_its_kind_reaches_even_with_effects_off(string kind, double[] lost)
    {
        Prefs.SetInt(PrefKey.HitEffectsOff, 1);
        Fighter[] row = [Still(Arena.Foe(Grumpcap, 3)), Still(Arena.Foe(Grumpcap, 5)), Still(Arena.Foe(Grumpcap, 30))];
        // A blast 6 wide at the first foe, at 3, takes in the one at 5 but not the one at 30.
        Template blast = () => Thing(new Bim_Trigger_Skill { Skill_Not_move_Bool = true }, width: 6);
        // With effects off, a plain shot must not even build its effect, so that template throws.
        // The blasts must still be built, because they carry damage. The late shot is past 3 and 5
        // when its collider wakes after 0.25 seconds, and the brief one has lost its collider
        // before it gets to 30.
        Launch(kind switch
        {
            "plain" => new Bim_Trigger { Speed = Fast, FX_HIT = () => throw new InvalidOperationException("Effects are off.") },
            "plain, piercing" => new Bim_Trigger { Speed = Fast, PASS = true },
            "plain, exploding" => new Bim_Trigger { Speed = Fast, EXPLOSION = true, FX_HIT = blast },
            "skill, one pierce" => new Bim_Trigger_Skill { Speed = Fast, PASS = true, PASS_Numb = 1 },
            "skill, staying" => new Bim_Trigger_Skill { Speed = Fast, Skill_Not_move_Bool = true },
            "skill, splitting" => new Bim_Trigger_Skill { Speed = Fast, DivShot = true, FX_HIT = blast },
            "skill, late" => new Bim_Trigger_Skill { Speed = Fast, Wait_Collider_On = true, Wait_Collider = 0.25f },
            "skill, brief" =>
                new Bim_Trigger_Skill { Speed = Fast, PASS = true, Wait_Collider_Off = true, Wait_Collider_Off_Time = 0.25f },
            _ => new Bim_Trigger_Enemy { Speed = Fast },
        }).SET_DAMAGE(Plain(20));
        Player.Wait(3.2f);
        Assert.Equal(lost, row.Select(foe => foe.Hp_Max - foe.Hp));
        Assert.Empty(Player.Director.FindAll<HitObject>());
    }

    /// <summary>
    /// 25 is the highest roll that passes. The blast does its 20 damage either way, which leaves 80
    /// of 100, so only the condition depends on the roll.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void An_explosion_gets_the_condition_only_when_the_roll_passes(int roll, bool passes)
    {
        var foe = Still(Arena.Foe(Grumpcap, 3));
        var shot = Launch(new Bim_Trigger_Skill
        {
            Speed = Fast,
            EXPLOSION = true,
            FX_HIT = () => Thing(new Bim_Trigger_Skill { SP_PERSENT = 100 }, width: 4),
        });
        shot.SET_CONDITION(Burn);
        shot.SET_DAMAGE(Plain(20));
        Rolls.NextInts(roll);
        Player.Wait(0.3f);
        Assert.Equal((80, passes), (foe.Hp, foe.Has(Condition.Fire)));
    }

    /// <summary>
    /// The shotgun shares out all of the damage, 100 / 5 = 20. The burst shares out half of it, 50
    /// / 4 = 12.5, and with a count of 0 it makes no shots.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 20)]
    [InlineData(true, 4, 12.5f)]
    [InlineData(true, 0, 0)]
    public void A_splitter_shares_out_the_damage_and_passes_on_the_condition(bool bursts, int count, float each)
    {
        Template pellet = () => Thing(new Bim_Trigger_Skill());
        Node[] pellets = [.. Enumerable.Range(0, bursts ? 0 : count).Select(_ => pellet())];
        HitObject splitter =
            bursts ? new Bomb_Trigger_Moreshot { OB_BIM = pellet, Div_Number = count } : new Bim_Shotgun { Bim_ob = pellets };
        Player.Director.Spawn(new Node { Children = pellets }.With(splitter));
        splitter.SET_CONDITION(Burn);
        splitter.SET_DAMAGE(Plain(100));
        // Nothing waits between the setters and this read, so the shots must have their share and
        // condition by the time the setters return.
        var handed = Player.Director.FindAll<Bim_Trigger_Skill>().Select(shot => (shot.send_bim_data.Damage, shot.SP_SEND));
        Assert.Equal(Enumerable.Repeat((each, Burn), count), handed);
    }

    [Fact]
    public void A_recycled_shot_flies_afresh_and_outlives_the_timer_of_its_last_use()
    {
        var template = Attacks.PlayerShot[Element.Fire];
        var foe = Still(Arena.Foe(Grumpcap, 3));
        var first = Player.Director.Reuse(template, new(0, 2));
        Player.Wait(1.5f);
        Assert.False(first.IsShown);
        // The foe has to go, or it could stop the second flight as well.
        foe.Destory_Stage_End();

        Assert.Same(first, Player.Director.Reuse(template, new(0, 2), rotation: 90));
        // A second into its new use the shot is 2.5 seconds past its first launch, so a timer left
        // over from then would have hidden it. Turned by 90 degrees it climbs from 2 to about 20
        // and keeps its X at 0.
        Player.Wait(1);
        Assert.True(first.IsShown);
        Assert.Equal(0, first.X, 2);
        Assert.Equal(20, first.Y, tolerance: 1);
    }

    [Fact]
    public void Spares_that_nothing_asks_for_are_destroyed_in_time()
    {
        var spark = Player.Director.Reuse(BattleEffects.Spark[Element.Fire], default);
        Player.WaitUntil(() => !spark.IsAlive, timeout: 45);
    }

    /// <summary>
    /// Builds a new node on each call, so a lambda around it can serve as a template.
    /// </summary>
    static Node Thing(HitObject hit, float width =
        0.5f) => new Node { Y = 2 }.With(new Body(), new Collider { Size = new(width, 1) }, hit);

    HitObject Launch(HitObject hit) => Player.Director.Spawn(Thing(hit)).Get<HitObject>()!;
}
