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

        foreach (var (name, runes) in Runes(record))
        {
            if (Array.FindIndex(runes, rune => rune < 0) is >= 0 and var at)
                yield return ($"{name}[{at}]", runes[at], false);
        }

        yield return (nameof(record.Now_Day), record.Now_Day, record.Now_Day is >= 0 and < Check_7.Days);
        // One past the last roll is how the table says that it is used up.
        int roll = record.Random_Numb_Num;
        yield return (nameof(record.Random_Numb_Num), roll, roll >= 0 && roll <= record.Random_Numb.Length);

        long day = record.Saved_7_Day_Time_long;
        yield return (nameof(record.Saved_7_Day_Time_long), day, day >= 0 && day <= DateTime.MaxValue.Ticks);
    }

    /// <summary>Every array of keys in the rune table, by its name: the runes worn by each creature, and the bags.</summary>
    public static IEnumerable<(string Name, int[] Keys)> Runes(DataManager.GameData record) =>
    [
        (nameof(record.Zorblet_Rune_Equiped_1), record.Zorblet_Rune_Equiped_1),
        (nameof(record.Zorblet_Rune_Equiped_2), record.Zorblet_Rune_Equiped_2),
        (nameof(record.Zorblet_Rune_Equiped_3), record.Zorblet_Rune_Equiped_3),
        (nameof(record.Zorblet_Rune_Equiped_4), record.Zorblet_Rune_Equiped_4),
        (nameof(record.Inven_Rune_Index_Type_1), record.Inven_Rune_Index_Type_1),
        (nameof(record.Inven_Rune_Index_Type_2), record.Inven_Rune_Index_Type_2),
        (nameof(record.Inven_Rune_Index_Type_3), record.Inven_Rune_Index_Type_3),
        (nameof(record.Inven_Rune_Index_Type_4), record.Inven_Rune_Index_Type_4),
    ];

    static (string, long, bool) Within(string name, int index, Array array) => (name, index, index >= 0 && index < array.Length);
}
