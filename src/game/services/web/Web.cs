using System.Net;

namespace Zorblets.Game;

/// <summary>
/// Requests to the publisher's servers. Their answers set rewards and what the player reads, so they go over TLS only,
/// this computer aside, where tests run their servers.
/// </summary>
static class Web
{
    const string NotSecure = "plain http is refused";

    public static Task<Reply> Get(string url, int largest) =>
        IsSecure(url) ? Host.Network.Get(url, largest) : Refused(url);

    public static Task<Reply> PostJson(string url, string json, int largest) =>
        IsSecure(url) ? Host.Network.PostJson(url, json, largest) : Refused(url);

    public static bool IsSecure(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && IsThisComputer(address));

    /// <summary>Logs each address of the settings that names plain http, which nothing will then be fetched from.</summary>
    public static void WarnOfPlainAddresses(Settings settings)
    {
        var stages = settings.StageDownload;
        (string Setting, string Url)[] addresses =
        [
            ("coupons.url", settings.Coupons.Url),
            ("eventSheet.endpoint", settings.EventSheet.Endpoint),
            ("promotionBackend.fileStore", settings.PromotionBackend.FileStore),
            ("stageDownload.endpoint", stages.Enabled ? stages.Endpoint : ""),
        ];
        foreach (var (setting, url) in addresses.Where(named => named.Url != "" && !IsSecure(named.Url)))
            Host.Log.Info($"{Settings.Path}: {setting} must be an https:// address, and is not used: {url}");
    }

    static bool IsThisComputer(Uri address) =>
        address.IsLoopback || IPAddress.TryParse(address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip);

    static Task<Reply> Refused(string url)
    {
        Host.Log.Info($"Not fetched, since {NotSecure}: {url}");
        return Task.FromResult(Reply.Failed(NotSecure));
    }
}
