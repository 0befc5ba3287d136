/*
 * Lets the game download its stage tables from a loopback server and then fights in the lobby with
 * them. A test first calls Serve, which puts an altered copy of a shipped table in sheets, and
 * then Begin, which starts the game against that server. IsDownloaded tells from the name of row 1
 * whether the copy was taken. A bad cell must leave the shipped table in use, and a sound copy
 * must show in the enemies that appear.
 */
using System.Collections;

namespace Zorblets.Tests;

/// <summary>Stage tables downloaded from a sheet on a server of this computer, and the lobby's fight on them.</summary>
public sealed class StageDownloadTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Dictionary<string, string> sheets = [];
    Player? player;

    /// <summary>
    /// The answer looks in sheets at the time of each request, so Serve may fill it later; tables
    /// that were not served get NotFound.
    /// </summary>
    public StageDownloadTests() =>
        server.Answer = request => sheets.TryGetValue(request.Path, out string? sheet) ? sheet : LoopbackServer.Response.NotFound;

    [Theory]
    [InlineData("Stage", "STAGE_M1", "999", "Stage.csv row 1, STAGE_M1: an enemy is 999, not 1 to 40")]
    [InlineData("Stage", "STAGE_BG_WEATHER", "12", "Stage.csv row 1, STAGE_BG_WEATHER: the weather is 12, not 0 to 9")]
    [InlineData("Stage", "STAGE_LV", "-5", "Stage.csv row 1, STAGE_LV: the level is -5, not 0 to 100000")]
    [InlineData("Adv_0", "STAGE_TAMING_INDEX", "70", "Adv_0.csv row 1, STAGE_TAMING_INDEX: needs row 70 of Zorblet.csv")]
    [InlineData("Adv_1", "STAGE_RUNE_MIN", "9", "Adv_1.csv row 1, STAGE_RUNE_MIN: the lowest rune star is 9, not 1 to 5")]
    [InlineData("Adv_4", "STAGE_EGG_INDEX", "6", "Adv_4.csv row 1, STAGE_EGG_INDEX: the egg kind is 6, not 0 to 5")]
    [InlineData("Adv_4", "STAGE_M1", "0", "Adv_4.csv row 1, STAGE_M1: is empty, but the floor's start panel shows that enemy")]
    public void A_download_with_a_bad_cell_is_refused_by_name_and_the_fight_goes_on_as_shipped(
        string table, string column, string value, string logged)
    {
        // Serve has to come before Begin, because the game asks for the sheets as it starts.
        Serve(table, column, value);
        Begin(3);

        Assert.Contains(logged, Player.Machine.Log.Lines);
        Assert.False(IsDownloaded(table));
        // Reaching stage 4 shows that stage 3 was fought to its end on the shipped rows.
        Player.WaitUntil(() => Stage.NowStage == 4);
    }

    [Fact]
    public void A_sound_download_takes_the_place_of_the_shipped_stages_in_the_fight()
    {
        // 40 is the highest enemy number the check lets through, so this also tests the edge of
        // the range.
        Serve("Stage", "STAGE_M1", "40");
        Begin(3);

        Assert.True(IsDownloaded("Stage"));
        Player.WaitUntil(() => Player.All<Enemy_Zorblet>().Any());
        Assert.Equal(40, Player.All<Enemy_Zorblet>().First().Index_ZB);
        Player.WaitUntil(() => Stage.NowStage == 4);
    }

    static GameScript_Lobby_Battle Stage => GameScript_Lobby_Battle.instance;

    /// <summary>
    /// Set by Begin, and not to be used before it.
    /// </summary>
    Player Player => player!;

    public void Dispose()
    {
        // The player is still null if a test fails before Begin. It goes before the server, so
        // that the game does not outlive what it talks to.
        player?.Dispose();
        server.Dispose();
    }

    /// <summary>Serves the shipped table with a column set in every row, and the rows named anew to tell them apart.</summary>
    void Serve(string table, string column, string value)
    {
        string[][] lines = [.. AssetFolder.Shipped.ReadText($"tables/{table}.csv").Split('\n').Select(line => line.Split(','))];
        int cell = Array.IndexOf(lines[0], column);
        // Lines too short to have the column, such as an empty one after the last line break, stay
        // as they are.
        foreach (var cells in lines.Skip(1).Where(cells => cells.Length > cell))
            (cells[1], cells[cell]) = ("New " + cells[1], value);
        // The path must match what Begin configures: the table's name as the sheet's id and 7 as
        // its tab.
        sheets[$"/spreadsheets/u/0/d/{table}/export?format=csv&id={table}&gid=7"] =
            string.Join('\n', lines.Select(cells => string.Join(',', cells)));
    }

    /// <summary>The late-game save on a stage, fought on what the server has.</summary>
    void Begin(int stage)
    {
        var machine = new Machine { Network = server.Network }.WithSettings(shipped => shipped with
        {
            StageDownload = new(true, server.Address,
                shipped.StageDownload.Sheets.Keys.ToDictionary(name => name, name => new StageDownload.Sheet(name, 7))),
        });
        player = Player.InLobby(machine, save =>
        {
            // The late-game save is filled in first, so that the stage set after it is the one
            // that stays.
            Saves.LateGame(save);
            save.Now_Stage = stage;
        });
        Player.WaitUntil(() => Stage.InBattle);
    }

    static bool IsDownloaded(string table)
    {
        // The tables differ in row type, so the row is fetched through the untyped IDictionary.
        // Row 1 can speak for the whole table because Serve renames each row it alters.
        var rows = (IDictionary)Tables.All.Single(each => each.Name == table);
        return ((StageRow)rows[1]!).STAGE_NAME.StartsWith("New ", StringComparison.Ordinal);
    }
}
