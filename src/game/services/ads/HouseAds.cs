namespace Zorblets.Game;

/// <summary>The ad network of the desktop: a short clip of our own, always ready.</summary>
public sealed class HouseAds : IAdNetwork
{
    public bool IsReady(AdKind kind) => true;

    public void Load(AdKind kind, Action<AdError>? failed = null) { }

    public void Show(AdKind kind, Action<AdEnd> ended, Action<AdError>? failed = null) =>
        Host.Director.Spawn(HouseAd.Build(kind, ended));
}
