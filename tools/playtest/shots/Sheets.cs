/*
 * Draws one grid of named pictures per sprite family and writes it to the folder as a PNG named
 * after the family. One machine and platform serve all the sheets, while each family gets its own
 * director and renderer.
 */
using System.Globalization;

namespace Zorblets.Playtest;

/// <summary>Contact sheets: every picture of a family, large and at 48 pixels, with its name under it.</summary>
static class Sheets
{
    const int Columns = 10;
    const float CellWidth = 190, CellHeight = 160, Large = 128, Small = 48;

    /// <summary>
    /// Digits compare as numbers, so a name ending in 2 comes before one ending in 10.
    /// </summary>
    static readonly StringComparer ByNumber = StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var machine = new Machine();
        var platform = machine.ToPlatform();
        foreach (var family in platform.Sprites.All.GroupBy(art => art.Family))
        {
            var names = family.Select(art => art.Name).Order(ByNumber).ToList();
            // Rounds up: 23 names take (23 + 9) / 10 = 3 rows, and 20 take 2.
            int rows = (names.Count + Columns - 1) / Columns;
            var director = new Director(
                platform, new(Columns * CellWidth, rows * CellHeight), new Dictionary<string, Template>());
            director.Spawn(new Grid(Columns) { Gap = 0, Children = [.. names.Select(Cell)] });
            using var renderer = new Renderer(director) { Background = Theme.Button };
            byte[] png = renderer.ToPng();
            File.WriteAllBytes(Path.Combine(folder, $"{family.Key}.png"), png);
            Console.WriteLine($"{family.Key}: {names.Count}");
        }
        machine.Log.Errors.ForEach(Console.Error.WriteLine);
        // Logged errors turn the result to 1, though the sheets have been written by then.
        return machine.Log.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The pictures need 128 + 2 + 48 = 178 of the cell's 190 width.
    /// </summary>
    static Widget Cell(string name) => new Column
    {
        Height = CellHeight,
        Gap = 2,
        Children =
        [
            new Row { Gap = 2, Align = Anchor.Bottom, Children = [new Image(name, Large), new Image(name, Small)] },
            new Text(name, 17),
        ],
    };
}
