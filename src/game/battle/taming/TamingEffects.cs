namespace Zorblets.Game;

/// <summary>The stagecraft of taming. All of it lives in the world, so that it keeps up when taming runs fast.</summary>
static class TamingEffects
{
    const float FadeSeconds = 3, DrawInSeconds = 0.5f;
    const int OverAll = 5000;

    /// <summary>From the creature's feet to where a ball meets it, in the units of its mirrored picture.</summary>
    static readonly Vector2 ToBall = new(2.6f, 4.6f);

    // Dark by the time the fighters leave, and light again before the creature comes.
    static readonly Clip Dusk = new(FadeSeconds, t => new() { Alpha = Ease.Between(t, 0, 0.3f) - Ease.Between(t, 0.5f, 0.9f) });

    static readonly Clip Shrink =
        new(DrawInSeconds, t => new() { Offset = ToBall * Ease.In(t), Scale = new(1 - Ease.In(t)), Flash = Math.Min(1, 4 * t) });

    public static Node FX_UI_BLACK_FADE() =>
        new Decal(new Box { Size = 80, Color = Theme.Well }) { Density = 1, Order = OverAll, Intro = Dusk }
            .With(new Des_Second { DesTime = FadeSeconds });

    /// <summary>The trainer's surprise.</summary>
    public static Node FX_EMOTE()
    {
        var bubble = new Plate(Color.White) { Size = 76, Radius = 38, Children = [new Text("!", 56) { Color = Theme.Danger }] };
        return Floating(bubble, new(-1.6f, 2.6f), seconds: 1.8f);
    }

    public static Node Miss() =>
        Floating(Word(ModeText.Dodged, Theme.Danger), new(-3, 3), seconds: 1.8f).WithSound(Sounds.TamingEscaped);

    public static Node DrawnIn() =>
        new Sprite("", Monster_Taming.Size) { Pivot = Figure.Feet, Scale = new(-1, 1), Intro = Shrink }
            .With(new Set_Solider_Ani(), new Des_Second { DesTime = DrawInSeconds });

    public static Node Triumph() => new Node
    {
        Children =
        [
            new Sprite("fx_rays", 9) { Color = Theme.Gold, Order = -1, Intro = Motions.Pop, Loop = Motions.Spin(8) },
            WorldEffects.Merge(),
            Floating(Word(ModeText.Tamed, Theme.Gold), new(0, 4), seconds: 1.6f),
        ],
    }.WithSound(Sounds.TamingCaught);

    static Text Word(int text, Color color) => new(Texts.Get(text), 52) { Color = color };

    static Node Floating(Widget content, Vector2 offset, float seconds) => new Node
    {
        Order = BattleOrder.Number,
        Children = [new Decal(content) { Position = offset, Intro = Motions.Rise(1.2f, seconds) }],
    }.With(new Des_Second { DesTime = seconds });
}
