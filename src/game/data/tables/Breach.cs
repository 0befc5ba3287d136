namespace Zorblets.Game;

/// <summary>Something wrong in a table. It has no row when it concerns a whole table, and no column when a whole row.</summary>
readonly record struct Breach(string Table, int? Row, string Problem, string? Column = null)
{
    public override string ToString() => (Row, Column) switch
    {
        (null, _) => $"{Table}: {Problem}",
        (_, null) => $"{Table} row {Row}: {Problem}",
        _ => $"{Table} row {Row}, {Column}: {Problem}",
    };
}

/// <summary>A table, row or cell under inspection, against which breaches are reported.</summary>
readonly struct Place(List<Breach> breaches, string table, int? row, string? column = null)
{
    public int Key => row.GetValueOrDefault();

    /// <summary>The same row, with the breaches found from here on laid at one of its columns.</summary>
    public Place In(string name) => new(breaches, table, row, name);

    public void Require(bool holds, string problem)
    {
        if (!holds)
            breaches.Add(new(table, row, problem, column));
    }

    public void Within(string what, int value, int least, int most) =>
        Require(value >= least && value <= most, $"{what} is {value}, not {least} to {most}");

    public void Exactly(string what, int value, int expected) =>
        Require(value == expected, $"{what} is {value}, not {expected}");

    public void Positive(string what, float value) => Require(value > 0, $"{what} is {value}, not above 0");

    /// <summary>A table that could not be read holds every key, so that it is reported once and not by all that use it.</summary>
    public void PointsTo<TRow>(Table<TRow> target, int key) =>
        Require(target.Count == 0 || target.ContainsKey(key), $"needs row {key} of {target.Name}.csv");
}
