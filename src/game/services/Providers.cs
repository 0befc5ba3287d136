namespace Zorblets.Game;

/// <summary>The game's own outside world, handed over at start beside the engine's <see cref="Platform"/>.</summary>
public sealed record Providers
{
    public required IAdNetwork Ads { get; init; }

    /// <summary>Stands in when <see cref="Ads"/> has no video ready.</summary>
    public required IAdNetwork ReserveAds { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IStore Store { get; init; }

    /// <summary>Those of the game running now.</summary>
    public static Providers Current { get; internal set; } = null!;
}
