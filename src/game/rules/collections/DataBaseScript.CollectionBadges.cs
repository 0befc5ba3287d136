/*
 * Counts, per star, the unregistered collections whose required stock the player holds now. Each
 * public method passes CountReady a kind and a callback that returns the entry's rarity when
 * affordable and null when not. The Holds overloads make that stock test for single-item and set
 * rows.
 */
namespace Zorblets.Game;

// How many collections of a rarity could be registered right now. The lobby puts a badge on those.
sealed partial class DataBaseScript
{
    /// <summary>
    /// The var pattern always matches and only names the row, so Holds alone decides.
    /// </summary>
    public int Check_Red_On_MonCL_Numb(int star) => CountReady(CollectionKind.Monster, star, static entry =>
        Tables.refMonCollect[entry] is var row && Holds(Record.KILL_MON, row) ? row.S_SCO_RARE : null);

    public int Check_Red_On_MatCL_Numb(int star) => CountReady(CollectionKind.Material, star, static entry =>
        Tables.refMatCollect[entry] is var row && Holds(Record.material_etc, row) ? row.S_SCO_RARE : null);

    public int Check_Red_On_SolCL_Numb(int star) => CountReady(CollectionKind.Soldier, star, static entry =>
        Tables.refSolCollect[entry] is var row && Holds(Record.ZorbLet_Have, row) ? row.S_SCO_RARE : null);

    // A break collection has the rarity of the creature or skin that it asks for.
    public int Check_Red_On_SolbkCL_Numb(int star) => CountReady(CollectionKind.SoldierBreak, star, static entry =>
        Tables.refSolbkCollect[entry] is var row && Holds(Record.ZorbLet_Have, row)
            ? Rules.Get_Rare_Solider(row.S_SCO_MON_INDEX)
            : null);

    public int Check_Red_On_CannonbkCL_Numb(int star) => CountReady(CollectionKind.CannonBreak, star, static entry =>
        Tables.refCannonbkCollect[entry] is var row && Holds(Record.Trainer_Have, row)
            ? Rules.Get_Rare_Cannon(row.S_SCO_MON_INDEX)
            : null);

    /// <summary>
    /// A null rarity equals no star, so an unaffordable entry is not counted. The kind must not be
    /// Skin, for which Registered throws.
    /// </summary>
    int CountReady(CollectionKind kind, int star, Func<int, int?> rarityIfAffordable)
    {
        var registered = Registered(kind);
        int ready = 0;
        for (int entry = CollectionCount(kind); entry >= 1; entry--)
            ready += !registered[entry] && rarityIfAffordable(entry) == star ? 1 : 0;
        return ready;
    }

    static bool Holds(int[] stock, SingleCollectRow row) => stock[row.S_SCO_MON_INDEX] >= row.S_SCO_MON_NUM;

    /// <summary>
    /// Every item must reach its own count, Items and Counts being paired by position; a row
    /// without items passes.
    /// </summary>
    static bool Holds(int[] stock, SetCollectRow row)
    {
        for (int i = 0; i < row.Items.Count; i++)
        {
            if (stock[row.Items[i]] < row.Counts[i])
                return false;
        }
        return true;
    }
}
