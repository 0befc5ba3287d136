/*
 * Checks the save record for broken amounts, levels above their caps, gaps in the rune bags and
 * fields that do not survive saving. Each check yields one sentence for a fault and nothing when
 * all is well, and leaves it to the caller to fail. The monkey runs Amounts, Levels and RuneBags
 * after every action, RoundTrip at intervals, and Differences after a restart from the main scene.
 * The checks are lazy, so they must be enumerated before the game moves on.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using static Zorblets.Game.DataManager;

namespace Zorblets.Playtest;

/// <summary>What must hold of the player's progress whatever was pressed. Each check lists the faults that it finds.</summary>
static class Audit
{
    /// <summary>
    /// Public fields only. One added to GameData is checked for its amount and its round trip with
    /// no change here, unless it is listed in Signed or Running.
    /// </summary>
    static readonly FieldInfo[] Fields = typeof(GameData).GetFields();

    // Places on the board, and countdowns, which pass zero before they are noticed.
    static readonly string[] Signed =
    [
        nameof(GameData.Pos_ZB_Normal_x), nameof(GameData.Pos_ZB_Normal_y), nameof(GameData.LastTime_Buff),
        nameof(GameData.Ticket_Time), nameof(GameData.Ticket_Tower_Time), nameof(GameData.Ticket_FastMove_Time),
    ];

    // These count every frame, so they never stand still to be compared.
    static readonly string[] Running =
        [nameof(GameData.Delay_Stream_7Day), nameof(GameData.Delay_Stream_Mine), nameof(GameData.Delay_Stream_Cloud)];

    /// <summary>
    /// A sound amount becomes null, which OfType then drops.
    /// </summary>
    public static IEnumerable<string> Amounts() => Fields.Select(field => (field.Name, Value: field.GetValue(Record)))
        .Concat(WorkingCopies())
        .Select(amount => Unsound(amount.Value, Signed.Contains(amount.Name)) is { } fault ? amount.Name + fault : null)
        .OfType<string>();

    public static IEnumerable<string> Levels()
    {
        foreach (var (name, levels, highest) in LevelCap.All())
        {
            for (int at = 0; at < levels.Length; at++)
            {
                // The cap is asked for only when a level is above zero, so the lookups in LevelCap
                // need not work for unused entries. A cap of 0 turns any level into a fault.
                if (levels[at] > 0 && levels[at] > highest(at))
                    yield return $"{name} {at} is at {levels[at]}, past its cap of {highest(at)}";
            }
        }
    }

    public static IEnumerable<string> RuneBags()
    {
        for (int type = 1; type <= Rune.Types; type++)
        {
            int[] runes = RuneStore.Bag(type).Indexes;
            // Once the filled places end, the rest must be empty: 7, 4, 0, 0 passes, but 7, 0, 4
            // fails on the 4.
            if (runes[0] != 0 || runes.Skip(RuneStore.FirstPlace).SkipWhile(rune => rune != 0).Any(rune => rune != 0))
                yield return $"rune bag {type} has a gap";
        }
    }

    /// <summary>Writes the record out and reads it back, without storing it.</summary>
    public static IEnumerable<string> RoundTrip() =>
        PlayerPrefsPro2.GetClass_String<GameData>(PlayerPrefsPro2.GetStringData(Record)) is { } loaded
            ? Differences(Record, loaded)
            : ["the save does not load back at all"];

    public static IEnumerable<string> Differences(GameData saved, GameData loaded) => Fields
        .Where(field => !Running.Contains(field.Name) && !Same(field.GetValue(saved), field.GetValue(loaded)))
        .Select(field => $"{field.Name} does not load back equal");

    /// <summary>
    /// These amounts are kept outside the record, so its fields alone would not show a bad one.
    /// None of the names is in Signed, so none may be negative.
    /// </summary>
    static (string Name, object? Value)[] WorkingCopies() => Host.Director.SceneName != SceneName.GamePlay ? [] :
    [
        (nameof(Lobby.EXP), Lobby.EXP), (nameof(Lobby.GOLD), Lobby.GOLD), (nameof(Lobby.GEM), Lobby.GEM),
        (nameof(Lobby.MILEAGE), Lobby.MILEAGE), (nameof(Lobby.SOULSTONE), Lobby.SOULSTONE), (nameof(Lobby.RUBY), Lobby.RUBY),
        (nameof(Lobby.Elemental_Stone), Lobby.Elemental_Stone), (nameof(Lobby.Cristacl), Lobby.Cristacl),
        (nameof(Lobby.RARE_EGG), Lobby.RARE_EGG), (nameof(Lobby.GIFT), Lobby.GIFT), (nameof(Lobby.Ticket), Lobby.Ticket),
        (nameof(Lobby.Ticket_Tower), Lobby.Ticket_Tower), (nameof(Lobby.Ticket_FastMove), Lobby.Ticket_FastMove),
        (nameof(Timers.NowEgg), Timers.NowEgg),
    ];

    /// <summary>
    /// Values of other types, such as flags and texts, count as sound.
    /// </summary>
    static string? Unsound(object? value, bool signed) => value switch
    {
        int[] numbers => Unsound(numbers, signed),
        float[] numbers => Unsound(numbers, signed),
        double[] numbers => Unsound(numbers, signed),
        int or long or float or double when !IsSound(Convert.ToDouble(value, CultureInfo.InvariantCulture), signed) =>
            $" is {value}",
        _ => null,
    };

    /// <summary>
    /// Names only the first bad entry: 5, -2, -3 gives "[1] is -2". FindIndex gives -1 when there
    /// is none.
    /// </summary>
    static string? Unsound<T>(T[] numbers, bool signed) where T : INumber<T> =>
        Array.FindIndex(numbers, number => !IsSound(number, signed)) is >= 0 and var at ? $"[{at}] is {numbers[at]}" : null;

    /// <summary>
    /// NaN and the infinities fail even where a negative number is allowed.
    /// </summary>
    static bool IsSound<T>(T number, bool signed) where T : INumber<T> => T.IsFinite(number) && (signed || number >= T.Zero);

    /// <summary>
    /// Compares arrays entry by entry. Plain Equals would call two arrays different merely for
    /// being separate objects, as those of a loaded record are.
    /// </summary>
    static bool Same(object? one, object? other) => StructuralComparisons.StructuralEqualityComparer.Equals(one, other);
}
