namespace Zorblets.Engine;

/// <summary>The outside world, handed over at start. With a seed and a fake clock a run repeats exactly.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }
    public required IRandom Random { get; init; }
    public required IPreferences Prefs { get; init; }
    public required INetwork Network { get; init; }
    public required IDevice Device { get; init; }
    public required ILog Log { get; init; }
    public required IAssets Assets { get; init; }
    public required SpriteLibrary Sprites { get; init; }
    public IAudio Audio { get; init; } = new NoAudio();
}
