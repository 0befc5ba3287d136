namespace Zorblets.Game;

/// <summary>
/// The levels in a record that the game raises only up to a cap. A level past its cap, or below 0, is one that the game
/// cannot have written: it would multiply the team's figures many times over.
/// </summary>
/// <remarks>
/// Only caps that every path keeps are bounded. A level whose cap hangs on a row that the tables lack, or that the rules
/// leave open, is not looked at.
/// </remarks>
static class RecordCaps
{
    const int TopGrade = EvolutionPage.TopGrade;

    /// <returns>The first level out of its range, named as in the record; null when there is none.</returns>
    public static string? Fault(DataManager.GameData record, DataBaseScript rules, DataTableManager tables)
    {
        var levels = Levels(record, rules, tables);
        var (name, level, cap) = levels.FirstOrDefault(entry => entry.Level < 0 || entry.Level > entry.Cap);
        return name is null ? null : $"{name} is {level}, outside 0 to {cap}";
    }

    static IEnumerable<(string Name, int Level, int Cap)> Levels(
        DataManager.GameData record, DataBaseScript rules, DataTableManager tables)
    {
        foreach (var (name, levels, highest) in Rows(record, rules, tables))
        {
            for (int at = 0; at < levels.Length; at++)
            {
                if (highest(at) is int cap)
                    yield return ($"{name}[{at}]", levels[at], cap);
            }
        }
        yield return (nameof(record.TB_DRAW_LV), record.TB_DRAW_LV, rules.Max_Draw_Lv_Tb());
    }

    // The cap of each entry; null where none is kept.
    static IEnumerable<(string Name, int[] Levels, Func<int, int?> Highest)> Rows(
        DataManager.GameData record, DataBaseScript rules, DataTableManager tables)
    {
        yield return (nameof(record.Lab_Upgrade_Lv), record.Lab_Upgrade_Lv,
            lab => rules.Get_Data_Lab_Value(lab, 0).MaxLevel is > 0 and var cap ? cap : null);
        yield return (nameof(record.Skill_Lv), record.Skill_Lv, skill => rules.MAX_LV_SKILL(skill));

        // A creature's grade only rises, and its level stops at the cap of the grade it has.
        yield return (nameof(record.ZorbLet_Grade), record.ZorbLet_Grade, _ => TopGrade);
        yield return (nameof(record.ZorbLet_Lv), record.ZorbLet_Lv, creature => !tables.refZorblet.Contains(creature) ? null
            : CreatureIndex.IsTier(creature) ? rules.MAX_Lv_Zorblet_Normal()
            : rules.MAX_Lv_Zorblet_Rare(Math.Clamp(record.ZorbLet_Grade.ElementAtOrDefault(creature), 0, TopGrade)));
        foreach (var (name, levels) in StatUpgrades(record))
            yield return (name, levels, _ => rules.MAX_Upgrade_Elemental_Stone());

        yield return (nameof(record.Skin_Lv), record.Skin_Lv,
            skin => skin > 0 && tables.refSkin.Contains(skin) ? rules.Get_Max_Lv_Skin(skin) : null);
        yield return (nameof(record.Eq_13_Tb_Plus), record.Eq_13_Tb_Plus,
            piece => tables.refTB.GetValueOrDefault(piece) is { } row ? rules.Get_Max_Lv_TB(row.ITEM_RARE) : null);
        yield return (nameof(record.QuestLv_Normal), record.QuestLv_Normal, _ => rules.MAX_QUEST_LV);

        yield return (nameof(record.Max_Mode_Clear), record.Max_Mode_Clear,
            mode => rules.Get_Max_Stage_with_mode(mode) is > 0 and var last ? last : null);
        yield return (nameof(record.Max_Tower), record.Max_Tower, _ => rules.MAX_TOWER_FLOOR);

        yield return (nameof(record.Artipact_Lv_1), record.Artipact_Lv_1,
            slot => slot < rules.MAX_ARTIFACT_1_INVEN_MAX ? rules.MAX_LV_ARTIFACT_1 : null);
        yield return (nameof(record.Artipact_Lv_2), record.Artipact_Lv_2,
            slot => slot < rules.MAX_ARTIFACT_2_INVEN_MAX ? rules.MAX_LV_ARTIFACT_2 : null);

        foreach (var (name, levels) in RuneLevels(record))
            yield return (name, levels, _ => rules.MAX_LV_RUNE());

        yield return (nameof(record.MONSTER_COLLECTION_LV), record.MONSTER_COLLECTION_LV, _ => rules.Get_Max_Lv_MonCL());
        yield return (nameof(record.MATERIAL_COLLECTION_LV), record.MATERIAL_COLLECTION_LV, _ => rules.Get_Max_Lv_MatCL());
        yield return (nameof(record.SOL_COLLECTION_LV), record.SOL_COLLECTION_LV, _ => rules.Get_Max_Lv_SolCL());
        yield return (nameof(record.Solider_Break_COLLECTION_LV), record.Solider_Break_COLLECTION_LV,
            _ => rules.Get_Max_Lv_EtcCL());
        yield return (nameof(record.Cannon_Break_COLLECTION_LV), record.Cannon_Break_COLLECTION_LV,
            _ => rules.Get_Max_Lv_EtcCL());
    }

    static (string, int[])[] StatUpgrades(DataManager.GameData record) =>
    [
        (nameof(record.ZorbLet_Plus_1), record.ZorbLet_Plus_1), (nameof(record.ZorbLet_Plus_2), record.ZorbLet_Plus_2),
        (nameof(record.ZorbLet_Plus_3), record.ZorbLet_Plus_3), (nameof(record.ZorbLet_Plus_4), record.ZorbLet_Plus_4),
        (nameof(record.ZorbLet_Plus_5), record.ZorbLet_Plus_5), (nameof(record.ZorbLet_Plus_6), record.ZorbLet_Plus_6),
    ];

    static (string, int[])[] RuneLevels(DataManager.GameData record) =>
    [
        (nameof(record.Zorblet_Rune_Equiped_Lv_1), record.Zorblet_Rune_Equiped_Lv_1),
        (nameof(record.Zorblet_Rune_Equiped_Lv_2), record.Zorblet_Rune_Equiped_Lv_2),
        (nameof(record.Zorblet_Rune_Equiped_Lv_3), record.Zorblet_Rune_Equiped_Lv_3),
        (nameof(record.Zorblet_Rune_Equiped_Lv_4), record.Zorblet_Rune_Equiped_Lv_4),
        (nameof(record.Inven_Rune_Lv_Type_1), record.Inven_Rune_Lv_Type_1),
        (nameof(record.Inven_Rune_Lv_Type_2), record.Inven_Rune_Lv_Type_2),
        (nameof(record.Inven_Rune_Lv_Type_3), record.Inven_Rune_Lv_Type_3),
        (nameof(record.Inven_Rune_Lv_Type_4), record.Inven_Rune_Lv_Type_4),
    ];
}
