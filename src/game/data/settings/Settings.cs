using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorblets.Game;

/// <summary>The publisher's values, from assets/settings.json. An empty address switches off what would use it.</summary>
public sealed record Settings
{
    public const string Path = "settings.json";

    public static Settings Current => Global_GameData.instance.Settings;

    public required string Version { get; init; }

    /// <summary>The game's identifier at the store and the coupon server.</summary>
    public required string AppId { get; init; }

    /// <summary>Shows the test overlays and the developer buttons.</summary>
    public bool TestMode { get; init; }

    /// <summary>Ten capital letters that encipher the save. Changing them makes every existing save unreadable.</summary>
    public required string SaveKey { get; init; }

    public required LanguageSwitches Languages { get; init; }
    public required Links Links { get; init; }
    public required TimeServer TimeServer { get; init; }
    public required StageDownload StageDownload { get; init; }
    public required GameServiceSettings GameServices { get; init; }
    public required CouponService Coupons { get; init; }
    public required EventSheet EventSheet { get; init; }
    public required PromotionBackend PromotionBackend { get; init; }

    /// <exception cref="SettingsException">The file is not JSON, or a member is missing, unknown or of no use.</exception>
    public static Settings Read(IAssets assets)
    {
        string text = assets.ReadText(Path);
        try
        {
            using var document = JsonDocument.Parse(text);
            Stop(SettingsCheck.Shape(document.RootElement, typeof(Settings)));
        }
        catch (JsonException error)
        {
            // The reader counts lines from 0, and puts its count at the end.
            string message = error.Message;
            if (message.IndexOf(" LineNumber:", StringComparison.Ordinal) is > 0 and var place)
                message = message[..place];
            throw new SettingsException($"{Path}, line {error.LineNumber + 1}: {message}");
        }
        var settings = JsonSerializer.Deserialize(text, SettingsFormat.Default.Settings)!;
        Stop(SettingsCheck.Meaning(settings));
        return settings;
    }

    static void Stop(IEnumerable<string> faults)
    {
        if (faults.ToList() is { Count: > 0 } all)
            throw new SettingsException(string.Join(Environment.NewLine, all.Select(fault => $"{Path}: {fault}")));
    }
}

/// <summary>Written out when the game is built: working out the format by reflection took a tenth of a second at start.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Settings))]
sealed partial class SettingsFormat : JsonSerializerContext;

public sealed record LanguageSwitches(bool EN, bool KR, bool JP, bool CN, bool CN2, bool FR, bool SP, bool GE, bool PO, bool RU)
{
    readonly bool[] byCode = [true, KR, JP, CN, CN2, FR, SP, GE, PO, RU];

    /// <summary>English is on whatever its switch says: it stands in for the others.</summary>
    public bool IsOn(int language) => byCode[language];
}

public sealed record Links(string Social, string Videos, string Forum, string Review, string MoreGames, string Privacy);

/// <param name="Host">Empty, the device's clock is trusted.</param>
public sealed record TimeServer(string Host, int Port, float TimeoutSeconds);

/// <summary>Where newer stage tables are fetched from, so that they can be tuned without a release.</summary>
/// <param name="Endpoint">The spreadsheet service: "https://" and its host.</param>
/// <param name="Sheets">By table name.</param>
public sealed record StageDownload(bool Enabled, string Endpoint, IReadOnlyDictionary<string, StageDownload.Sheet> Sheets)
{
    public sealed record Sheet(string Id, long Tab);
}

/// <param name="Folder">Where the cloud save and the profiles are kept: a full path, or one inside the data folder.</param>
/// <param name="Leaderboards">In the order of <see cref="Leaderboard"/>.</param>
public sealed record GameServiceSettings(string Folder, IReadOnlyList<string> Leaderboards, IReadOnlyList<string> Achievements);

/// <param name="Secret">Nine lower-case letters that the coupon server knows too. Never logged.</param>
public sealed record CouponService(string Url, string Secret);
