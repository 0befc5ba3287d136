using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorblets.Playtest;

/// <summary>Profiles that a synced folder may bring from a computer that the game does not run on.</summary>
static class HostileProfiles
{
    public const int LongestLetters = 1_000_000, MostMarks = 200_000;

    /// <summary>Names that a file within the size that the game reads can hold.</summary>
    public const int LongLetters = 30_000, LongMarks = 20_000;

    // Written as they stand, as a file from elsewhere may be, rather than escaped to six bytes a mark.
    static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static IReadOnlyList<string> Boards => Settings.Read(AssetFolder.Shipped).GameServices.Leaderboards;

    /// <summary>A name of a million letters, one of marks alone, and the largest score a file holds on every board.</summary>
    public static void WriteTo(string folder)
    {
        Write(folder, "letters", new string('W', LongestLetters), 900_000);
        Write(folder, "marks", new string('\u0301', MostMarks), 800_000);
        Write(folder, "scores", "Max", long.MaxValue);
    }

    /// <summary>Two profiles as large as the game reads, whose names are long enough to freeze a frame.</summary>
    public static void WriteLongNames(string folder)
    {
        Write(folder, "long-letters", new string('W', LongLetters), 700_000);
        Write(folder, "long-marks", "M" + new string('\u0301', LongMarks), 600_000);
    }

    static void Write(string folder, string file, string name, long score)
    {
        Directory.CreateDirectory(folder);
        var profile = new { Name = name, Scores = Boards.ToDictionary(board => board, _ => score), Achievements = new { } };
        File.WriteAllText(Path.Combine(folder, file + ".profile"), JsonSerializer.Serialize(profile, Format));
    }
}
