/*
 * Writes progress straight into the record it is given, in the shape that StoreProgress takes
 * before it saves and relaunches. LateGame sets the counters and leaves the rest to three fillers,
 * which share no fields and so could run in any order. NobodyFights clears two arrays that
 * LateGame fills, so it has to come second where both are applied.
 */
namespace Zorblets.Playtest;

/// <summary>Progress to start from, written over a first-run record.</summary>
static class Saves
{
    const int Creatures = CreatureIndex.Last, BoardTiers = CreatureIndex.LastTier;
    const int Skins = 50, Materials = 99, Equipment = 30, Enemies = 40;

    /// <summary>
    /// Days of play: every feature is open and has something to show, buy and claim, and something still missing.
    /// </summary>
    public static void LateGame(DataManager.GameData save)
    {
        (save.playerLevel, save.playerExp, save.Now_Stage, save.Max_Stage) = (32, 4000, 87, 93);
        (save.FIRST_RETURN, save.FIRST_RETURN_TUTO_VIEW, save.Item_Parts_Bool[0]) = (true, true, true);
        (save.Total_PlayTime, save.Total_Merge, save.Total_EggBreak, save.Total_Kill_Monster) = (98_000, 21_400, 25_900, 14_300);
        (save.Total_Clear_Number, save.Total_Return_Number) = (1240, 6);
        FillPurse(save);
        FillCreatures(save);
        FillGear(save);
    }

    /// <summary>No creature is sent to the battle, and none hatches by itself.</summary>
    public static void NobodyFights(DataManager.GameData save)
    {
        Array.Clear(save.Index_ZB_Normal);
        Array.Clear(save.Index_ZB_Rare);
        // Kept in the preferences, not in the record, so it does not travel with the save.
        Prefs.SetInt(PrefKey.AutoHatchOff, 1);
    }

    static void FillPurse(DataManager.GameData save)
    {
        (save.Gold, save.Gem, save.Ruby, save.SoulStone, save.Mileage) = (12_845_000, 21_260, 34_000, 4800, 950);
        Array.Fill(save.Stone_Elemental, 2500, 1, 5);
        Array.Fill(save.Cristal, 1800, 3, 3);
        Array.Fill(save.Rare_Egg, 14, 0, 6);
        Array.Fill(save.Ticket, 2, 0, 3);
        Array.Fill(save.Ticket_Time, 600);
        save.Ticket_Tower_Time = 1200;
        // Fills places 1 to 89 and leaves the last ten as the record had them; the kill counts
        // below stop four short in the same way.
        Array.Fill(save.material_etc, 120, 1, Materials - 10);
        Array.Fill(save.KILL_MON, 300, 1, Enemies - 4);
        (save.Gift[0], save.Ticket_Tower, save.Ticket_FastMove) = (12, 2, 2);
        (save.Max_Mode_Clear[0], save.Max_Mode_Clear[1], save.Max_Mode_Clear[2], save.Max_Tower[0]) = (22, 7, 4, 12);
    }

    static void FillCreatures(DataManager.GameData save)
    {
        for (int index = 1; index <= Creatures; index++)
        {
            // Every seventh creature past the board tiers is left as the record had it, so that
            // some are still missing.
            if (index > BoardTiers && index % 7 == 0)
                continue;
            save.ZorbLet_Bool[index] = true;
            save.ZorbLet_Book_Reward[index] = index % 4 != 0;
            save.ZorbLet_Lv[index] = 5 + index % 5;
            save.ZorbLet_Grade[index] = index <= BoardTiers ? index % 3 : 1 + index % 4;
            save.ZorbLet_Have[index] = index <= BoardTiers ? 0 : index % 9;
        }
        Array.Fill(save.ZorbLet_Warehouse, 6, 3, 6);
        // None of these is a multiple of 7, so the loop above has skipped none of them.
        save.Index_ZB_Rare = [62, 47, 43, 44, 65, 12];

        int[] board = [9, 8, 8, 7, 6, 6, 5, 5, 4, 4, 3, 3, 2, 1, 10, 11];
        board.CopyTo(save.Index_ZB_Normal, 0);
        // Rows of six, 3 apart across and 3.5 down. The division is between integers, so slot 8 is
        // in column 2 of row 1, at (-3, -13.5).
        for (int slot = 0; slot < board.Length; slot++)
            (save.Pos_ZB_Normal_x[slot], save.Pos_ZB_Normal_y[slot]) = (slot % 6 * 3 - 9, -10 - slot / 6 * 3.5f);
    }

    static void FillGear(DataManager.GameData save)
    {
        for (int skin = 1; skin <= Skins; skin++)
        {
            save.Trainer_Bool[skin] = skin % 6 != 0;
            save.Trainer_Have[skin] = save.Trainer_Bool[skin] ? skin % 8 : 0;
        }
        // An owned skin, as 31 is not a multiple of 6; choose another by the same rule.
        save.Selected_Trainer = 31;
        for (int piece = 1; piece <= Equipment - 8; piece++)
            (save.Eq_13_Tb_Bool[piece], save.Eq_13_Tb_Have[piece]) = (true, piece % 7);
        save.Equiped_13_Tb = 12;

        int[][] bags =
        [
            save.Inven_Rune_Index_Type_1, save.Inven_Rune_Index_Type_2,
            save.Inven_Rune_Index_Type_3, save.Inven_Rune_Index_Type_4,
        ];
        for (int type = 0; type < bags.Length; type++)
        {
            // Each type has its own block of 30 and takes even numbers in it: place 5 of the third
            // bag gets 2 * 30 + 10 = 70. Place 0 is not written.
            for (int place = 1; place <= 14; place++)
                bags[type][place] = type * 30 + place * 2;
        }

        // The first number is a position in the array, the second its level; positions not listed
        // keep their level.
        foreach (var (lab, level) in new[] { (0, 3), (20, 2), (1, 5), (21, 3), (2, 4), (3, 6), (4, 5), (5, 8), (6, 8) })
            save.Lab_Upgrade_Lv[lab] = level;
        (save.Skill_Bool[1], save.Skill_Lv[1], save.Tank_Bool[2]) = (true, 6, true);
        Array.Fill(save.Artipact_Lv_1, 3, 0, 9);
        Array.Fill(save.Artipact_Lv_2, 1, 0, 4);
    }
}
