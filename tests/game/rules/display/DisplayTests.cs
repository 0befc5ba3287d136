/*
 * Checks how numbers, times, names and effects are worded. The tables hold generated text such as
 * "t401" or "n201", so an expected string shows which row a rule looked up. Inputs beyond the
 * valid range sit beside ordinary ones to fix the fallback, which may be an empty string, a
 * default row or a fixed word.
 */
using System.Globalization;

namespace Zorblets.Tests;

public sealed class DisplayTests : RulesTest
{
    [Fact]
    public void Numbers_and_times_ignore_the_computers_language()
    {
        var own = CultureInfo.CurrentCulture;
        // German swaps the two separators, writing 1.000 and 12,30, so a format that follows the
        // current culture fails below.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            // Amounts below zero show as 0, and fractions are rounded away.
            Assert.Equal(["0", "0", "0", "999", "1,000", "1,234,567"],
                new[] { -5, 0, 0.4, 999, 1000, 1234567.4 }.Select(Rules.Get_String_Number_Gold));
            // 999.6 becomes 1,000, so the rounding goes to the nearest whole number and the
            // separator is placed after it.
            Assert.Equal(["0 / 1,000", "0 / 0", "1,234,567 / 2,000,000"], new[] { (-5.0, 999.6), (0.4, -1.0), (1234567.4, 2e6) }
                .Select(pair => Rules.Get_String_Number_Gold_Of(pair.Item1, pair.Item2)));
            // A whole percentage has no decimals, others have two: 0.123456 is 12.3456% and shows
            // as 12.35.
            Assert.Equal(["25", "12.30", "12.35"], new[] { 0.25f, 0.123f, 0.123456f }.Select(Rules.View_Persent_Exp_String));
            // Hours are dropped here: 3725 seconds are 1:02:05 and show as 02:05. Zero has its own
            // short form, while 3600 gives 00:00.
            Assert.Equal(["0:00", "00:59", "00:00", "02:05"], new[] { 0, 59, 3600, 3725 }.Select(Rules.SecondToTime));
            // This variant keeps the hours and does not wrap at a day: 100000 seconds are 27 h, 46
            // min and 40 s.
            Assert.Equal(["0:00", "01:02:05", "09:59:59", "10:00:00", "27:46:40"],
                new[] { -1, 3725, 35999, 36000, 100000 }.Select(Rules.SecondToTime_3));
            // The minus sign belongs to the wording and disappears at zero.
            Assert.Equal("-0.5 t250", Rules.Get_String_Lab_FB(Lab.AutoHatch).Around(0.5f));
            Assert.Equal("0 t250", Rules.Get_String_Lab_FB(Lab.AutoHatch).Around(0f));
        }
        finally
        {
            // The culture outlives the test, so it is restored even when an assertion throws.
            CultureInfo.CurrentCulture = own;
        }
    }

    [Fact]
    public void Names_come_from_the_right_rows()
    {
        // Elements 4 and 5 use rows 406 and 405, the reverse of their order; 7 is out of range and
        // gives an empty name.
        Assert.Equal(["t401", "t404", "t406", "t405", "t407", ""], new[] { 0, 3, 4, 5, 6, 7 }.Select(Rules.Get_Name_Elemental));
        // Row 601 plus the index, up to 24; 25 falls back to the first row.
        Assert.Equal(["t601", "t602", "t625", "t601"], new[] { 0, 1, 24, 25 }.Select(Rules.Get_String_Sp_Name));
        Assert.Equal(["n500", "n490"], new[] { 0, 1 }.Select(Rules.Get_Skill_Name));
        // The number in brackets is the lab index minus 38, and 46 is past the end.
        Assert.Equal(["t459[2]", "t459[7]", ""], new[] { 40, 45, 46 }.Select(Rules.Get_String_Hatch_Lab_Name));
        Assert.Equal("Normal", Rules.Get_String_Difficult(0));
    }

    [Fact]
    public void A_rune_is_named_by_type_and_ability()
    {
        (int Type, int Ability, string Name)[] runes =
            [(1, 1, "n201"), (1, 3, "n1"), (2, 5, "n209"), (3, 8, "n218"), (3, 9, "n1"), (4, 11, "n227"), (5, 1, "n1")];
        // One row per case, replacing the shared ones. Keys start at 1 and the array at 0, hence
        // key - 1.
        Fill(Tables.refRune, runes.Length, key => $"r,0,1,1,{runes[key - 1].Type},{runes[key - 1].Ability},0,0,0");

        // Pairs that do not belong together, such as type 1 with ability 3, fall back to "n1".
        Assert.Equal(runes.Select(rune => rune.Name), Enumerable.Range(1, runes.Length).Select(Rules.Get_Name_Rune));
        Assert.Equal(["i_7_2_2", "i_7_2_2"], new[] { 4, 2 }.Select(ability => Rules.Get_String_Rune_Sprite_Name(7, ability, 2)));
    }

    [Fact]
    public void Effects_name_their_stat_and_element()
    {
        // The stat comes first and its element in brackets: row 403 is the name of element 2.
        Assert.Equal("t528(t403) +12%", Rules.Get_String_Skin_Collection_Data(7, 12));
        Assert.Equal("t163(t407) +12([99ff00]+3[-])%", Rules.Get_String_Mat_Collection_Data(Ability.GoldGain, 12, 3));
        Assert.Equal(new("", "", ""), Rules.Get_String_Skin_Collection_Text(0));
        Assert.Equal(new("()", "+", "%"), Rules.Get_String_Skin_Collection_Text(24));
        Assert.Equal(new("t645 t643", "t527(t407)", "+", "%"), Rules.Get_String_Artipact_2(12));
        Assert.Equal(new("NAME", "INFOR", "+", "%"), Rules.Get_String_Artipact_1(18));
        Assert.Equal([Color.Cyan, Color.White], new[] { 7, 16 }.Select(Rules.Get_Color_by_Sp));
        // These are the colour bytes 185, 166 and 135, each divided by 255.
        Assert.Equal(new(0.7254902f, 0.6509804f, 0.5294118f), Rules.Get_Color_Honor(1));
    }

    [Fact]
    public void New_things_are_marked_in_the_preferences()
    {
        // Starts at 1 so that the 0 expected below must come from the calls and not from a key
        // that was never set.
        Prefs.SetInt("red_trainer_5", 1);
        Rules.Set_RedIcon_Skin(3, 17);
        Rules.Set_RedIcon_Rune(4, 99);
        Rules.Set_RedIcon_Rune(5, 1);

        Assert.Equal([17, 0, 99], new[] { "red_trainer", "red_trainer_5", "red_rune_4" }.Select(Prefs.GetInt));
    }
}
