/*
 * Lists the rows of levels in the save with a function that gives the cap of each entry.
 * Audit.Levels walks All and reports entries above their cap. What the player does not own has a
 * cap of 0, so a level left on it shows up as a fault. Caps are worked out when asked for, from
 * the record as it then is.
 */
namespace Zorblets.Playtest;

/// <summary>A row of levels in the save record, and how high each may go.</summary>
sealed record LevelCap(string Name, int[] Levels, Func<int, int> Highest)
{
    /// <summary>
    /// The strong team in ModeRun fills its grades with a literal 5, equal to this.
    /// </summary>
    const int TopGrade = 5;

    /// <summary>Grades come before the levels that they limit.</summary>
    public static IEnumerable<LevelCap> All()
    {
        // Read when the enumeration begins. Rows made straight from its arrays share them, so a
        // write to Levels changes the save.
        var save = Record;
        yield return new("lab", save.Lab_Upgrade_Lv, lab => Rules.Get_Data_Lab_Value(lab, 0).MaxLevel);
        yield return new("skill", save.Skill_Lv, skill => save.Skill_Bool[skill] ? Rules.MAX_LV_SKILL(skill) : 0);
        yield return new("grade of creature", save.ZorbLet_Grade, OfCreature(_ => TopGrade));
        // The grade is read at the time of the call, so one raised through the row before already
        // counts here.
        yield return new("creature", save.ZorbLet_Lv, OfCreature(creature => CreatureIndex.IsTier(creature)
            ? Rules.MAX_Lv_Zorblet_Normal()
            : Rules.MAX_Lv_Zorblet_Rare(save.ZorbLet_Grade[creature])));
        foreach (var stat in StatUpgrade.All)
            yield return new($"stat {stat.Kind} of", stat.Levels(), OfCreature(_ => Rules.MAX_Upgrade_Elemental_Stone()));
        yield return new("skin", save.Skin_Lv, skin => save.Trainer_Bool[skin] ? Rules.Get_Max_Lv_Skin(skin) : 0);
        yield return new("charm", save.Eq_13_Tb_Plus,
            piece => save.Eq_13_Tb_Bool[piece] ? Rules.Get_Max_Lv_TB(Tables.refTB[piece].ITEM_RARE) : 0);
        // A copy of the one level: the save at the brink of the caps raises it itself.
        yield return new("charm draw", [save.TB_DRAW_LV], _ => Rules.Max_Draw_Lv_Tb());
        yield return new("achievement", save.QuestLv_Normal, _ => Rules.MAX_QUEST_LV);
        yield return new("best stage of mode", save.Max_Mode_Clear, Rules.Get_Max_Stage_with_mode);
        yield return new("best floor of tower", save.Max_Tower, _ => Rules.MAX_TOWER_FLOOR);
        // Entries from family.Slots on have a cap of 0: with 10 slots, entry 9 may have a level
        // and entry 10 may not.
        foreach (var family in new[] { ArtifactFamily.Gold, ArtifactFamily.Gem })
            yield return new($"{family.Currency} artifact", family.Levels, slot => slot < family.Slots ? family.MaxLevel : 0);
        // Types count from 1 to Rune.Types inclusive, as in Audit.RuneBags.
        for (int type = 1; type <= Rune.Types; type++)
        {
            yield return OfRunes($"rune in bag {type} at", RuneStore.Bag(type));
            yield return OfRunes($"rune {type} of creature", RuneStore.Worn(type));
        }
        yield return OfCollection("monster", save.MONSTER_COLLECTION_LV, save.MONSTER_COLLECTION, Rules.Get_Max_Lv_MonCL());
        yield return OfCollection("material", save.MATERIAL_COLLECTION_LV, save.MATERIAL_COLLECTION, Rules.Get_Max_Lv_MatCL());
        yield return OfCollection("creature", save.SOL_COLLECTION_LV, save.SOL_COLLECTION, Rules.Get_Max_Lv_SolCL());
        yield return OfCollection(
            "creature soul", save.Solider_Break_COLLECTION_LV, save.Solider_Break_COLLECTION, Rules.Get_Max_Lv_EtcCL());
        yield return OfCollection(
            "skin soul", save.Cannon_Break_COLLECTION_LV, save.Cannon_Break_COLLECTION, Rules.Get_Max_Lv_EtcCL());
    }

    /// <summary>
    /// Wraps a cap so that it holds only for creatures that are owned. The inner function is not
    /// called for the others.
    /// </summary>
    static Func<int, int> OfCreature(Func<int, int> highest) => creature => Record.ZorbLet_Bool[creature] ? highest(creature) : 0;

    /// <summary>
    /// Levels and the runes themselves must share one numbering, since the place of a level is used
    /// to look up its rune.
    /// </summary>
    static LevelCap OfRunes(string name, RuneStore runes) =>
        new(name, runes.Levels, at => runes[at].Exists ? Rules.MAX_LV_RUNE() : 0);

    /// <summary>
    /// One cap serves the whole collection, and is fetched once when the row is made. An entry that
    /// is not registered gets 0.
    /// </summary>
    static LevelCap OfCollection(string kind, int[] levels, bool[] registered, int highest) =>
        new($"{kind} collection", levels, entry => registered[entry] ? highest : 0);
}
