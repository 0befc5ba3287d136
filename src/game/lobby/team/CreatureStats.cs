namespace Zorblets.Game;

/// <summary>A team creature's damage, health and defense with every bonus, as they are worded on its pages.</summary>
readonly record struct CreatureStats(string Damage, string Health, string Defense)
{
    public static CreatureStats Of(int creature, int grade)
    {
        int level = Record.ZorbLet_Lv[creature];
        return new(
            $"{Rules.Total_Damage_ZBR_By_Lv(creature, level, grade)}",
            Rules.Get_String_Number_Gold(Rules.Total_Hp_ZBR_By_Lv(creature, level, grade)),
            $"{Rules.Total_Defense_ZBR_By_Lv(creature, level, grade)}");
    }
}
