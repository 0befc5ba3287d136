namespace Zorblets.Game;

/// <summary>
/// The table rows that a record points to, each of which the game looks up without asking. A record that names a row the
/// tables lack is damaged: the game could not have written it, and would fail deep in some screen on the first use.
/// </summary>
static class RecordRows
{
    /// <returns>Each row that the tables lack, with the table and the member of the record that uses it.</returns>
    public static IEnumerable<string> Missing(DataManager.GameData record, DataTableManager tables) =>
        Uses(record, tables).Where(use => use.Key != 0 && !use.Table.Contains(use.Key))
            .Select(use => $"the table {use.Table.Name} has no row {use.Key}, which {use.Member} names");

    // 0 is none, in each of these.
    static IEnumerable<(ITable Table, string Member, int Key)> Uses(DataManager.GameData record, DataTableManager tables)
    {
        foreach (var (slot, tier) in record.Index_ZB_Normal.Index())
            yield return (tables.refZorblet, $"{nameof(record.Index_ZB_Normal)}[{slot}]", tier);
        foreach (var (slot, creature) in record.Index_ZB_Rare.Index())
            yield return (tables.refZorblet, $"{nameof(record.Index_ZB_Rare)}[{slot}]", creature);
        yield return (tables.refTank, nameof(record.Selected_Tank), record.Selected_Tank);
        yield return (tables.refSkin, nameof(record.Selected_Trainer), record.Selected_Trainer);
        yield return (tables.refTB, nameof(record.Equiped_13_Tb), record.Equiped_13_Tb);
        foreach (var (slot, offer) in record.Magic_Shop_Index.Index())
            yield return (tables.refMagicshop, $"{nameof(record.Magic_Shop_Index)}[{slot}]", offer);
        foreach (var (name, runes) in RecordLimits.Runes(record))
        {
            foreach (var (at, rune) in runes.Index())
                yield return (tables.refRune, $"{name}[{at}]", rune);
        }
    }
}
