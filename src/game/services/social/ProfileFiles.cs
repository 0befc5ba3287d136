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

/// <summary>
/// The profiles in a folder. Each computer writes only its own file, so syncing them meets no conflict. Since the folder may
/// bring files from anywhere, they are read within what the game itself writes, and a file past that is left out.
/// </summary>
sealed class ProfileFiles(string folder, string deviceId, string playerName)
{
    /// <summary>Many times what the game writes: a name, a score on each board and a day for each achievement.</summary>
    public const int LargestFile = 64 * 1024;

    /// <summary>In letters: a computer's user name is rarely longer, and a board's row has room for no more.</summary>
    public const int LongestName = 20;

    /// <summary>Profiles of other computers read, first by file name: more than a player's computers and friends.</summary>
    public const int MostOthers = 100;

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
        var others = paths.Where(path => path != ownPath).Order(StringComparer.Ordinal).ToList();
        if (others.Count > MostOthers)
            Host.Log.Info($"Read the first {MostOthers} of the {others.Count} profiles of other computers in {folder}");
        return new(ReadOwn(), [.. others.Take(MostOthers).Select(Read).OfType<Profile>()]);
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

    /// <returns>Null, with a line in the log, for a file that the game could not have written.</returns>
    static Profile? Read(string path)
    {
        try
        {
            var profile = JsonSerializer.Deserialize<Profile>(ReadAtMost(path, LargestFile), Format)
                ?? throw new InvalidDataException("it holds no profile");
            foreach (var (board, score) in profile.Scores)
            {
                // Every board is sent a 32-bit score.
                if (score is < int.MinValue or > int.MaxValue)
                    throw new InvalidDataException($"its score {score} on {board} is more than a board holds");
            }
            return profile with { Name = Shown(profile.Name) };
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || AtomicFile.IsDiskError(error))
        {
            Host.Log.Info($"Left out the profile {path}: {error.Message}");
            return null;
        }
    }

    static byte[] ReadAtMost(string path, int most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // Read rather than asked for its length, which a device or a file still growing would not tell truly.
        byte[] bytes = new byte[most + 1];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= most ? bytes[..length] : throw new InvalidDataException($"it is larger than {most / 1024} KB");
    }

    /// <summary>A name on one line, cut to the room that a board's row has.</summary>
    static string Shown(string name) =>
        string.Concat(Letters.Cut(name, LongestName).Select(character => char.IsControl(character) ? ' ' : character));

    Profile ReadOwn() => (File.Exists(ownPath) ? Read(ownPath) : null) ?? new(Shown(playerName), [], []);
}
