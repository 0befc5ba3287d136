using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorblets.Game;

/// <summary>One player's best score on each board, and the day each achievement was earned.</summary>
sealed record Profile(string Name, Dictionary<string, long> Scores, Dictionary<string, DateOnly> Achievements)
{
    /// <returns>Whether the score was a new best.</returns>
    public bool Raise(string board, long score)
    {
        if (Scores.TryGetValue(board, out long best) && best >= score)
            return false;
        Scores[board] = score;
        return true;
    }
}

sealed record Standings(Profile Own, IReadOnlyList<Profile> Others)
{
    /// <summary>Who has a score on a board, best first. The player wins a tie.</summary>
    public List<Profile> On(string board) =>
    [
        .. Others.Prepend(Own)
            .Where(profile => profile.Scores.ContainsKey(board))
            .OrderByDescending(profile => profile.Scores[board]),
    ];

    public int RankOn(string board) => On(board).IndexOf(Own) + 1;
}

/// <summary>The profiles in a folder. Each computer writes only its own file, so syncing them meets no conflict.</summary>
sealed class ProfileFiles(string folder, string deviceId, string playerName)
{
    const string Extension = ".profile";
    const int NameBytes = 6;

    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string ownPath = Path.Combine(
        folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)), 0, NameBytes) + Extension);

    public Standings ReadAll()
    {
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [];
        return new(ReadOwn(), [.. paths.Where(path => path != ownPath).Order().Select(Read).OfType<Profile>()]);
    }

    /// <param name="change">Says whether it changed anything; only then is the file written.</param>
    public bool Change(Func<Profile, bool> change)
    {
        var profile = ReadOwn();
        bool changed = change(profile);
        if (changed)
            AtomicFile.Write(ownPath, JsonSerializer.SerializeToUtf8Bytes(profile, Format));
        return changed;
    }

    static Profile? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Profile>(File.ReadAllBytes(path), Format) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    Profile ReadOwn() => Read(ownPath) ?? new(playerName, [], []);
}
