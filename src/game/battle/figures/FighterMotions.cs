namespace Zorblets.Game;

/// <summary>How a kind of figure carries itself.</summary>
/// <param name="Altitude">How far above its shadow it hangs.</param>
sealed record Bearing(Clip Idle, Clip Walk, Clip Attack, float Altitude = 0)
{
    public AnimationSet Animations { get; } = new(Idle, new Dictionary<string, Clip>
    {
        [FighterMotions.Attack] = Attack,
        [FighterMotions.Hit] = FighterMotions.Squash,
    });
}

/// <summary>The animations of fighters, all made for a figure that faces right.</summary>
static class FighterMotions
{
    public const string Attack = "attack", SecondAttack = "Attack", Hit = "hit";

    public static readonly Clip Squash = new(0.2f, t => new()
    {
        Offset = new(-0.18f * Ease.Arc(t), 0),
        Scale = new(1 + 0.12f * Ease.Arc(t), 1 - 0.14f * Ease.Arc(t)),
    });

    /// <summary>It dies away quickly, or an enemy under fire from thirty creatures would stay white.</summary>
    public static readonly Clip Blink = new(0.3f, t => new() { Flash = 0.45f * (1 - Ease.Out(t)) });

    /// <summary>For a boss, which the whole side hits at once.</summary>
    public static readonly Clip FaintBlink = Blink with { At = t => new() { Flash = 0.25f * (1 - Ease.Out(t)) } };

    /// <summary>A giant has grown stronger.</summary>
    public static readonly Clip Swell =
        new(0.7f, t => new() { Scale = new(1 + 0.14f * Ease.Arc(t)), Flash = 0.6f * Ease.Arc(t) });

    public static readonly AnimationSet Crown = new(null, new Dictionary<string, Clip>
    {
        [SecondAttack] = new(0.5f, t => new() { Offset = new(0, 0.5f * Ease.Arc(t)), Rotation = 14 * Ease.Wave(t) }),
    });

    static readonly Clip Hop = Motions.Hop(0.4f), Hover = Motions.Float(0.16f, 1.5f);
    static readonly Clip Glide = new(0.7f, t => new() { Offset = new(0, 0.16f * Ease.Wave(t)), Rotation = -7 });
    static readonly Clip Stomp =
        new(0.9f, t => new() { Offset = new(0, 0.2f * Math.Abs(Ease.Wave(t))), Rotation = 3 * Ease.Wave(t) });
    static readonly Clip Lunge = Thrust(reach: 0.9f, tilt: -14), Recoil = Thrust(reach: -0.3f, tilt: 9);

    /// <summary>Rears back until the blow is due, then comes down.</summary>
    static readonly Clip Smash = new(2 * Enemy_Zorblet.AttackDelay, t =>
    {
        float back = Ease.Arc(Ease.Between(t, 0, 0.45f)), down = Ease.Arc(Ease.Out(Ease.Between(t, 0.4f, 1)));
        return new()
        {
            Offset = new(0.9f * down - 0.3f * back, 0.3f * back),
            Rotation = 8 * back - 10 * down,
            Scale = new(1 + 0.08f * down, 1 + 0.08f * back - 0.08f * down),
        };
    });

    public static readonly Bearing Brawler = new(Motions.Breathe, Hop, Lunge);
    public static readonly Bearing Shooter = new(Motions.Breathe, Hop, Recoil);
    public static readonly Bearing FlyingBrawler = new(Hover, Glide, Lunge, Altitude: 0.4f);
    public static readonly Bearing FlyingShooter = new(Hover, Glide, Recoil, Altitude: 0.4f);
    public static readonly Bearing Heavy = new(Motions.Breathe with { Seconds = 2.2f }, Stomp, Smash);

    public static Bearing For(bool melee, bool flies) =>
        flies ? (melee ? FlyingBrawler : FlyingShooter) : (melee ? Brawler : Shooter);

    static Clip Thrust(float reach, float tilt) => new(0.3f, t =>
    {
        float swing = Ease.Arc(Ease.Out(t));
        return new()
        {
            Offset = new(reach * swing, 0),
            Rotation = tilt * swing,
            Scale = new(1 + 0.1f * swing, 1 - 0.05f * swing),
        };
    });
}
