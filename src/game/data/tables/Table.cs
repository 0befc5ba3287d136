namespace Zorblets.Game;

interface ITable
{
    /// <summary>The name of its file, without the extension.</summary>
    string Name { get; }

    /// <summary>
    /// Replaces every row with those of a CSV text from outside the game, or none if the text is malformed or one of its
    /// rows breaks the table's check.
    /// </summary>
    /// <exception cref="TableException">
    /// The text is malformed, lacks a key that readers may already rely on, or breaks the check in the cells it names.
    /// </exception>
    void Load(string csv);

    /// <summary>The same from the table's own file, which the content check has held to the table's check already.</summary>
    void Load(IAssets assets);

    bool Contains(int key);
}

/// <summary>The rows of a table by the key in their first cell, in file order.</summary>
/// <param name="reader">Turns a line into a row and hands it to <see cref="AddLine"/>.</param>
sealed class Table<TRow>(string name, AddDictionary reader) : Dictionary<int, TRow>, ITable
{
    readonly Dictionary<int, TRow> incoming = [];

    public string Name => name;

    /// <summary>What each row of a text from outside must hold besides well-formed cells, for the rules to use it.</summary>
    public Action<Place, TRow>? Check { get; init; }

    public void Load(string csv) => Replace(() => MADUtils.CSVLoad_Text(name, csv, reader), Check);

    public void Load(IAssets assets) => Replace(() => MADUtils.CSVLoad(name, assets, reader), check: null);

    public bool Contains(int key) => ContainsKey(key);

    /// <summary>Takes a row of the text that is being loaded. It counts once the whole text has been read.</summary>
    public void AddLine(CsvRow line, TRow row)
    {
        if (!incoming.TryAdd(line.Key, row))
            throw line.Fault(0, $"the key {line.Key} is used twice");
    }

    void Replace(Action read, Action<Place, TRow>? check)
    {
        try
        {
            incoming.Clear();
            read();
            if (incoming.Count == 0)
                throw new TableException($"{name}.csv has no rows.");
            if (Keys.Except(incoming.Keys).ToList() is [var lost, ..])
                throw new TableException($"{name}.csv lacks the key {lost}.");
            if (check is not null && Breaches(check) is { Count: > 0 } breaches)
            {
                throw new TableException(
                    $"{name}.csv keeps its rows: the new ones break its rules in {breaches.Count} places.", breaches);
            }

            Clear();
            foreach (var (key, row) in incoming)
                Add(key, row);
        }
        finally
        {
            // A refused text may be large, and nothing reads it again.
            incoming.Clear();
        }
    }

    List<Breach> Breaches(Action<Place, TRow> check)
    {
        List<Breach> breaches = [];
        foreach (var (key, row) in incoming)
            check(new(breaches, $"{name}.csv", key), row);
        return breaches;
    }
}

/// <param name="breaches">Where a text broke the table's check, if that is why it was refused.</param>
sealed class TableException(string message, IReadOnlyList<Breach>? breaches = null) : FatalException(message)
{
    public IReadOnlyList<Breach> Breaches { get; } = breaches ?? [];
}
