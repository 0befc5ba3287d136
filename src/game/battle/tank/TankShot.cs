/*
 * Turns the rows of the skin table into templates that build shots. TANK_BULLET makes them on
 * first use and keeps them, and each call of a template builds a new node tree. Bursting, Piercing
 * and Fanned all rest on Flying, which supplies pictures, body and collider, while Blast and
 * SparkBurst make what appears at a hit. Damage and condition are not set here: Tank_Script gives
 * them to the spawned shot through IAttack.
 */
namespace Zorblets.Game;

sealed partial class ItemManager
{
    /// <summary>By skin.</summary>
    public IReadOnlyDictionary<int, Template> TANK_BULLET =>
        field ??= Tables.refSkin.ToDictionary(skin => skin.Key, skin => new TankShot(skin.Key, skin.Value).Template);
}

/// <summary>The shot of one skin. Its kind gives the shape, its special the colours, and its star the size.</summary>
sealed class TankShot(int index, RefSkin skin)
{
    /// <summary>
    /// Values of B_TYPE; any other value gives the plain bursting shot.
    /// </summary>
    const int Rocket = 2, Comet = 3, Volley = 4;
    const int SparkingStar = 3, Sparks = 3, Always = 100, HealPercent = 8;
    /// <summary>
    /// Skin keys, compared with index in Blessing.
    /// </summary>
    const int Doctor = 16, RockStar = 24, Archangel = 46, ZorbletKing = 50;
    const float Force = 22 * TouchingHitObject.UnitSpeed, FlightSeconds = 1.2f, BlastSeconds = 0.45f, BlessingSeconds = 4;

    /// <summary>From the muzzle down past the front row, so that no enemy is flown over.</summary>
    const float Reach = 8;

    static readonly float[] VolleyAngles = [-3, 2, 7];
    static readonly Clip Blasting = BattleEffects.Flare with { Seconds = BlastSeconds };

    /// <summary>
    /// One star gives 1.52 and five stars give 2.
    /// </summary>
    readonly float size = 1.4f + 0.12f * skin.B_STAR;

    /// <summary>
    /// A skin without a special, or with one not listed here, counts as Fire.
    /// </summary>
    readonly int element = (Condition)skin.B_SP_INDEX switch
    {
        Condition.Ice or Condition.Slow or Condition.Elect_Blue or Condition.KnockBack => Element.Water,
        Condition.Poison_Green or Condition.Snare => Element.Leaf,
        Condition.Stun or Condition.Elect_Yello or Condition.Target or Condition.DefenseDown => Element.Light,
        Condition.Poison_Pupple or Condition.Blind or Condition.Sleep or Condition.DamageDown => Element.Shadow,
        _ => Element.Fire,
    };

    public Template Template => () =>
    {
        var shot = skin.B_TYPE switch
        {
            Rocket => Bursting("tank_shot_2", size * 1.3f, blastWidth: 6),
            Comet => Piercing(),
            Volley => Fanned(),
            _ => Bursting("tank_shot_1", size, blastWidth: 4),
        };
        // In a volley the first pellet alone carries the blessing, so one shot does not bless a
        // friend three times. It sits on a child node with its own collider, 2 wide where the
        // shot's is 0.6, so friends can be reached without widening the shot itself.
        if (Blessing() is { } blessing)
            (shot.Get<Bim_Shotgun>()?.Bim_ob[0] ?? shot).Add(new Node().With(blessing, Tall(2)));
        return shot;
    };

    Template Hit => BattleEffects.Spark[element];

    bool HasSpecial => skin.B_SP_INDEX != 0;

    static Collider Tall(float width) => new() { Size = new(width, Reach) };

    Node Bursting(string picture, float width, float blastWidth)
    {
        // Wrapped in a lambda so that the blast is built when it is needed, not along with the
        // shot.
        Template blast = () => Blast(blastWidth);
        // A B_SP_INDEX of 0 means no special, and such a skin gets the plain trigger.
        return Flying(picture, width, HasSpecial
            ? new Bim_Trigger_Skill { Speed = Force, EXPLOSION = true, FX_HIT = blast, SP_PERSENT = Always }
            : new Bim_Trigger { Speed = Force, EXPLOSION = true, FX_HIT = blast });
    }

