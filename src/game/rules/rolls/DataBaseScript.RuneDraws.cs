namespace Zorblets.Game;

sealed partial class DataBaseScript
{
    const int RuneSearchDraws = 9_999;
    const int BestRuneGrade = 5;

    /// <summary>For each star from 1, the chances of grades 2 to 5.</summary>
    static readonly int[][] RuneGradeChances = [[40, 20, 10, 5], [30, 16, 8, 4], [25, 12, 6, 3], [20, 8, 5, 2], [15, 10, 4, 1]];

    /// <summary>Draws a dropped rune's star. Only a range of two or three stars can give more than its lowest.</summary>
    public int Get_Rune_Star_By_min_max(int min, int max) => (Spread: max - min, Roll: DrawBetween(1, 100)) switch
    {
        (1 or 2, <= 5) => max,
        (2, <= 30) => max - 1,
        _ => min,
    };

    public int Get_Rune_Grade(int star)
    {
        float roll = DrawPercent(), reach = 0;
        for (int grade = BestRuneGrade; grade > 1; grade--)
        {
            reach += Get_Rune_Grade_Persent(star, grade);
            if (roll <= reach)
                return grade;
        }
        return 1;
    }

    /// <summary>The chance of a grade from 2 up. Grade 1 takes whatever is left, and reads as 1 here.</summary>
    public float Get_Rune_Grade_Persent(int star, int grade) => (star, grade) switch
    {
        (_, 1) => 1,
        ( >= 1 and <= Rarity.Legend, >= 2 and <= BestRuneGrade) => RuneGradeChances[star - 1][grade - 2],
        _ => 10,
    };

    public int Get_Rune_Index_By_Star_Type(int star, int type) => DrawRune(row => row.R_STAR == star && row.R_TYPE == type);

    public int Get_Rune_Index_By_Star_Type_Grade(int star, int type, int grade) =>
        DrawRune(row => row.R_STAR == star && row.R_TYPE == type && row.R_GRADE == grade);

    public bool Get_Success_Rune_Upgrade(int star, int lv) => DrawBetween(1, 100) <= Get_Rune_Upgrade_Persent(star, lv);

    public int Get_Rune_Upgrade_Persent(int star, int lv) =>
        star switch { 1 or 2 or 3 => 100 - star * lv, 4 => 100 - 5 * lv, 5 => 100 - 7 * lv, _ => 0 };

    int DrawRune(Func<RefRune, bool> fits)
    {
        int rune = DrawUntil(1, MAX_RUNE_INDEX, RuneSearchDraws, key => fits(Tables.refRune[key]));
        return fits(Tables.refRune[rune]) ? rune : 1;
    }
}
