namespace Zorblets.Game;

public static class CombatText
{
    public const int Miss = 2100, Resisted = 2101, Immune = 2102;
}

/// <summary>The look of floating numbers and words.</summary>
public static class CombatPopups
{
    const float Seconds = 0.75f;

    /// <summary>Numbers that leave one creature in quick succession take different paths, so that each can be read.</summary>
    static readonly Clip[] Paths =
    [
        Toss(0, 3.4f), Toss(-2.1f, 2.2f), Toss(1.3f, 3), Toss(-0.6f, 1.6f), Toss(2.3f, 2), Toss(-1.4f, 3.1f), Toss(0.8f, 1.9f),
    ];

    public static Template Number(Func<NumberRenderer> digits) => () => Floating(digits());

    public static Template ConditionNumber(Condition condition) =>
        Number(() => new Img_Text_k(0.62f) { Color = ColorOf(condition), Icon = $"cond_{(int)condition}" });

    public static Template Word(int text, Color color) =>
        () => Floating(new Decal(new Text(Texts.Get(text), 20) { Color = color }));

    static Node Floating(Node popup)
    {
        popup.Order += BattleOrder.Number;
        return popup.With(new Tossed());
    }

    static Color ColorOf(Condition condition) => Color.Hex(condition switch
    {
        Condition.Ice or Condition.Elect_Blue => 0x8fd8ff,
        Condition.Fire => 0xff9a3c,
        Condition.Elect_Yello => 0xfff06a,
        Condition.Bloody or Condition.Target => 0xff5d73,
        Condition.Poison_Green => 0xa5d94a,
        _ => 0xc89bff,
    });

    static Clip Toss(float drift, float height) => new(Seconds, t => new()
    {
        Offset = new Vector2(drift, height) * Ease.Out(t),
        Scale = new(Ease.OutBack(Ease.Between(t, 0, 0.22f))),
        Alpha = 1 - Ease.Between(t, 0.7f, 1),
    });

    sealed class Tossed : Component
    {
        protected override void OnStart()
        {
            Node.Play(Paths[(Host.Time.Frame + Node.Order) % Paths.Length]);
            Node.Recycle(Seconds);
        }
    }
}
