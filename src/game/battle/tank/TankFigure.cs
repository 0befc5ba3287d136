/*
 * Assembles the tank from an upper and a lower picture, a shadow, a glow and a charge bar, and
 * plays its movements. Build joins it to a Tank_Script, which chooses the pictures through Show
 * and sets the glow and the bar on each update. The movement clips play on the inner Ani_Tank
 * node, so the figure's own position stays put, and Pos_Attack with it.
 */
namespace Zorblets.Game;

/// <summary>How the tank looks and moves. It stands on its position.</summary>
sealed class TankFigure : Node
{
    const float Size = 4.3f;

    /// <summary>
    /// Feet is the pivot shared by both pictures, while Muzzle is an offset added to the figure's
    /// world position.
    /// </summary>
    static readonly Vector2 Feet = new(0.5f, 0.94f), Muzzle = new(1.9f, 2.4f);

    static readonly Clip Idling = new(0.5f, t => new() { Offset = new(0, 0.03f * Ease.Wave(t)) });
    static readonly Clip Kick = new(0.4f, t => new() { Offset = new(-0.45f * Jolt(t), 0), Rotation = 7 * Jolt(t) });
    static readonly Clip Backing = new(0.1f, t => new() { Offset = new(-0.6f * t, 0) });
    /// <summary>
    /// Starts 7 units to the left and ends with no offset, at the tank's real position.
    /// </summary>
    static readonly Clip Arriving = new(1, t => new() { Offset = new(-7 * (1 - Ease.Out(t)), 0), Rotation = 3 * Ease.Arc(t) });
    static readonly Clip Smoke =
        new(0.6f, t => new() { Offset = new Vector2(-1.2f, 0.8f) * Ease.Out(t), Scale = new(0.5f + 0.5f * t), Alpha = 1 - t });

    readonly Node Ani_Tank;
    readonly Sprite Tank_Ob_Top, Tank_Ob_Bot;

    TankFigure()
    {
        Sp_Bar = new Bar { Width = 70, Height = 10, Inset = 2, Color = Theme.Gold, TrackColor = Theme.Ink };
        OB_EFFECT_ON = new Sprite("fx_glow", Size * 1.5f) { Y = Size * 0.4f, Color = Theme.Gold, Loop = Motions.Pulse };
        // Only the upper picture has the idle loop, so it bobs by 0.03 over a lower part that
        // keeps still. Size and pivot must stay equal for the halves to line up.
        Tank_Ob_Top = new Sprite("", Size) { Pivot = Feet, Loop = Idling };
        Tank_Ob_Bot = new Sprite("", Size) { Pivot = Feet };
        var bar = new Decal(Sp_Bar) { Position = new(0.4f, -0.35f) };
        var shadow = new Sprite("fx_shadow", Size);
        Ani_Tank = Add(new Node { Children = [shadow, OB_EFFECT_ON, Tank_Ob_Top, Tank_Ob_Bot, bar] });
        // Off until Tank_Script finds that the tank can fire.
        OB_EFFECT_ON.Active = false;
    }

    public Node OB_EFFECT_ON { get; }
    public Bar Sp_Bar { get; }

    /// <summary>The muzzle, in the world.</summary>
    public Vector2 Pos_Attack => WorldPosition + Muzzle;

    /// <summary>A tank that works. Its collider lets a tap find it.</summary>
    public static TankFigure Build(Vector2 position)
    {
        var figure = new TankFigure { Position = position, Tag = BattleTag.Tank, Order = -7 };
        var collider = new Collider { Size = new(Size * 0.8f), Offset = new(0, Size * 0.4f) };
        return figure.With(new Tank_Script { Figure = figure }, collider);
    }

    public static Node FX_FIRE() => BattleEffects.Of("blast_1", 2.2f, BattleEffects.Flare).Sounding(AttackSound.Tank);

    public static Node FX_DUST_BACK() => BattleEffects.Of("fx_dust", 1.6f, Smoke);

    /// <summary>
    /// Both pictures are empty until this is called, and each tank needs a _top and a _bottom
    /// picture.
    /// </summary>
    public void Show(int tank) =>
        (Tank_Ob_Top.Picture, Tank_Ob_Bot.Picture) = ($"{Icon.Tank(tank)}_top", $"{Icon.Tank(tank)}_bottom");

    public void Recoil() => Ani_Tank.Play(Kick);

    /// <summary>Takes a run-up for the next stage.</summary>
    public void BackOff() => Ani_Tank.Play(Backing);

    public void MoveIn() => Ani_Tank.Play(Arriving);

    /// <summary>
    /// The first factor climbs to 1 by 0.15 of the clip, 0.06 seconds into Kick, while the second
    /// falls to 0 at the end. The tank is thus thrown back fast, returns slowly and finishes where
    /// it began.
    /// </summary>
    static float Jolt(float t) => Ease.Between(t, 0, 0.15f) * (1 - Ease.InOut(t));
}
