namespace Zorblets.Game;

/// <summary>The hit objects of ordinary attacks.</summary>
static class Attacks
{
    const float ShotWidth = 1, ShotSpeed = 18 * TouchingHitObject.UnitSpeed, LargeShot = 1.7f, BlowSeconds = 0.3f;
    const int ConditionChance = 12;

    /// <summary>A shot whose target fell meanwhile fades past its range, and does not cross the board.</summary>
    static readonly Clip Flight = new(0.6f, t => new() { Alpha = 1 - Ease.Between(t, 0.8f, 1) });

    public static readonly Template PlayerBlow = () => Blow(new Bim_Trigger());

    public static readonly ByElement PlayerShot =
        new(element => Shot(element, new Bim_Trigger { Speed = ShotSpeed, FX_HIT = BattleEffects.Spark[element] }));

    static readonly Dictionary<Condition, Template> EnemyBlows =
        ForEachCondition<Template>(condition => () => EnemyBlow(condition));

    static readonly Dictionary<Condition, ByElement> EnemyShots =
        ForEachCondition(condition => new ByElement(element => EnemyShot(element, condition)));

    /// <param name="condition">What the attack now and then leaves its victim with.</param>
    public static Template OfEnemy(bool melee, int element, Condition condition) =>
        melee ? EnemyBlows[condition] : EnemyShots[condition][element];

    static Dictionary<Condition, T> ForEachCondition<T>(Func<Condition, T> make) =>
        Enum.GetValues<Condition>().ToDictionary(condition => condition, make);

    static Node EnemyBlow(Condition condition) =>
        Blow(new Bim_Trigger_Enemy { Des_Time = BlowSeconds, SP_SEND = Lasting.For(condition), SP_PERSENT = ConditionChance });

    // Made at the size of a boss's shot; a small enemy scales its own down.
    static Sprite EnemyShot(int element, Condition condition)
    {
        var shot = Shot(element, new Bim_Trigger_Enemy
        {
            Speed = ShotSpeed,
            FX_HIT = BattleEffects.Spark[element],
            With_Wait_Collider_Off = true,
            Wait_Wait_Collider_Off_Time = Flight.Seconds,
            SP_SEND = Lasting.For(condition),
            SP_PERSENT = ConditionChance,
        });
        shot.Scale = new(LargeShot);
        return shot;
    }

    // A blow is placed short of its target, on the line between their feet, so its box must cover the rest of the way.
    static Node Blow(HitObject hit) =>
        new Node().With(new Collider { Size = new(2.2f, 1.6f), Offset = new(0, Figure.ChestHeight) }, hit);

    static Sprite Shot(int element, HitObject hit) =>
        new Sprite($"shot_{element}", ShotWidth) { Order = BattleOrder.Shot, Intro = Flight }
            .With(new Body(), new Collider { Size = new(0.8f) }, hit);
}

/// <summary>How long each condition lasts before a star lengthens it.</summary>
static class Lasting
{
    public static ConditionPacket For(Condition condition, float factor = 1) => new(condition, factor * condition switch
    {
        Condition.KnockBack => 0.5f,
        Condition.Stun or Condition.Ice => 1.2f,
        Condition.Blind or Condition.Sleep or Condition.Shield => 1.8f,
        >= Condition.MoveUp => 6,
        _ => 4.2f,
    });
}
