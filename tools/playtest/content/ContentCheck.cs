namespace Zorblets.Playtest;

/// <summary>
/// The rules draw from the tables and index them without checking. This proves that they may, and reports every breach in
/// one pass.
/// </summary>
sealed partial class ContentCheck
{
    const int Stars = Rarity.Legend;
    const int Elements = Element.Count;

    readonly DataTableManager tables = new();
    readonly DataBaseScript rules = new();
    readonly List<Breach> breaches = [];
    readonly IAssets assets;
    readonly StageCheck stages;

    ContentCheck(IAssets assets)
    {
        this.assets = assets;
        stages = new(tables, sprites.Contains);
    }

    public static IReadOnlyList<Breach> Run(IAssets assets)
    {
        ContentCheck check = new(assets);
        check.LoadTables();
        check.ReadArt();
        check.CheckTexts();
        check.CheckCreatures();
        check.CheckItems();
        check.CheckStages();
        check.CheckCollections();
        check.CheckQuests();
        check.CheckArt();
        return check.breaches;
    }

    void LoadTables()
    {
        foreach (var table in tables.All)
        {
            try
            {
                table.Load(assets);
            }
            catch (Exception error) when (error is TableException or IOException)
            {
                Whole(table).Require(false, error.Message);
            }
        }
    }

    /// <summary>Requires exactly the keys 1 to <paramref name="count"/>, and checks each row.</summary>
    void CheckRows<TRow>(Table<TRow> table, int count, Action<Place, TRow> check)
    {
        foreach (int key in Span(1, count))
            At(table, key).Require(Holds(table, key), "is missing");
        foreach (var (key, row) in table)
        {
            At(table, key).Require(key >= 1 && key <= count, $"lies outside 1 to {count}");
            check(At(table, key), row);
        }
    }

    /// <summary>Requires a row that a draw can land on.</summary>
    void RequireSome<TRow>(Table<TRow> table, int firstKey, Func<TRow, bool> matches, string description) =>
        Whole(table).Require(
            IsUnread(table) || table.Any(row => row.Key >= firstKey && matches(row.Value)),
            $"no row from {firstKey} on has {description}");

    // A table that could not be read is reported once, not again by everything that points into it.
    static bool IsUnread<TRow>(Table<TRow> table) => table.Count == 0;

    static bool Holds<TRow>(Table<TRow> table, int key) => IsUnread(table) || table.ContainsKey(key);

    static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    Place At(ITable table, int key) => new(breaches, $"{table.Name}.csv", key);

    Place Whole(ITable table) => new(breaches, $"{table.Name}.csv", null);
}
