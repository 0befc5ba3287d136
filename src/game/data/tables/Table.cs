namespace Zorblets.Game;

public interface ITable
{
    /// <summary>The name of its file, without the extension.</summary>
    string Name { get; }

    /// <summary>Replaces every row with those of a CSV text, or none if the text is malformed.</summary>
    /// <exception cref="TableException">The text is malformed, or lacks a key that readers may already rely on.</exception>
    void Load(string csv);
}

/// <summary>The rows of a table by the key in their first cell, in file order.</summary>
public sealed class Table<TRow>(string name, Func<CsvRow, TRow> read) : Dictionary<int, TRow>, ITable
{
    public string Name => name;

    public void Load(string csv)
    {
        Dictionary<int, TRow> rows = [];
        MADUtils.CSVLoad_Text(name, csv, row =>
        {
            if (!rows.TryAdd(row.Key, read(row)))
                throw row.Fault(0, $"the key {row.Key} is used twice");
        });
        if (rows.Count == 0)
            throw new TableException($"{name}.csv has no rows.");
        if (Keys.Except(rows.Keys).ToList() is [var lost, ..])
            throw new TableException($"{name}.csv lacks the key {lost}.");

        Clear();
        foreach (var (key, row) in rows)
            Add(key, row);
    }
}

public sealed class TableException(string message) : FatalException(message);
