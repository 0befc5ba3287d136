namespace Zorblets.Game;

/// <summary>One of the six stats that a team creature raises with element stones.</summary>
/// <param name="Kind">Its number, from 1.</param>
/// <param name="Grade">The grade at which a creature may begin to raise it.</param>
/// <param name="Levels">Its level, by creature index.</param>
/// <param name="Percent">What it adds at a level.</param>
/// <param name="Base">The stat without it, worded for a creature, its level and its grade.</param>
sealed record StatUpgrade(
    int Kind, string Icon, int NameText, int Grade,
    Func<int[]> Levels, Func<int, float> Percent, Func<int, int, int, string> Base)
{
    public static readonly IReadOnlyList<StatUpgrade> All =
    [
        new(1, "stat_damage", RuleText.Damage, Grade: 1, () => Record.ZorbLet_Plus_1,
            level => Rules.Get_Plus_Damage_Persent_By_Lv(level),
            (creature, level, grade) => Affixes.None.Around(Rules.Get_Damage_By_Lv_Star_(creature, level, grade))),
        new(2, "stat_hp", RuleText.Health, Grade: 2, () => Record.ZorbLet_Plus_2,
            level => Rules.Get_Plus_Hp_Persent_By_Lv(level),
            (creature, level, grade) => Affixes.None.Around(Rules.Get_Hp_By_Lv_Star_(creature, level, grade))),
        new(3, "stat_crit", RuleText.CriticalRate, Grade: 3, () => Record.ZorbLet_Plus_3,
            level => Rules.Get_Plus_Cri_Per_Persent_By_Lv(level),
            (_, _, _) => Affixes.Percent.Around(Rules.Default_Cri_Per())),
        new(4, "stat_defense", RuleText.Defense, Grade: 4, () => Record.ZorbLet_Plus_4,
            level => Rules.Get_Plus_Defense_Persent_By_Lv(level),
            (creature, level, grade) => Affixes.None.Around(Rules.Get_Defense_By_Lv_Star_(creature, level, grade))),
        new(5, "stat_crit_damage", RuleText.CriticalDamage, Grade: 4, () => Record.ZorbLet_Plus_5,
            level => Rules.Get_Plus_Cri_Dam_Persent_By_Lv(level),
            (_, _, _) => Affixes.Percent.Around(Rules.Default_Cri_Dam())),
        new(6, "stat_true_damage", TeamText.TrueDamage, Grade: 5, () => Record.ZorbLet_Plus_6,
            level => Rules.Get_Plus_TrueDam_Persent_By_Lv(level),
            (_, _, _) => Affixes.Percent.Around(Rules.Default_True_Dam())),
    ];

    public static StatUpgrade Of(int kind) => All[kind - 1];

    /// <summary>Rounded, so that single precision does not show: 0.66, not 0.65999997.</summary>
    public double ShownPercent(int level) => Math.Round(Percent(level), 2);
}
