using System.Globalization;

namespace Zorblets.Game;

delegate void AddDictionary(CsvRow row);

/// <summary>The CSV reader. There is no quoting and no trimming, so a cell cannot hold a comma.</summary>
static class MADUtils
{
    public static void CSVLoad(string table, IAssets assets, AddDictionary addDictionary) =>
        CSVLoad_Text(table, assets.ReadText($"tables/{table}.csv"), addDictionary);

    /// <summary>Hands over every line but the header and the blank ones.</summary>
    public static void CSVLoad_Text(string table, string text, AddDictionary addDictionary)
    {
        string[] lines = text.Split('\n');
        for (int i = 1; i < lines.Length; i++)
        {
            if (!string.IsNullOrWhiteSpace(lines[i]))
                addDictionary(new(table, i + 1, lines[i].Split(',')));
        }
    }
}

/// <summary>One line of a table. A missing or malformed cell throws a <see cref="TableException"/>.</summary>
sealed class CsvRow(string table, int line, string[] cells)
{
    public int Key => Int(0);

    public string Text(int cell) => cell < cells.Length ? cells[cell] : throw Fault(cell, "the row ends before it");

    public int Int(int cell) => int.TryParse(Text(cell), CultureInfo.InvariantCulture, out int value)
        ? value
        : throw Fault(cell, $"\"{Text(cell)}\" is not a whole number");

    public float Float(int cell) =>
        float.TryParse(Text(cell), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault(cell, $"\"{Text(cell)}\" is not a number");

    public int[] Ints(int first, int count) => [.. Enumerable.Range(first, count).Select(Int)];

    public TableException Fault(int cell, string problem) => new($"{table}.csv, line {line}, cell {cell}: {problem}.");
}
