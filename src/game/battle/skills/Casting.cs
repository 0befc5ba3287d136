namespace Zorblets.Game;

/// <summary>One team creature's skill at one star, and the pieces that every shape of skill is put together from.</summary>
sealed record Casting(int Creature, int Element, int Star, Condition Condition)
{
    /// <summary>Skills fly level from any row, so their boxes are tall enough to meet a creature on any other.</summary>
    public const float AcrossRows = 5;

    /// <summary>Farther than any fighter stands from its target.</summary>
    public const float Range = 15;

    static readonly Clip Orbit = Motions.Spin(1.2f);

    static readonly Template[] Splashes =
    [
        .. Enumerable.Range(0, CreatureIndex.Last + 1).Select(creature =>
            (Template)(() => BattleEffects.Of(PictureOf(creature), 4.4f, BattleEffects.Flare with { Seconds = 0.55f }))),
    ];

    public string Picture { get; init; } = PictureOf(Creature);

    /// <summary>
    /// The picture once more, large, where a flying skill ends: at close quarters its flight is too short to see.
    /// </summary>
    public Template Splash => Splashes[Creature];

    /// <summary>
    /// How much larger the picture and the area are, and how much longer the condition lasts, than at one star.
    /// </summary>
    public float Might => 1 + 0.1f * (Star - 1);

    public ConditionPacket Packet => Lasting.For(Condition, Might);

    public int Chance => 60 + 8 * Star;

    /// <summary>The skill's picture on a glow, circled from two stars on by as many stars.</summary>
    public Node Emblem(float width, Clip intro, Clip? loop)
    {
        width *= Might;
        var stars = new Node { Loop = Orbit };
        for (int i = 0; Star > 1 && i < Star; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Star);
            stars.Add(new Sprite("fx_star", 0.5f) { Color = Theme.Gold, Position = new Vector2(cos, sin) * width * 0.55f });
        }
        var glow = new Sprite("fx_glow", width * 1.6f) { Color = BattleEffects.ColorOf(Element) };
        return new()
        {
            Order = BattleOrder.Shot,
            Intro = intro,
            Children = [glow, new Sprite(Picture, width) { Loop = loop }, stars],
        };
    }

    /// <summary>An area that hits everyone in it once, as its picture arrives.</summary>
    /// <param name="ahead">How far in front of the area's own position its middle is.</param>
    public Node Area(Node look, float width, float ahead, float delay = SkillMotions.Impact) =>
        new Node { Children = [new Node { X = ahead, Children = [look] }] }.With(
            new Collider { Size = new(width * Might, 2 * AcrossRows), Offset = new(ahead, 0) },
            new Bim_Trigger_Skill
            {
                Des_Time = SkillMotions.Seconds,
                Skill_Not_move_Bool = true,
                Wait_Collider_On = delay > 0,
                Wait_Collider = delay,
                Wait_Collider_Off = delay == 0,
                Wait_Collider_Off_Time = SkillMotions.Impact,
                SP_SEND = Packet,
                SP_PERSENT = Chance,
                FX_HIT = BattleEffects.Wound[Element],
            });

    /// <summary>Gives a picture what it needs to fly and hit.</summary>
    public static Node Flying(Node look, HitObject hit) =>
        look.With(new Body(), new Collider { Size = new(1, AcrossRows) }, hit);

    static string PictureOf(int creature) => $"skill_{creature}";
}
