/*
 * Builds and animates the trainer. Build makes the sprites and hands the component out, OnCreate
 * registers it as instance and puts on the recorded skin, and OnUpdate then follows Move in each
 * frame. Callers set Move to walk or stop; the puff of stopping is a separate call to tostop_Dust.
 */
namespace Zorblets.Game;

/// <summary>The trainer's figure beside the tank, in the skin that the player wears.</summary>
sealed class Trainer_Move : Component
{
    const float Size = 2.9f, DustSeconds = 1;

    static readonly Clip Walk = Motions.Hop(0.3f, 0.3f);
    static readonly Clip Puff = new(DustSeconds, t => new() { Scale = new(0.4f + Ease.Out(t)), Alpha = 1 - t });

    public static Trainer_Move instance { get; private set; } = null!;

    public required Sprite Figure { get; init; }
    public required Node OB_DUST_WALKING { get; init; }
    public required Node OB_DUST_STOP { get; init; }

    public bool Move { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    public static Node Build(Vector2 position, out Trainer_Move trainer)
    {
        trainer = new()
        {
            Speed = 5.5f,
            Figure = new Sprite("", Size) { Pivot = new(0.5f, 0.94f) },
            OB_DUST_WALKING = new Sprite("fx_dust", 1) { Position = new(-0.9f, 0.3f), Loop = Puff with { Seconds = 0.3f } },
            OB_DUST_STOP = new Sprite("fx_dust", 1.1f) { Position = new(0.6f, 0.2f), Intro = Puff, Active = false },
        };
        return new Node
        {
            Position = position,
            Order = 2,
            Children = [new Sprite("fx_shadow", Size * 0.55f), trainer.OB_DUST_WALKING, trainer.Figure, trainer.OB_DUST_STOP],
        }.With(trainer);
    }

    /// <summary>
    /// A skin below 1, such as 0, shows skin 1.
    /// </summary>
    public void SetSkin(int skin) => Figure.Picture = Icon.Skin(Math.Max(1, skin));

    public void tostop_Dust() => Run(Wait_Stop_Dust());

    protected override void OnCreate()
    {
        instance = this;
        SetSkin(Record.Selected_Trainer);
    }

    protected override void OnUpdate()
    {
        // Scaling by DeltaTime keeps the pace independent of the frame rate: at speed 5.5, a frame
        // of 0.02 seconds moves 0.11 units.
        if (Move)
            Node.Position += Node.Right * Speed * DeltaTime;
        OB_DUST_WALKING.Active = Move;
        Figure.Loop = Move ? Walk : Motions.Breathe;
    }

    IEnumerator<Wait> Wait_Stop_Dust()
    {
        // Stays on for DustSeconds, the length of Puff, so the node is switched off just as its
        // clip ends.
        OB_DUST_STOP.Active = true;
        yield return DustSeconds;
        OB_DUST_STOP.Active = false;
    }
}
