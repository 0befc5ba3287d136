/*
 * Opens all the rare eggs it can, then moves at most one stored creature to the board per run. A
 * merge beforehand makes room, and the creature is taken only if the board can then hold it.
 */
namespace Zorblets.Playtest;

/// <summary>Opens rare eggs, and takes out stored creatures, but for the low ones that their tier needs to advance.</summary>
sealed class Unpacking() : Habit(minutes: 4)
{
    const int LowestWanted = 6;

    /// <summary>
    /// The highest stored tier wins. Tiers below 6 count only from grade 1, so tier 4 at grade 0
    /// stays in store. No match gives 0, which is compared with CreatureIndex.None.
    /// </summary>
    static int Stored => Enumerable.Range(CreatureIndex.FirstTier, CreatureIndex.LastTier).LastOrDefault(tier =>
        Record.ZorbLet_Bool[tier] && Record.ZorbLet_Warehouse[tier] > 0
        && (tier >= LowestWanted || Record.ZorbLet_Grade[tier] > 0));

    static bool HasEggs => Lobby.RARE_EGG.Any(eggs => eggs > 0);

    protected override bool IsWorthwhile => HasEggs || Stored != CreatureIndex.None;

    protected override void Play()
    {
        if (HasEggs && Hand.Open(Panel.Team, TeamPage.Bag, BagPage.EggsTab))
        {
            foreach (var row in Hand.Rows<Btn_Warehouse_ZB_Rare>())
            {
                while (Hand.Take(row.Btn_Get_11x) || Hand.Take(row.Btn_Get))
                    Note(Feature.RareEgg, true);
            }
        }
        if (Stored == CreatureIndex.None)
            return;
        Hand.ShowBoard();
        Merging.MakeRoom(Hand);
        Note(Feature.Warehouse, Hand.Open(Panel.Team, TeamPage.Bag, BagPage.WarehouseTab) && Lobby.Can_Possible_Make()
            && Hand.Take(Hand.Rows<Btn_Warehouse_ZB_Normal>().First(row => row.Index_ == Stored).Btn_Get));
    }
}
