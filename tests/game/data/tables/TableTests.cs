/*
 * Checks how the game deals with tables that do not fit: a malformed shipped row stops it, a save
 * that names a missing row is set aside, and a faulty download is ignored. The machine's asset
 * files are replaced before a start or a relaunch, since the tables are read then. The last test
 * adds a row to the language table and reads it back through a label.
 */
namespace Zorblets.Tests;

public sealed class TableTests
{
    const string Tank = "1,Tank,401,1,10,0,0,0,0,0,0";

    [Theory]
    [InlineData($"{Tank}\n\n{Tank}", "Tank.csv, line 4, cell 0")]
    [InlineData("1,Tank,401,1,ten,0,0,0,0,0,0", "Tank.csv, line 2, cell 4")]
    [InlineData("1,Tank,401", "Tank.csv, line 2, cell 3")]
    public void A_malformed_shipped_row_stops_the_game_and_is_named(string rows, string place)
    {
        using var machine = new Machine();
        machine.Assets.Files["tables/Tank.csv"] = $"header\n{rows}";
        Assert.Contains(place, Assert.Throws<PlaytestException>(() => new Player(machine)).Message);
        Assert.True(Host.Director.QuitRequested);
    }

    /// <summary>
    /// The first start writes a sound late-game save; then one row that the save uses is taken out
    /// of its table and the game is started again on the same machine.
    /// </summary>
    [Theory]
    [InlineData("Zorblet", 12, "Index_ZB_Rare[5]")]
    [InlineData("Skin", 31, "Selected_Trainer")]
    [InlineData("18_tb", 12, "Equiped_13_Tb")]
    [InlineData("Rune", 2, "Inven_Rune_Index_Type_1[1]")]
    public void A_save_that_uses_a_row_the_tables_lack_is_set_aside_and_the_row_named(string table, int key, string member)
    {
        using var machine = new Machine();
        var player = Player.InLobby(machine, Saves.LateGame);
        string path = $"tables/{table}.csv";
        // The comma after the key keeps the match exact, so removing row 12 leaves a row 120
        // alone.
        machine.Assets.Files[path] = string.Join('\n', AssetFolder.Shipped.ReadText(path).Split('\n')
            .Where(line => !line.StartsWith($"{key},", StringComparison.Ordinal)));

        player.Relaunch();
        // The fault lies with the save here, so the game keeps running, unlike with a malformed
        // table.
        Assert.False(Host.Director.QuitRequested);
        Assert.NotNull(machine.Prefs.SetAsideAs);
        Assert.Contains(machine.Log.Lines, line => line.EndsWith($"the table {table} has no row {key}, which {member} names",
            StringComparison.Ordinal));
        player.Frames(2);
        Assert.True(player.Sees("No good copy"));
    }

    [Fact]
    public void A_download_replaces_a_stage_table_only_when_it_is_whole_and_no_larger_than_a_table_can_be()
    {
        // Only row 1 gets the new name, which is enough to tell a download from the shipped table.
        string Sheet(string table) => AssetFolder.Shipped.ReadText($"tables/{table}.csv").Replace("\n1,", "\n1,New ");
        // Row 1 without its leading key and line end, ready to be put behind another key.
        string FirstRow(string table) => Sheet(table).Split('\n')[1][1..].TrimEnd('\r');
        // Stage is whole and differs only in its line ends. Adv_0 stops after ten lines, Adv_1
        // ends in a broken row, Adv_2 is empty and Adv_4 has 4000 rows too many, with keys 1000 to
        // 4999.
        var sheets = new Dictionary<string, string>
        {
            ["Stage"] = Sheet("Stage").Replace("\n", "\r\n"),
            ["Adv_0"] = string.Join('\n', Sheet("Adv_0").Split('\n')[..10]),
            ["Adv_1"] = Sheet("Adv_1") + "\n21,Broken",
            ["Adv_2"] = "",
            ["Adv_4"] = Sheet("Adv_4") + string.Concat(Enumerable.Range(1000, 4000).Select(key => $"\n{key}{FirstRow("Adv_4")}")),
        }.ToDictionary(sheet => $"/spreadsheets/u/0/d/{sheet.Key}/export?format=csv&id={sheet.Key}&gid=7", sheet => sheet.Value);
        using var server = new LoopbackServer();
        server.Answer = request => sheets.TryGetValue(request.Path, out string? sheet) ? sheet : LoopbackServer.Response.NotFound;
        using var player = new Player(new Machine { Network = server.Network }.WithSettings(shipped => shipped with
        {
            StageDownload = new(true, server.Address,
                shipped.StageDownload.Sheets.Keys.ToDictionary(name => name, name => new StageDownload.Sheet(name, 7))),
        }));
        player.Frames(2);

        StageRow[] firsts = [Tables.refStage[1], Tables.refAdv_0[1], Tables.refAdv_1[1], Tables.refAdv_2[1], Tables.refAdv_4[1]];
        bool[] isNew = [.. firsts.Select(row => row.STAGE_NAME.StartsWith("New ", StringComparison.Ordinal))];
        Assert.Equal([true, false, false, false, false], isNew);
    }

    /// <summary>
    /// French has a text but is switched off, and German is switched on but has no text, so both
    /// show English. The number 12 belongs to no language and gives an empty text, leaving only the
    /// label's + and %.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "two\nlines")]
    [InlineData(Language.Spanish, "dos")]
    [InlineData(Language.German, "two\nlines")]
    [InlineData(Language.French, "two\nlines")]
    [InlineData(12, "")]
    public void A_language_that_is_off_or_untranslated_shows_english(int language, string expected)
    {
        var machine = new Machine().WithSettings(shipped => shipped with
        {
            Languages = new(true, false, false, false, false, FR: false, SP: true, GE: true, false, false),
        });
        // The verbatim string holds a backslash and an n, which the label must show as a real line
        // break.
        machine.Assets.Files["tables/Language.csv"] =
            machine.Assets.ReadText("tables/Language.csv") + "\n" + @"99999,two\nlines,,,,,deux,dos,,,";
        using var player = new Player(machine);
        // The language is set before the label is spawned, so the label's first frame already uses
        // it.
        Prefs.SetInt(PrefKey.Language, language);
        var label = player.Director.Spawn(new Text().With(new Set_Csv_Added { FOR = "+", BAC = "%", CSVNUM = 99999 }));
        player.Frames();
        Assert.Equal($"+{expected}%", label.Text);
    }
}
