/*
 * Builds the wild creature and plays its part in the throw. Build leaves the picture empty and
 * uses animation set 1, so Set_Ob_Enemy must follow to give it the right picture, halo colour and
 * animation. A ball that touches it then calls Dodge on a miss, or Des_This on a catch, which puts
 * effects in the creature's place.
 */
namespace Zorblets.Game;

/// <summary>The wild creature. It stands facing the tank until a ball takes it.</summary>
sealed class Monster_Taming : Component
{
    public const float Size = 6;

    /// <summary>
    /// Slides in from 11 units to the right, and the absolute value keeps the hops above the
    /// ground.
    /// </summary>
    static readonly Clip Entrance = new(0.9f, t => new()
    {
        Offset = new(11 * (1 - t), 1.6f * Math.Abs(Ease.Wave(1.5f * t))),
    });

    /// <summary>
    /// The dart to the left is complete at 0.16 of the clip (0.24 seconds) and the return runs from
    /// 0.7 to 1. In between, away - back stays at 1 and holds the creature 6.5 units off; at the
    /// end it is 0 again.
    /// </summary>
    static readonly Clip Duck = new(1.5f, t =>
    {
        float away = Ease.Out(Ease.Between(t, 0, 0.16f)), low = Ease.Arc(Ease.Out(Ease.Between(t, 0, 0.3f)));
        float back = Ease.Between(t, 0.7f, 1);
        return new() { Offset = new(-6.5f * (away - back), 2 * Ease.Arc(back)), Scale = new(1 + 0.2f * low, 1 - 0.45f * low) };
    });

    public int Solider_Index { get; private set; } = 1;
    public required Sprite Body { get; init; }
    public required Sprite Halo { get; init; }
    public required Animator Ani_Solider { get; init; }

    /// <summary>The creature drawn into the ball.</summary>
    public Template FX_BREAK { get; init; } = TamingEffects.DrawnIn;

    public Template FX_BREAK_OB { get; init; } = WorldEffects.DeathDust;

    public static Node Build()
    {
        var animator = new Animator { Set = ItemManager.instance.Ani_Solider[1] };
        var body = new Sprite("", Size) { Pivot = Figure.Feet, Scale = new(-1, 1) }.With(animator);
        // The halo sits outside the node that slides in, so it waits out the 0.9 seconds of
        // Entrance and pops up where the creature has stopped.
        var halo = new Sprite("fx_rays", Size * 2)
        {
            Y = Size * 0.45f,
            Alpha = 0.7f,
            Loop = Motions.Spin(12),
            Intro = Motions.Pop.After(Entrance.Seconds),
        };
        // The collider belongs to the outer node, which Dodge does not move; only the inner node
        // with shadow and body darts away.
        return new Node
        {
            Tag = BattleTag.Taming,
            Children = [halo, new Node { Intro = Entrance, Children = [new Sprite("fx_shadow", Size * 0.7f), body] }],
        }.With(
            new Monster_Taming { Body = body, Halo = halo, Ani_Solider = animator },
            new Collider { Size = new(Size * 0.8f), Offset = new(0, Size * 0.4f) }).WithSound(Sounds.Popup);
    }

    public void Set_Ob_Enemy(int index)
    {
        Solider_Index = index;
        Body.Picture = Icon.Creature(index);
        Halo.Color = WildCreatureCard.FrameOf(index).Mix(Color.White, 0.5f);
        Ani_Solider.Set = ItemManager.instance.Ani_Solider[index];
    }

    /// <summary>Darts under a ball that misses, and hops back to its place.</summary>
    public void Dodge() => Body.Parent!.Play(Duck);

    public void Des_This()
    {
        // DrawnIn builds a sprite with no picture, so the index is handed on to make this same
        // creature shrink into the ball.
        Spawn(FX_BREAK, Node.Position).Get<Set_Solider_Ani>()!.Set_Ob_Enemy(Solider_Index);
        Spawn(FX_BREAK_OB, Node.Position);
        Node.Destroy();
    }
}
