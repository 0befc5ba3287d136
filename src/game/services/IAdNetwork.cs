namespace Zorblets.Game;

/// <summary>A source of full-screen ads. It answers on the main loop.</summary>
public interface IAdNetwork
{
    bool IsReady(AdKind kind);

    void Load(AdKind kind, Action<AdError>? failed = null);

    /// <summary>Plays an ad in front of the game. At most one of the two answers comes.</summary>
    void Show(AdKind kind, Action<AdEnd> ended, Action<AdError>? failed = null);
}

public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

public enum AdEnd
{
    Completed,
    Skipped,
    Unknown,
}

public sealed record AdError(string Name, string Message);
