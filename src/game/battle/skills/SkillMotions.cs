/*
 * Supplies the clips that the skills hand to their sprites, each a function from the clip's
 * progress t, 0 to 1, to a pose. Loops take a length of their own, while every clip made by
 * Entrance lasts Seconds and has its picture in place at Impact. Casting.Area waits the same
 * Impact before it switches its collider on, so changing that constant moves picture and hit
 * together. A flight must be given the lifetime of the object that it dresses, or its fade will
 * not meet the end.
 */
namespace Zorblets.Game;

/// <summary>How the pictures of skills move: loops for those that fly, and entrances for those that stay.</summary>
static class SkillMotions
{
    /// <summary>The length of every entrance.</summary>
    public const float Seconds = 1.1f;

    /// <summary>When an entrance has brought its picture home.</summary>
    public const float Impact = 0.25f;

    public static readonly Clip Chomp = new(0.22f, t => new() { Scale = new(1, 0.85f + 0.3f * Ease.Wave(t)) });
    public static readonly Clip Snip = new(0.2f, t => new() { Scale = new(0.8f + 0.35f * Ease.Wave(t), 1) });
    /// <summary>
    /// The height runs from 0.6 at t = 0 through -0.6 at 0.5 and back to 0.6 at 1, so the loop
    /// closes without a jump; only the flash snaps back to 0.
    /// </summary>
    public static readonly Clip Zigzag =
        new(0.2f, t => new() { Offset = new(0, 2.4f * Math.Abs(t - 0.5f) - 0.6f), Flash = 0.5f * t });
    public static readonly Clip Throb = new(0.3f, t => new() { Scale = new(1 + 0.14f * Ease.Wave(t)) });
    public static readonly Clip Flicker =
        new(0.16f, t => new() { Flash = 0.55f * Ease.Arc(t), Offset = new(0.06f * Ease.Wave(t), 0) });
    public static readonly Clip Jelly =
        new(0.35f, t => new() { Scale = new(1 + 0.18f * Ease.Wave(t), 1 - 0.18f * Ease.Wave(t)) });
    /// <summary>
    /// The cosine takes the width from 1 to -1 and back, so the picture shows mirrored halfway and
    /// seems to turn about its upright axis.
    /// </summary>
    public static readonly Clip Twirl =
        new(0.3f, t => new() { Scale = new(MathF.Cos(t * MathF.Tau), 1), Rotation = 5 * Ease.Wave(t) });
    public static readonly Clip Rumble = new(0.1f, t => new() { Offset = new(0.1f * Ease.Wave(t), 0) });
    public static readonly Clip Beam =
        new(0.25f, t => new() { Scale = new(1.6f + 0.15f * Ease.Wave(t), 0.85f), Flash = 0.2f * t });
    public static readonly Clip Drill = new(0.18f, t => new() { Scale = new(1.25f, 0.8f + 0.2f * Ease.Wave(t)) });
    public static readonly Clip Gallop = Motions.Hop(0.8f, 0.25f);

    public static readonly Clip Fall = Entrance(t => new() { Offset = new(0, 8 * (1 - Ease.In(t))) });
    /// <summary>
    /// The tilt does not depend on t, so the picture keeps it after landing.
    /// </summary>
    public static readonly Clip Streak = Entrance(t => new() { Offset = new Vector2(-7, 6) * (1 - t), Rotation = -35 });
    public static readonly Clip Stab = Entrance(t => new() { Offset = new(0, 7 * (1 - Ease.In(t))), Scale = new(1.3f) });
    public static readonly Clip Erupt =
        Entrance(t => new() { Offset = new(0, -1.8f * (1 - t)), Scale = new(1, Ease.OutBack(t)) });
    public static readonly Clip Unfold = Entrance(t => new() { Scale = new(Ease.OutBack(t), 1) });
    public static readonly Clip Open = Entrance(t => new() { Scale = new(1, Ease.OutBack(t)) });
    public static readonly Clip Swirl = Entrance(t => new() { Scale = new(Ease.Out(t)), Rotation = 300 * (1 - t) });
    public static readonly Clip Rake = Entrance(t => new() { Offset = new Vector2(1.5f, 2.2f) * (1 - Ease.In(t)), Alpha = t });
    public static readonly Clip Jab =
        Entrance(t => new() { Offset = new(-2.6f * (1 - Ease.OutBack(t)), 0), Scale = new(0.4f + 0.6f * t) });
    /// <summary>
    /// Shrinks from 2.4 times its size to exactly 1 on arrival.
    /// </summary>
    public static readonly Clip Slam = Entrance(t => new() { Scale = new(2.4f - 1.4f * Ease.In(t)), Alpha = t });
    public static readonly Clip Sprout =
        Entrance(t => new() { Offset = new(0, -2 * (1 - Ease.Out(t))), Scale = new(Ease.OutBack(t)) });
    /// <summary>
    /// The offset is constant: the picture grows from half size in place and stays 2.6 above its
    /// node.
    /// </summary>
    public static readonly Clip Gather = Entrance(t => new() { Offset = new(0, 2.6f), Scale = new(0.5f + 0.5f * t), Alpha = t });
    public static readonly Clip Burst = Entrance(t => new() { Scale = new(Ease.Out(t)), Flash = 1 - t });

    public static Clip Swing(float degrees, float seconds) => new(seconds, t => new() { Rotation = degrees * Ease.Wave(t) });

    /// <summary>
    /// The tilt runs a quarter of a loop ahead of the height.
    /// </summary>
    public static Clip Weave(float height, float seconds) => new(seconds, t => new()
    {
        Offset = new(0, height * Ease.Wave(t)),
        Rotation = 14 * Ease.Wave(t + 0.25f),
    });

    /// <summary>Pops in, and fades as a flight of this length ends.</summary>
    public static Clip Flight(float seconds) => new(seconds, t => new()
    {
        Scale = new(Ease.OutBack(Ease.Between(t * seconds, 0, 0.15f))),
        Alpha = 1 - Ease.Between(t, 0.85f, 1),
    });

    /// <summary>Arrives by the moment of impact, lingers and fades.</summary>
    static Clip Entrance(Func<float, Pose> arrive) => new(Seconds, t =>
        arrive(Ease.Between(t * Seconds, 0, Impact)).Then(new() { Alpha = 1 - Ease.Between(t, 0.75f, 1) }));
}
