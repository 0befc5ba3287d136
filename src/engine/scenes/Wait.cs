namespace Zorblets.Engine;

/// <summary>What a routine waits for; always at least one frame. A bare number is seconds of game time.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    internal float Seconds { get; private init; }

    internal bool IgnoresTimeScale { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static implicit operator Wait(float seconds) => new() { Seconds = seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Seconds = seconds, IgnoresTimeScale = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Brings the end of work that runs off the frame back to the main loop.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
