/*
 * Spawns objects by hand on a cleared stage and lets the game run until their effects can be
 * counted. The constructor begins a battle, ends it and removes its creatures, so that nothing
 * else interferes. Place puts the components on one node and runs the game before the test calls
 * into them. Receiver records what hero bullets and gem pickups deliver.
 */
namespace Zorblets.Tests;

/// <summary>The objects that no scene places.</summary>
public sealed class SpareObjectTests : StageTest
{
    static readonly Template Nothing = () => new();

    public SpareObjectTests()
    {
        BeginUnopposed(1);
        Stage.EndBattle();
        Stage.Destory_All_Battle_Zorblet();
    }

    [Fact]
    public void The_simple_enemy_trails_its_bar_and_bursts_into_its_gold()
    {
        var enemy = new Enemy_InGame
        {
            HP = 6000,
            ThisCollider = new() { Size = new(1) },
            AniThis = Animated("hit"),
            Sprite_This = [new Sprite("z1", 2)],
            Hp_Bar = new(),
            Hp_Bar_Slow = new(),
            FX_DIE = Nothing,
        };
        Place(enemy, enemy.ThisCollider, enemy.AniThis);
        enemy.GetDamage(3000);
        Player.Wait(1);
        // Half of the 6000 health is gone, so the main bar stands at 0.5 after a second, while the
        // slow bar is still on its way down at 0.8.
        Assert.Equal(0.5, enemy.Hp_Bar.Scale.X, 0.01);
        Assert.Equal(0.8, enemy.Hp_Bar_Slow.Scale.X, 0.01);

        enemy.GetDamage(3000);
        // The second blow has already used up the health; this one lands on a dead enemy and must
        // not pay the 60 gold again.
        enemy.GetDamage(3000);
        Assert.Equal(60, Player.All<Item_Gold>().Sum(coin => coin.GETGOLD));
    }

    [Fact]
    public void The_hero_slashes_until_the_ultimate_is_ready()
    {
        // Each shot builds a new Receiver from the template, so all of them share this one list.
        var blows = new List<HeroBlow>();
        Template bullet = () => new Node().With(new Receiver { Blows = blows });
        var hero = new Player_Hero_Lobby
        {
            Player_Animator = Animated("attack"),
            EF_Slash = Nothing,
            EF_Ping = Nothing,
            Pos_Skill_Ping = new(),
            Pos_Slash = new(),
            Bim_Ob = bullet,
            ULT_Bar = new(),
            HP_Bar = new(),
            Skill_Ob = [bullet],
        };
        Place(hero, hero.Player_Animator);
        // A chance of 100 leaves no luck in the blows, so all slashes can be compared with the
        // same value.
        hero.CRI_PERSENT = 100;
        // The ultimate is not ready yet, so this call must add no blow; a 1000 blow would break
        // the check on all blows below.
        hero.toskill_ult();
        for (int slash = 0; slash < 50; slash++)
            hero.toattack();
        Player.Wait(0.3f);
        // Fifty calls must give more than fifty blows, so some slashes have to land an extra one.
        Assert.InRange(blows.Count, 51, 70);
        Assert.All(blows, blow => Assert.Equal(new(150, 0, true), blow));

        hero.toskill_ult();
        Player.Wait(0.3f);
        Assert.Equal((new HeroBlow(1000, 5, false), 1f), (blows[^1], hero.ULT_Stream));
    }

    [Fact]
    public void Homing_pickups_find_their_targets()
    {
        var counter = new Receiver();
        // The counter sits on the node that coins fly to, so a gem arriving there reports its
        // amount to it.
        CoinTarget.Find()!.With(counter);
        Make(() => new Node { Name = "Hand_player_Enemy", Tag = BattleTag.Hand }.With(new Collider { Size = new(1) }), new(9, 9));
        var gem = new Gold_mag { Type_This = 1 };
        gem.Setgold(7);
        Component[] pickups = [gem, new Gold_mag2(), new ZBR_Death_Move { EF_HIT = Nothing, Enemys_Egg = true }];
        foreach (var pickup in pickups)
            Place(pickup, new Body(), new Collider { Size = new(1) });
        // Read straight after placing, before the four seconds in which all three pickups must
        // reach their targets and vanish.
        Assert.True(pickups[2].Node.Get<Body>()!.Velocity.X > 0);

        Player.Wait(4);
        Assert.All(pickups, pickup => Assert.False(pickup.IsAlive));
        Assert.Equal(14, counter.Gems);
    }

    [Fact]
    public void The_item_maker_begins_late_and_stops_at_its_limit()
    {
        Template bone = () => new Node().With(new Body(), new Item_Zombie_Bone(), new ZBR_Death());
        Place(new Make_Items { OB_ITEMS = [bone], Pos_Out = new(), Time_Active = true });
        // WaitUntil returns the seconds that passed, so the first bone is due about six seconds
        // after placing.
        Assert.Equal(6, Player.WaitUntil(() => Player.All<Item_Zombie_Bone>().Any()), 0.1);

        Player.Wait(10);
        // Ten more seconds leave time for further bones, so a count of five shows that the maker
        // has stopped.
        Assert.Equal(5, Player.All<Item_Zombie_Bone>().Count(piece => piece.Node is { X: > 0, Y: > 0 }));
    }

    static Animator Animated(string trigger) =>
        new() { Set = new(null, new Dictionary<string, Clip> { [trigger] = Motions.Bump }) };

    void Place(params Component[] components)
    {
        Host.Director.Spawn(new Node().With(components));
        // Lets the new components start before the caller uses them.
        Player.Frames();
    }

    sealed class Receiver : Component, IHeroBullet
    {
        public List<HeroBlow> Blows { get; init; } = [];
        public int Gems { get; private set; }

        public void SET_DAMAGE(HeroBlow blow) => Blows.Add(blow);

        public void GETGEM(int amount) => Gems += amount;
    }
}
