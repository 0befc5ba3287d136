/*
 * Runs the content check over the game's tables, first as shipped and then with cells deliberately
 * broken. Edit rewrites one cell of a table in memory and stores the changed text in the asset
 * overlay, which the check then reads. Each xUnit case has its own overlay, so edits do not leak
 * between cases.
 */
namespace Zorblets.Tests;

public sealed class ContentCheckTests
{
    readonly EditedAssets assets = new();

    [Fact]
    public void The_shipped_content_is_sound()
    {
        var breaches = ContentCheck.Run(assets);

        // The breaches are joined into the message so that a failure prints the full list.
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// Each case names a table, a row, a column, the bad value and a phrase that the reported
    /// problem must contain.
    /// </summary>
    [Theory]
    [InlineData("Zorblet", 5, "ZB_DAMAGE", "1", "not clearly stronger")]
    [InlineData("Zorblet", 41, "ZB_RARE", "4", "the rarity is 4, not 3")]
    [InlineData("Zorblet", 20, "ZB_SP1_INDEX", "11", "name of no skill")]
    [InlineData("Zorblet", 20, "ZB_SP1_PERSENT", "0", "cool-down")]
    [InlineData("Zorblet", 12, "ZB_Passive_Effect_Index", "2", "own element")]
    [InlineData("Skin", 7, "B_RELOAD_TIME", "0", "reload time")]
    [InlineData("Tank", 2, "T_NAME_INT", "9999", "needs row 9999 of Name.csv")]
    [InlineData("Material", 6, "ITEM_RARE", "1", "the rarity is 1, not 2")]
    [InlineData("Rune", 30, "R_AB_INDEX", "9", "no name for type 1")]
    [InlineData("Magicshop", 9, "MGS_IMG_TYPE", "77", "no picture msi_77")]
    [InlineData("Stage", 30, "STAGE_INDEX_B", "0", "without a boss")]
    [InlineData("Stage", 100, "STAGE_LV", "600", "the level is 600")]
    [InlineData("Adv_0", 3, "STAGE_BG_WEATHER", "40", "no picture weather_40")]
    [InlineData("Adv_1", 4, "STAGE_M1", "6", "an enemy is 6")]
    [InlineData("Adv_2", 1, "STAGE_RUNE_MAX", "5", "highest rune star")]
    [InlineData("Mat_Collect", 1, "S_SCO_M2_INDEX", "1", "two slots")]
    [InlineData("Mat_Collect", 32, "S_SCO_M5_NUM", "50", "count of material")]
    [InlineData("Sol_Collect", 2, "S_SCO_M1_INDEX", "3", "a creature is 3")]
    [InlineData("Sol_Bk_Collect", 8, "S_SCO_SP_INDEX", "17", "only 16 counts")]
    [InlineData("Cannon_Bk_Collect", 8, "S_SCO_MON_INDEX", "1", "the skin is 1")]
    [InlineData("Fastquest", 2, "Q_QUEST_TYPE_1", "3", "where its feature opens")]
    [InlineData("Fastquest", 2, "Q_REWARD_TYPE_1", "4", "reward type")]
    [InlineData("Language", 214, "EN", "", "has no EN")]
    [InlineData("Language", 3018, "RU", " ", "has no RU")]
    [InlineData("Name", 101, "JP", "", "has no JP")]
    public void A_broken_cell_is_reported_against_its_row(string table, int row, string column, string value, string problem)
    {
        Edit(table, row, column, value);

        var breaches = ContentCheck.Run(assets);

        Assert.Contains(breaches, breach => breach.Problem.Contains(problem));
        // The edit may cause several breaches, but all must point at the edited row; a complaint
        // about another row or table fails the case.
        Assert.All(breaches, breach => Assert.Equal(($"{table}.csv", row), (breach.Table, breach.Row)));
    }

    [Fact]
    public void Every_breach_is_reported_in_one_pass()
    {
        // Renumbering row 923 leaves a gap there, which is the breach expected below.
        Edit("Language", 923, "INDEX", "924");
        Edit("Zorblet", 62, "ZB_ELEMENTAL", "2");
        // The passive effect is changed along with the element, since a mismatch between them
        // would be reported as a further breach. What remains is that no creature of rarity 5 and
        // element 1 is left.
        Edit("Zorblet", 62, "ZB_Passive_Effect_Index", "2");
        Edit("Skin", 3, "B_STAR", "many");
        // One renumbered row gives two breaches: 99 is missing, and 100 lies outside the range.
        Edit("Fastquest", 99, "INDEX", "100");

        Assert.Equal(
            [
                "Skin.csv: Skin.csv, line 4, cell 3: \"many\" is not a whole number.",
                "Language.csv row 923: is missing",
                "Zorblet.csv: no row from 13 on has rarity 5 and element 1",
                "Fastquest.csv row 99: is missing",
                "Fastquest.csv row 100: lies outside 1 to 99",
            ],
            ContentCheck.Run(assets).Select(breach => breach.ToString()));
    }

    void Edit(string table, int row, string column, string value)
    {
        string path = $"tables/{table}.csv";
        // Splits on bare commas, so a cell holding a comma would be cut in two. The text is read
        // through the overlay, so a second edit to the same table builds on the first.
        string[][] lines = [.. assets.ReadText(path).Split('\n').Select(line => line.Split(','))];
        // The row number must occur exactly once in the first column and the column must be in the
        // header; otherwise this throws and the test stops.
        lines.Single(cells => cells[0] == $"{row}")[Array.IndexOf(lines[0], column)] = value;
        assets.Files[path] = string.Join('\n', lines.Select(cells => string.Join(',', cells)));
    }
}
