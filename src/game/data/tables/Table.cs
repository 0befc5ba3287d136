namespace Zorblets.Game;

interface ITable
{
    /// <summary>The name of its file, without the extension.</summary>
    string Name { get; }

    /// <summary>Replaces every row with those of a CSV text, or none if the text is malformed.</summary>
    /// <exception cref="TableException">The text is malformed, or lacks a key that readers may already rely on.</exception>
    void Load(string csv);

    /// <summary>The same from the table's own file.</summary>
    void Load(IAssets assets);

    bool Contains(int key);
}

/// <summary>The rows of a table by the key in their first cell, in file order.</summary>
/// <param name="reader">Turns a line into a row and hands it to <see cref="AddLine"/>.</param>
sealed class Table<TRow>(string name, AddDictionary reader) : Dictionary<int, TRow>, ITable
{
    readonly Dictionary<int, TRow> incoming = [];

    public string Name => name;

    public void Load(string csv) => Replace(() => MADUtils.CSVLoad_Text(name, csv, reader));

    public void Load(IAssets assets) => Replace(() => MADUtils.CSVLoad(name, assets, reader));

    public bool Contains(int key) => ContainsKey(key);

    /// <summary>Takes a row of the text that is being loaded. It counts once the whole text has been read.</summary>
    public void AddLine(CsvRow line, TRow row)
    {
        if (!incoming.TryAdd(line.Key, row))
            throw line.Fault(0, $"the key {line.Key} is used twice");
    }

    void Replace(Action read)
    {
        incoming.Clear();
        read();
        if (incoming.Count == 0)
            throw new TableException($"{name}.csv has no rows.");
        if (Keys.Except(incoming.Keys).ToList() is [var lost, ..])
            throw new TableException($"{name}.csv lacks the key {lost}.");

        Clear();
        foreach (var (key, row) in incoming)
            Add(key, row);
    }
}

sealed class TableException(string message) : FatalException(message);
