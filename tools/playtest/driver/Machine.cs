using System.Text.Json;

namespace Zorblets.Playtest;

/// <summary>A made-up computer to run the game on. What it holds outlives a restart of the game.</summary>
sealed class Machine : IDisposable
{
    // Reading the pictures is slow and they never change, so every run shares them.
    static readonly SpriteLibrary Sprites = new(AssetFolder.Shipped, "art", inBackground: false);

    static readonly string[] Locales = ["en-US", "ko-KR", "ja-JP", "zh-CN", "zh-TW", "fr-FR", "es-ES", "de-DE", "pt-BR", "ru-RU"];

    readonly string folder = Path.Combine(Path.GetTempPath(), $"zorblets-{Guid.NewGuid():N}");

    public Machine(int seed = 1)
    {
        Random = new SeededRandom(seed);
        Device = new() { DataFolder = folder };
    }

    public MachineClock Clock { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public IRandom Random { get; set; }
    public MemoryPreferences Prefs { get; set; } = new();
    public INetwork Network { get; set; } = new NoNetwork();
    public IAdNetwork Ads { get; set; } = new HouseAds();
    public IAdNetwork ReserveAds { get; set; } = new HouseAds();
    public string UserName { get; set; } = "Robin";
    public FakeDevice Device { get; }
    public MemoryLog Log { get; } = new();
    public EditedAssets Assets { get; } = new();

    /// <summary>What the current run of the game has played.</summary>
    public FakeAudio Audio { get; private set; } = new();

    /// <summary>Sets the system's language to that of a language code, which the first run then picks.</summary>
    public Machine Speaking(int language)
    {
        Device.Locale = new(Locales[language]);
        return this;
    }

    /// <summary>Changes the publisher's settings for the games started from now on.</summary>
    public Machine WithSettings(Func<Settings, Settings> change)
    {
        Assets.Files[Settings.Path] = JsonSerializer.Serialize(change(Settings.Read(Assets)), JsonSerializerOptions.Web);
        return this;
    }

    /// <summary>Lets time pass; back is the clock being set back, since time itself never goes there.</summary>
    public void MoveClock(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            Clock.Set(by);
        else
            Clock.AdjustTime(Clock.GetUtcNow() + by);
    }

    public Platform ToPlatform() => new()
    {
        Clock = Clock,
        Random = Random,
        Prefs = Prefs,
        Network = Network,
        Device = Device,
        Log = Log,
        Assets = Assets,
        Sprites = Sprites,
        Audio = Audio = new(),
    };

    public Providers ToProviders() => new()
    {
        Ads = Ads,
        ReserveAds = ReserveAds,
        GameServices = new LocalGameServices(UserName, inBackground: false),
        Store = new FreeStore(),
    };

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
