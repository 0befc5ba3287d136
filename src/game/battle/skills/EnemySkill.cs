using static Zorblets.Game.TouchingHitObject;

namespace Zorblets.Game;

/// <summary>
/// An enemy's skill. The player's creatures stand close together, so those that hit a crowd do little damage to each.
/// </summary>
/// <param name="Build">Makes it for an element.</param>
/// <param name="Damage">In percent of an ordinary attack.</param>
sealed record EnemySkill(Func<int, Node> Build, int Damage = 0, int CoolDown = 9)
{
    const float Speed = 11, Seconds = Casting.Range / Speed;
    const int SingleChance = 70, CrowdChance = 30, Pellets = 3, Rubble = 6;

    static readonly Clip Flight = SkillMotions.Flight(Seconds);

    /// <summary>One heavy shot.</summary>
    public static EnemySkill Bolt(Condition condition) =>
        new(element => Shot(element, condition, 2.8f), Damage: 220, CoolDown: 7);

    /// <summary>A fan of light shots.</summary>
    public static EnemySkill Volley(Condition condition) => new(Damage: 240, CoolDown: 8, Build: element =>
    {
        Node[] pellets = [.. Enumerable.Range(0, Pellets).Select(i => Shot(element, condition, 1.8f, degrees: 12 * (i - 1)))];
        return new Node { Children = pellets }.With(new Bim_Shotgun { Bim_ob = pellets });
    });

    /// <summary>Sweeps through the whole of the player's side.</summary>
    public static EnemySkill Wave(Condition condition) => new(Damage: 35, CoolDown: 11, Build: element => Casting.Flying(
        Look($"slash_{element}", 3.6f, condition),
        new Bim_Trigger_Enemy_Skill
        {
            Speed = Speed * UnitSpeed,
            Des_Time = Seconds,
            PASS = true,
            SP_SEND = Lasting.For(condition),
            SP_PERSENT = CrowdChance,
        }));

    /// <summary>Explodes on the first creature that it meets.</summary>
    public static EnemySkill Bomb(Condition condition) => new(Damage: 60, CoolDown: 10, Build: element => Casting.Flying(
        Look($"blast_{element}", 1.8f, condition),
        new Bim_Trigger_Enemy_Skill
        {
            Speed = Speed * UnitSpeed,
            Des_Time = Seconds,
            EXPLOSION = true,
            FX_HIT = () => Blast(element, condition, ahead: 0.8f),
        }));

    /// <summary>Breaks the ground right in front.</summary>
    public static EnemySkill Quake(Condition condition) => new(Damage: 55, CoolDown: 10, Build: element =>
    {
        var quake = Blast(element, condition, ahead: 1.8f);
        var color = BattleEffects.ColorOf(element);
        for (int i = 0; i < Rubble; i++)
        {
            var body = new Body { GravityScale = 2 };
            quake.Add(new Sprite("fx_dust", 0.8f) { X = -1.8f, Color = color, Intro = SkillMotions.Burst }
                .With(body, new Bone_Part { thisrid = body, Pow = 7 * UnitSpeed }));
        }
        return quake;
    });

    /// <summary>Gives every enemy a helpful condition.</summary>
    public static EnemySkill Rally(Condition condition) => new(CoolDown: 10, Build: _ =>
        Announced($"cond_{(int)condition}", WholeSide.Buff<Bim_Trigger_Skill_Buff_Enemy>(Lasting.For(condition))));

    /// <summary>Heals every enemy, so little and so seldom that any side which can outlast the blows also outdoes it.</summary>
    public static EnemySkill Mend() =>
        new(CoolDown: 12, Build: _ => Announced("fx_heal", WholeSide.Heal<Bim_Trigger_Skill_Heal_Enemy>(percent: 6)));

    static Node Announced(string picture, Node area)
    {
        var sign = new Sprite(picture, 2.4f) { Position = new(0.7f, 2.6f), Order = BattleOrder.Shot };
        return new Node { Intro = SkillMotions.Sprout, Children = [sign, area] }.With(new Fleeting());
    }

    static Node Shot(int element, Condition condition, float width, float degrees = 0)
    {
        var look = Look($"shot_{element}", width, condition);
        look.Rotation = degrees;
        return Casting.Flying(look, new Bim_Trigger_Enemy_Skill
        {
            Speed = Speed * UnitSpeed,
            Des_Time = Seconds,
            SP_SEND = Lasting.For(condition),
            SP_PERSENT = SingleChance,
            FX_HIT = BattleEffects.Spark[element],
        });
    }

    static Node Blast(int element, Condition condition, float ahead) => new Node
    {
        Order = BattleOrder.Shot,
        Children = [new Sprite($"blast_{element}", 3.6f) { X = -ahead, Intro = SkillMotions.Burst }],
    }.With(
        new Collider { Size = new(3, Casting.AcrossRows), Offset = new(-ahead, 0) },
        new Bim_Trigger_Enemy_Skill
        {
            Des_Time = SkillMotions.Seconds,
            Skill_Not_move_Bool = true,
            Wait_Collider_On = true,
            Wait_Collider = 0.1f,
            SP_SEND = Lasting.For(condition),
            SP_PERSENT = CrowdChance,
        }).Sounding(AttackSound.Explosion);

    /// <summary>A picture turned to the left, carrying the icon of what it inflicts.</summary>
    static Node Look(string picture, float width, Condition condition) => new()
    {
        Order = BattleOrder.Shot,
        Intro = Flight,
        Children =
        [
            new Sprite(picture, width) { Scale = new(-1, 1), Loop = SkillMotions.Throb },
            new Sprite($"cond_{(int)condition}", 0.9f) { X = -0.2f * width },
        ],
    };
}
