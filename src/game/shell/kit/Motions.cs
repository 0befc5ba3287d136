namespace Zorblets.Game;

/// <summary>The game's shared animations. Distances are in the units of the object that plays them.</summary>
static class Motions
{
    /// <summary>Grows out of nothing, a little too far.</summary>
    public static readonly Clip Pop = new(0.28f, t => new() { Scale = new(Ease.OutBack(t)) });

    /// <summary>How a card arrives.</summary>
    public static readonly Clip EaseIn =
        new(0.25f, t => new() { Scale = new(0.8f + 0.2f * Ease.OutBack(t)), Alpha = Ease.Out(t) });

    public static readonly Clip FadeIn = new(0.18f, t => new() { Alpha = t });

    /// <summary>Swells for a moment: something was gained or changed.</summary>
    public static readonly Clip Bump = new(0.25f, t => new() { Scale = new(1 + 0.22f * Ease.Arc(t)) });

    /// <summary>Swells and flashes white.</summary>
    public static readonly Clip Flash = new(0.35f, t => new() { Scale = new(1 + 0.25f * Ease.Arc(t)), Flash = 1 - t });

    /// <summary>A loop that asks for attention.</summary>
    public static readonly Clip Pulse = new(1.1f, t => new() { Scale = new(1 + 0.07f * Ease.Wave(t)) });

    /// <summary>The idle loop of a figure whose pivot is at its feet.</summary>
    public static readonly Clip Breathe =
        new(1.3f, t => new() { Scale = new(1 - 0.025f * Ease.Wave(t), 1 + 0.04f * Ease.Wave(t)) });

    public static Clip Spin(float seconds) => new(seconds, t => new() { Rotation = -360 * t });

    public static Clip Float(float height, float seconds = 2) =>
        new(seconds, t => new() { Offset = new(0, height * Ease.Wave(t)) });

    public static Clip Hop(float height, float seconds = 0.4f) => new(seconds, t => new()
    {
        Offset = new(0, height * Ease.Arc(t)),
        Scale = new(1.05f - 0.08f * Ease.Arc(t), 0.94f + 0.1f * Ease.Arc(t)),
    });

    /// <summary>Pops in, drifts up and fades out.</summary>
    public static Clip Rise(float height, float seconds) => new(seconds, t => new()
    {
        Offset = new(0, height * Ease.Out(t)),
        Scale = new(Ease.OutBack(Ease.Between(t * seconds, 0, 0.2f))),
        Alpha = 1 - Ease.Between(t, 0.75f, 1),
    });
}