    /// <summary>
    /// Stars raise the pass count and, from three on, add sparks: two stars give PASS_Numb 4 and
    /// the plain hit effect, three give 5 with DivShot and SparkBurst.
    /// </summary>
    Node Piercing() => Flying("tank_shot_3", size * 1.2f, new Bim_Trigger_Skill
    {
        Speed = Force,
        Des_Time = FlightSeconds,
        PASS = true,
        PASS_Numb = 2 + skin.B_STAR,
        DivShot = skin.B_STAR >= SparkingStar,
        FX_HIT = skin.B_STAR >= SparkingStar ? SparkBurst : Hit,
        FX_BREAK = Hit,
        SP_PERSENT = Always,
    });

    Node Fanned()
    {
        // The pellets must be collected into an array, because the same nodes are rotated, made
        // children and handed to Bim_Shotgun. A bare Select would build new pellets each time it
        // is walked through.
        Node[] pellets = [.. VolleyAngles.Select(_ => Bursting("tank_shot_1", size * 0.7f, blastWidth: 4))];
        foreach (var (pellet, angle) in pellets.Zip(VolleyAngles))
            pellet.Rotation = angle;
        return new Node { Children = pellets }.With(new Bim_Shotgun { Bim_ob = pellets, Des_Time = FlightSeconds });
    }

    /// <summary>
    /// The trail is set back by 0.6 of the width, which puts it behind a shot that flies to the
    /// right.
    /// </summary>
    Node Flying(string picture, float width, HitObject hit) => new Node
    {
        Order = BattleOrder.Shot,
        Children =
        [
            new Sprite("fx_trail", width * 2.2f) { X = -width * 0.6f, Color = BattleEffects.ColorOf(element) },
            new Sprite(picture, width),
        ],
    }.With(hit, new Body { GravityScale = 0.55f }, Tall(0.6f));

    /// <summary>
    /// A blast has a hit object of its own, which does not move. Des_Time equals the length of the
    /// Blasting clip, so picture and hit object last equally long, and Wait_Collider_Off_Time is
    /// half of that, 0.225 seconds.
    /// </summary>
    Node Blast(float width) => new Node
    {
        Order = BattleOrder.Effect,
        Children = [new Sprite($"blast_{element}", width) { Intro = Blasting }],
    }.With(
        new Bim_Trigger_Skill
        {
            Des_Time = BlastSeconds,
            Skill_Not_move_Bool = true,
            Wait_Collider_Off = true,
            Wait_Collider_Off_Time = BlastSeconds / 2,
            SP_PERSENT = Always,
        },
        Tall(width),
        new INGAME_SFX_ATTACK { ATTACK_SOUND_NUM = AttackSound.Explosion });

    Node SparkBurst() => Hit().With(new Bomb_Trigger_Moreshot { OB_BIM = Spark, Div_Number = Sparks });

    /// <summary>
    /// Wait_Collider takes 0.12 of the spark's 0.4 seconds, so a longer wait leaves less time to
    /// hit anything.
    /// </summary>
    Sprite Spark() => new Sprite($"shot_{element}", 0.9f) { Order = BattleOrder.Shot }.With(
        new Bim_Trigger_Skill { Speed = Force / 2, Des_Time = 0.4f, Wait_Collider_On = true, Wait_Collider = 0.12f },
        new Body(),
        Tall(0.5f));

    /// <summary>What a few skins' shots do for the friends they fly over.</summary>
    HitObject? Blessing() => index switch
    {
        Doctor or Archangel => new Bim_Trigger_Skill_Heal { SP_PERSENT = HealPercent },
        RockStar => Buff(Condition.AttackSpeedUp),
        ZorbletKing => Buff(Condition.DamageUp),
        _ => null,
    };

    static Bim_Trigger_Skill_Buff Buff(Condition condition) =>
        new() { SP_INDEX = condition, SP_TIME = BlessingSeconds, SP_PERSENT = Always };
}
