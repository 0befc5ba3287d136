namespace Zorblets.Game;

/// <summary>
/// The stored values that the game looks things up by, each within what the record itself can hold. A record with one
/// outside is damaged: loading it would leave half the working copies empty, and the next save would store them so.
/// </summary>
static class RecordLimits
{
    /// <returns>The first value out of its range, named as in the record; null when there is none.</returns>
    public static string? Fault(DataManager.GameData record) =>
        Values(record).FirstOrDefault(value => !value.Fits) is { Name: { } name, Value: var found } ? $"{name} is {found}" : null;

    static IEnumerable<(string Name, long Value, bool Fits)> Values(DataManager.GameData record)
    {
        foreach (var (slot, tier) in record.Index_ZB_Normal.Index())
        {
            bool fits = tier is >= CreatureIndex.None and <= CreatureIndex.LastTier;
            yield return ($"{nameof(record.Index_ZB_Normal)}[{slot}]", tier, fits);
        }

        // Arrays by creature index are as long as the shortest of them.
        int creatures = Math.Min(record.ZorbLet_Bool.Length, record.ZorbLet_Lv.Length);
        foreach (var (slot, creature) in record.Index_ZB_Rare.Index())
        {
            bool fits = creature == CreatureIndex.None || creature >= CreatureIndex.FirstTeam && creature < creatures;
            yield return ($"{nameof(record.Index_ZB_Rare)}[{slot}]", creature, fits);
        }

        yield return Within(nameof(record.Selected_Tank), record.Selected_Tank, record.Tank_Bool);
        yield return Within(nameof(record.Selected_Trainer), record.Selected_Trainer, record.Trainer_Bool);
        yield return Within(nameof(record.Equiped_13_Tb), record.Equiped_13_Tb, record.Eq_13_Tb_Bool);

        foreach (var (type, runes) in WornRunes(record).Index())
        {
            if (Array.FindIndex(runes, rune => rune < 0) is >= 0 and var creature)
                yield return ($"Zorblet_Rune_Equiped_{type + 1}[{creature}]", runes[creature], false);
        }

        long day = record.Saved_7_Day_Time_long;
        yield return (nameof(record.Saved_7_Day_Time_long), day, day >= 0 && day <= DateTime.MaxValue.Ticks);
    }

    /// <summary>By rune type less one: the rune worn in that slot by each creature.</summary>
    public static int[][] WornRunes(DataManager.GameData record) =>
    [
        record.Zorblet_Rune_Equiped_1, record.Zorblet_Rune_Equiped_2, record.Zorblet_Rune_Equiped_3,
        record.Zorblet_Rune_Equiped_4,
    ];

    static (string, long, bool) Within(string name, int index, Array array) => (name, index, index >= 0 && index < array.Length);
}
