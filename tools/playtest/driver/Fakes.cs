/*
 * Stands in for the device, network, log and asset files that the game would find on a real
 * computer. The fakes answer with fixed values or from memory, and several note what the game did
 * for a test to read later. RecordingNetwork puts its notes in front of NoNetwork, and
 * EditedAssets lays changed texts over the shipped ones.
 */
using System.Globalization;

namespace Zorblets.Playtest;

sealed class FakeDevice : IDevice
{
    public string UniqueId { get; set; } = "00000000-0000-0000-0000-5eed0fc0ffee";
    public string Model { get; set; } = "Playtest";
    public CultureInfo Locale { get; set; } = new("en-US");
    public string Region { get; set; } = "US";
    public Vector2 ScreenSize { get; set; } = ZorbletsGame.Screen;
    public string ClipboardText { get; set; } = "";
    public required string DataFolder { get; init; }
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);
}

/// <summary>A computer that is offline.</summary>
sealed class NoNetwork : INetwork
{
    /// <summary>
    /// The task is already complete, so a caller that awaits it goes on at once.
    /// </summary>
    static readonly Task<Reply> Offline = Task.FromResult(Reply.Failed("offline"));

    public Task<Reply> Get(string url, int largest) => Offline;

    public Task<Reply> PostJson(string url, string json, int largest) => Offline;

    public Task<Reply> Exchange(string host, int port, byte[] datagram, TimeSpan timeout) => Offline;
}

/// <summary>Written to from any thread, as the game's files are read off the frame.</summary>
sealed class MemoryLog : ILog
{
    const int KeptLines = 200;

    /// <summary>
    /// One lock serves both lists, as neither Queue nor List can take two writers at once.
    /// </summary>
    readonly Lock writing = new();

    /// <summary>The latest lines.</summary>
    public Queue<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message)
    {
        lock (writing)
        {
            Lines.Enqueue(message);
            // The 201st line pushes out the oldest, while errors are all kept.
            if (Lines.Count > KeptLines)
                Lines.Dequeue();
        }
    }

    public void Error(string message)
    {
        lock (writing)
            Errors.Add(message);
    }
}

/// <summary>The shipped assets with some files changed.</summary>
sealed class EditedAssets : IAssets
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>
    /// An edit counts only under exactly the path asked for. An empty text is still an edit, since
    /// only null falls through to the shipped file.
    /// </summary>
    public string ReadText(string path) => Files.GetValueOrDefault(path) ?? AssetFolder.Shipped.ReadText(path);

    /// <summary>
    /// A path added to Files alone can be read but is not listed.
    /// </summary>
    public IEnumerable<string> List(string folder) => AssetFolder.Shipped.List(folder);
}

/// <summary>An offline computer that notes the web addresses that the game tried to reach.</summary>
sealed class RecordingNetwork : INetwork
{
    readonly NoNetwork offline = new();

    public List<string> Addresses { get; } = [];

    public Task<Reply> Get(string url, int largest)
    {
        Addresses.Add(url);
        return offline.Get(url, largest);
    }

    public Task<Reply> PostJson(string url, string json, int largest)
    {
        Addresses.Add(url);
        return offline.PostJson(url, json, largest);
    }

    /// <summary>
    /// Passed on without a note, so Addresses holds web requests only.
    /// </summary>
    public Task<Reply> Exchange(string host, int port, byte[] datagram, TimeSpan timeout) =>
        offline.Exchange(host, port, datagram, timeout);
}
