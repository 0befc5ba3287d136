namespace Zorblets.Game;

/// <summary>
/// What is seen and heard of a fight without touching anyone. A battle makes dozens a second: each is one object.
/// </summary>
static class BattleEffects
{
    public static readonly Clip Flare = new(0.25f, t => new()
    {
        Scale = new(0.4f + 0.6f * Ease.Out(t)),
        Rotation = 25 * t,
        Alpha = 1 - Ease.Between(t, 0.5f, 1),
    });

    static readonly Clip Sweep = new(0.22f, t => new()
    {
        Offset = new(0.6f * Ease.Out(t) - 0.4f, Figure.ChestHeight),
        Rotation = 30 - 55 * Ease.Out(t),
        Alpha = 1 - Ease.Between(t, 0.5f, 1),
    });

    static readonly Clip Gather = new(0.45f, t => new() { Scale = new(Ease.Arc(t)), Rotation = 120 * t });
    static readonly Clip RaisedFlare = Flare with { At = t => Flare.At(t) with { Offset = new(0.5f, Figure.ChestHeight) } };

    static readonly Clip Lift = new(0.6f, t => new()
    {
        Offset = new(0, Figure.ChestHeight + 1.2f * t),
        Scale = new(Ease.Out(Ease.Between(t, 0, 0.3f))),
        Alpha = 1 - Ease.In(t),
    });

    /// <summary>A melee blow. It is placed on the ground and shows at chest height.</summary>
    public static readonly ByElement Slash =
        new(element => Of($"slash_{element}", 1.5f, Sweep).Sounding(AttackSound.Melee(element)));

    public static readonly ByElement HeavySlash =
        new(element => Of($"slash_{element}", 3.8f, Sweep).Sounding(AttackSound.Melee(element)));

    public static readonly ByElement MuzzleFlash =
        new(element => Of("fx_spark", 1.1f, Flare, ColorOf(element)).Sounding(AttackSound.Shot(element)));

    /// <summary>Where a shot lands.</summary>
    public static readonly ByElement Spark = new(element => Of($"hit_{element}", 1.2f, Flare));

    /// <summary>On a creature that a skill lands on; it is placed at the feet.</summary>
    public static readonly ByElement Wound = new(element => Of($"hit_{element}", 2.2f, RaisedFlare));

    public static readonly ByElement SkillFlash =
        new(element => Of("fx_rays", 5, Gather, ColorOf(element)).WithSound(Sounds.Skill));

    public static readonly Template Healed = () => Of("fx_heal", 1.1f, Lift);
    public static readonly Template Strengthened = () => Of("fx_buff", 0.9f, Lift);
    public static readonly Template ExtraAttack = () => Of("stat_double", 1.4f, Lift);
    public static readonly Template SkillRefill = () => Of("stat_reload", 1.6f, Lift);

    public static Color ColorOf(int element) => Color.Hex(element switch
    {
        Element.Fire => 0xff9a3c,
        Element.Water => 0x6fd0ff,
        Element.Leaf => 0x9be85a,
        Element.Light => 0xffe770,
        Element.Shadow => 0xb98aff,
        _ => 0xffffff,
    });

    /// <summary>A picture that plays a clip and is gone.</summary>
    public static Sprite Of(string picture, float width, Clip clip, Color? color = null) =>
        new Sprite(picture, width) { Intro = clip, Color = color ?? Color.White, Order = BattleOrder.Effect }
            .With(new Fleeting());

    /// <param name="sound">One of <see cref="AttackSound"/>.</param>
    public static T Sounding<T>(this T node, int sound) where T : Node =>
        node.With(new INGAME_SFX_ATTACK { ATTACK_SOUND_NUM = sound });
}
