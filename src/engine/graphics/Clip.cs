namespace Zorblets.Engine;

/// <summary>An animation: a pose for every moment from 0 to 1 of its length.</summary>
public sealed record Clip(float Seconds, Func<float, Pose> At)
{
    public string Name { get; init; } = "";

    /// <summary>The same clip, holding its first pose for a while before it begins.</summary>
    public Clip After(float delay) =>
        this with { Seconds = Seconds + delay, At = t => At(Math.Max(0, (t * (Seconds + delay) - delay) / Seconds)) };
}

/// <summary>
/// How an object is drawn, compared with how it stands. It never changes the object's place, contacts or clicks.
/// </summary>
public readonly record struct Pose()
{
    public static Pose Rest => new();

    /// <summary>In the object's own units, with y up for widgets too.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; init; }

    public float Alpha { get; init; } = 1;

    /// <summary>How far pictures are washed white, from 0 to 1.</summary>
    public float Flash { get; init; }

    public Pose Then(Pose other) => new()
    {
        Offset = Offset + other.Offset,
        Scale = Scale * other.Scale,
        Rotation = Rotation + other.Rotation,
        Alpha = Alpha * other.Alpha,
        Flash = Math.Max(Flash, other.Flash),
    };
}

/// <summary>Curves over 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Arc(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing between -1 and 1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Progress through one stretch of a clip: 0 before it and 1 after.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
