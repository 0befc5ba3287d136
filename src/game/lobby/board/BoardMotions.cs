namespace Zorblets.Game;

/// <summary>How the egg and the board creatures move.</summary>
static class BoardMotions
{
    const float LiftHeight = 0.45f, LiftGrowth = 0.2f;

    /// <summary>An egg that is ready stirs now and then.</summary>
    public static readonly Clip Rock = new(2.2f, t => new() { Rotation = 7 * Ease.Wave(2 * Ease.Between(t, 0.7f, 1)) });

    public static readonly Clip Break = new(0.32f, t => new()
    {
        Scale = new(1 + 0.3f * Spring(t), 1 - 0.3f * Spring(t)),
        Flash = 1 - Ease.Out(t),
    });

    /// <summary>Never smaller than half its size, so that a merge leaves no empty frame.</summary>
    public static readonly Clip Appear = new(0.36f, t => new()
    {
        Scale = new(0.5f + 0.5f * Ease.Out(t) + 0.45f * Ease.Arc(Ease.Out(t))),
        Flash = 1 - Ease.Out(t),
    });

    public static readonly Clip Lift = new(0.1f, t => new()
    {
        Offset = new(0, LiftHeight * Ease.Out(t)),
        Scale = new(1 + LiftGrowth * Ease.OutBack(t)),
    });

    public static readonly Clip Dangle = new(0.55f, t => new() { Rotation = 7 * Ease.Wave(t) });

    /// <summary>A creature that the dragged one could merge with.</summary>
    public static readonly Clip Eager = Motions.Hop(0.3f, 0.42f);

    public static readonly Clip Land = new(0.34f, t => new() { Scale = new(1 + 0.26f * Spring(t), 1 - 0.26f * Spring(t)) });

    /// <summary>Starts at 1 and swings to rest.</summary>
    static float Spring(float t) => MathF.Cos(t * 1.5f * MathF.Tau) * (1 - t) * (1 - t);
}
