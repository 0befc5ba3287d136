/*
 * Answers the game's questions about the computer it runs on, mostly by asking .NET, SDL or the
 * window at the moment of the call. Culture and region are the exceptions, read once at
 * construction, and so is the id, which comes from a file in the data folder on first use and then
 * stays in memory.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorblets.Desktop;

public sealed class DesktopDevice(string dataFolder, GameWindow window, ILog log) : IDevice
{
    const string IdFile = "device-id.txt";

    public string UniqueId => field ??= KeptId();

    public string Model => RuntimeInformation.OSDescription;

    public CultureInfo Locale { get; } = CultureInfo.CurrentUICulture;

    public string Region { get; } = RegionInfo.CurrentRegion.TwoLetterISORegionName;

    public Vector2 ScreenSize => window.Viewport.Size;

    public string DataFolder => dataFolder;

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public void OpenLink(string url)
    {
        // Some links are downloaded, and the system would as gladly open a program as a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "mailto"))
            log.Info($"Not a link to open: {url}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Info($"Could not open {url}: {SDL_GetError()}");
    }

    string KeptId()
    {
        string path = Path.Combine(dataFolder, IdFile);
        var id = Guid.NewGuid();
        try
        {
            // A file whose text is no GUID, an empty one for instance, is overwritten with the new
            // id below.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString();
            File.WriteAllText(path, id.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The device id cannot be kept: {error.Message}");
        }
        // Also reached when the disk failed; the id then holds for this object only.
        return id.ToString();
    }
}
