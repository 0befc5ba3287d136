using System.Text.Json;

namespace Zorblets.Playtest;

/// <summary>Profiles that a synced folder may bring from a computer that the game does not run on.</summary>
static class HostileProfiles
{
    public const int LongestLetters = 1_000_000, MostMarks = 200_000;

    /// <summary>Names that a file within the size that the game reads can hold.</summary>
    public const int LongLetters = 30_000, LongMarks = 20_000;

    const string Mark = "\u0301";

    static IReadOnlyList<string> Boards => Settings.Read(AssetFolder.Shipped).GameServices.Leaderboards;

    /// <summary>A name of a million letters, one of marks alone, and the largest score a file holds on every board.</summary>
    public static void WriteTo(string folder)
    {
        Write(folder, "letters", "", "W", LongestLetters, 900_000);
        Write(folder, "marks", "", Mark, MostMarks, 800_000);
        Write(folder, "scores", "Max", "", 0, long.MaxValue);
    }

    /// <summary>
    /// Two profiles within the size that the game reads, whose names are long enough to freeze a frame; the one of wide
    /// letters has the widest score that the game sends.
    /// </summary>
    public static void WriteLongNames(string folder)
    {
        Write(folder, "long-letters", "", "W", LongLetters, int.MaxValue);
        Write(folder, "long-marks", "M", Mark, LongMarks, 600_000);
    }

    /// <summary>
    /// Writes the name a piece at a time, so that making the file holds no long text in memory, and as it stands, as a file
    /// from elsewhere may be, rather than escaped to six bytes a mark.
    /// </summary>
    static void Write(string folder, string file, string start, string repeated, int times, long score)
    {
        Directory.CreateDirectory(folder);
        using var writer = new StreamWriter(Path.Combine(folder, file + ".profile"));
        writer.Write($"{{\"Name\":\"{start}");
        for (int i = 0; i < times; i++)
            writer.Write(repeated);
        var scores = JsonSerializer.Serialize(Boards.ToDictionary(board => board, _ => score));
        writer.Write($"\",\"Scores\":{scores},\"Achievements\":{{}}}}");
    }
}
