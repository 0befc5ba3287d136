/*
 * Takes pictures of the collection panel, two pages for a new save and every enabled tab for a
 * late-game one. EnableSome adjusts five collections of the late save, so that low, nearly full
 * and full levels appear side by side.
 */
namespace Zorblets.Playtest;

sealed class CollectionTour : Tour
{
    public override void Run()
    {
        using (var beginner = Player.InLobby(NewMachine()))
        {
            beginner.OpenPanel(Panel.Collection);
            Shoot(beginner, "new");
            beginner.OpenPanel(Panel.Collection, CollectionPanel.MonsterTab);
            Shoot(beginner, "new-enemies");
        }

        using var player = Player.InLobby(NewMachine(), save =>
        {
            // LateGame comes first, so that nothing it sets can overwrite the levels given below.
            Saves.LateGame(save);
            EnableSome(save.MONSTER_COLLECTION, save.MONSTER_COLLECTION_LV, Rules.Get_Max_Lv_MonCL());
            EnableSome(save.MATERIAL_COLLECTION, save.MATERIAL_COLLECTION_LV, Rules.Get_Max_Lv_MatCL());
            EnableSome(save.SOL_COLLECTION, save.SOL_COLLECTION_LV, Rules.Get_Max_Lv_SolCL());
            EnableSome(save.Solider_Break_COLLECTION, save.Solider_Break_COLLECTION_LV, Rules.Get_Max_Lv_EtcCL());
            EnableSome(save.Cannon_Break_COLLECTION, save.Cannon_Break_COLLECTION_LV, Rules.Get_Max_Lv_EtcCL());
        });
        ShootTabs(player, player.OpenPanel(Panel.Collection), "tab");
    }

    // Of every five entries one is under way, one has a dear level ahead and one is at its cap.
    static void EnableSome(bool[] enabled, int[] levels, int cap)
    {
        // Starts at 2, 7, 12, 17, 22 and 27 and sets three entries each time: with a cap of 10,
        // entries 2, 3 and 4 get levels 2, 9 and 10. The last entry written is 29, so both arrays
        // need at least 30 elements.
        for (int entry = 2; entry <= 30; entry += 5)
        {
            Array.Fill(enabled, true, entry, 3);
            (levels[entry], levels[entry + 1], levels[entry + 2]) = (2, cap - 1, cap);
        }
    }
}
