/*
 * Makes the templates for floating numbers and words. A template is a function, so each call
 * builds a new node, and Floating gives it a Tossed component that places, animates and recycles
 * it. Seconds is shared by the clip, the claimed cell and the recycling, so they end together.
 */
namespace Zorblets.Game;

/// <summary>The look of floating numbers and words.</summary>
static class CombatPopups
{
    const float Seconds = 0.48f;

    /// <summary>
    /// The popup moves through its 0.45 offset in the first 0.4 of the clip, swells to full size by
    /// 0.22, and fades from 0.78 on.
    /// </summary>
    static readonly Clip Hop = new(Seconds, t => new()
    {
        Offset = new(0, -0.45f * (1 - Ease.Out(Ease.Between(t, 0, 0.4f)))),
        Scale = new(Ease.OutBack(Ease.Between(t, 0, 0.22f))),
        Alpha = 1 - Ease.Between(t, 0.78f, 1),
    });

    public static Template Number(Func<NumberRenderer> digits) => () => Floating(digits());

    public static Template ConditionNumber(Condition condition) =>
        Number(() => new Img_Text_k(0.52f) { Color = ColorOf(condition), Icon = $"cond_{(int)condition}" });

    public static Template Word(int text, Color color) =>
        () => Floating(new Decal(new Text(Texts.Get(text), 17) { Color = color }));

    static Node Floating(Node popup)
    {
        // Adds to the order instead of setting it, so the small offsets given to critical numbers
        // survive.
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

    sealed class Tossed : Component
    {
        protected override void OnShow()
        {
            var battle = Battle.Current;
            // Raised to the crowd's skyline before the claim, so that the grid looks for a cell
            // from the corrected height.
            Node.Y = Math.Max(Node.Y, battle.Crowd.Skyline);
            Node.Position = battle.PopupGrid.Claim(Node.Position, Seconds, isTall: Node is Img_Text_Cri_k);
            Node.Play(Hop);
        }

        protected override void OnStart() => Node.Recycle(Seconds);
    }
}
