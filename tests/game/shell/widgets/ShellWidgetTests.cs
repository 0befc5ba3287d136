/*
 * Checks two display widgets by setting values on them directly and reading back which pictures,
 * digits and marks they show. Neither widget is spawned, but the player with its managers is
 * created around each case.
 */
namespace Zorblets.Tests;

public sealed class ShellWidgetTests : IDisposable
{
    readonly Player player = Player.WithManagers();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(1, 3, "full full full empty empty")]
    [InlineData(2, 5, "full full full full full")]
    [InlineData(1, 7, "full_2 full_2 full full full")]
    [InlineData(6, 12, "full_2 full_2 full_2 full_2 full_2")]
    [InlineData(4, 2, "full_4 full_4 empty empty empty")]
    [InlineData(5, 7, "full_5 full_5 full_5 full_5 full_5")]
    [InlineData(3, 0, "")]
    public void Stars_show_the_grade_whatever_they_showed_before(int rarity, int grade, string expected)
    {
        var stars = new Set_Star_Grade();
        // Nine stars are set first, so leftovers from an earlier grade would show up in the
        // result.
        stars.SetStar(9);
        // Past five, the grade upgrades stars from the left: grade 7 at rarity 1 gives 7 - 5 = 2
        // upgraded stars and three plain ones. Rarities 4 and 5 use their own picture for the full
        // stars.
        stars.SetStar_ByRarity(rarity, grade);
        var shown = stars.Sprite_Star.Where(star => star.Active).Select(star => star.Picture.Replace("star_", ""));
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(0, 0, false, 0.225)]
    [InlineData(12_345, 12_345, false, 0.077)]
    [InlineData(999_999, 999_999, false, 0.04)]
    [InlineData(1_000_000, 1000, true, 0.003)]
    [InlineData(999_999_999, 999_999, true, -0.071)]
    [InlineData(1_000_000_000, 999_999, false, -0.108)]
    public void Large_numbers_are_cut_to_thousands(int value, int shown, bool mark, double labelX)
    {
        var number = new Img_Text_Cri(1) { OB_K_Deactive = new() };
        number.SetTextData(value);
        Assert.Equal((shown, mark, !mark), (number.Shown, number.OB_K, number.OB_K_Deactive.Active));
        // The label moves 0.037 left for each further digit of the uncut value: five digits give
        // 0.225 - 4 x 0.037 = 0.077, and 1,000,000 with seven gives 0.003 although only 1000 is
        // shown.
        Assert.Equal(labelX, number.CRI_TEXT_POS.X, 3);
    }
}
