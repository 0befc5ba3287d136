namespace Zorblets.Game;

/// <summary>The spreadsheet that names the running event and the publisher's other games.</summary>
/// <param name="Endpoint">The spreadsheet service: "https://" and its host.</param>
public sealed record EventSheet(string Endpoint, string Id)
{
    /// <summary>Empty when there is no sheet.</summary>
    public string Address =>
        Endpoint == "" || Id == "" ? "" : $"{Endpoint}/spreadsheets/u/0/d/{Id}/export?format=tsv&id={Id}&gid=0";
}

/// <summary>The file store behind the second promotion scene.</summary>
/// <param name="FileStore">Its address, without a slash at the end; empty when there is none.</param>
/// <param name="File">The JSON file that lists the promoted games.</param>
public sealed record PromotionBackend(string FileStore, string File);

public static class WebLink
{
    /// <summary>Opens a link that was downloaded, unless it leads anywhere but to a web page.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Host.Device.OpenLink(url);
        else
            Host.Log.Info($"Not a web link: {url}");
    }
}
